namespace LittleTown.Engine;

/// <summary>An audio source on a scene object: one-shot effects over what sounds, or one looping track.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;

    /// <summary>Resource path of the source's own track.</summary>
    public string? clip;
    public bool loop;
    public bool playOnAwake;
    public bool IsPlaying { get; private set; }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (Started) Scene.Audio.VolumeChanged(this);
        }
    }

    public override void Start()
    {
        if (playOnAwake) Play();
    }

    /// <summary>Plays the source's track; a track already playing goes on without restarting.</summary>
    public void Play()
    {
        if (clip == null) return;
        IsPlaying = true;
        Scene.Audio.PlayLoop(this);
    }

    /// <summary>Plays a clip once at this source's volume, without stopping what still sounds.</summary>
    public void PlayOneShot(string clipPath) => Scene.Audio.PlayOneShot(clipPath, _volume);
}
