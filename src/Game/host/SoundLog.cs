using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Passes sound to the real device and remembers every effect played, for the game's QA automation.</summary>
public sealed class SoundLog : IAudioDevice
{
    private readonly IAudioDevice? _inner;
    private readonly List<string> _played = new();

    public SoundLog(IAudioDevice? inner) => _inner = inner;

    /// <summary>Clip paths of the one-shot sounds, in the order played.</summary>
    public IReadOnlyList<string> Played => _played;

    /// <summary>Volumes at which each was played, parallel to <see cref="Played"/>.</summary>
    public List<float> Volumes { get; } = new();

    public void PlayOneShot(string clipPath, float volume)
    {
        _played.Add(clipPath);
        Volumes.Add(volume);
        _inner?.PlayOneShot(clipPath, volume);
    }

    public void PlayLoop(AudioSource source) => _inner?.PlayLoop(source);
    public void VolumeChanged(AudioSource source) => _inner?.VolumeChanged(source);
}
