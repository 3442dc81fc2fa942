using LittleTown.Engine;
using Microsoft.Xna.Framework.Audio;

namespace LittleTown.Desktop;

/// <summary>The game's sound on MonoGame's audio: cached one-shot effects that overlap, and looping tracks per source.</summary>
/// <remarks>With no audio device the game runs muted: the first failure is said once on stderr and nothing else changes.</remarks>
public sealed class DesktopAudio : IAudioDevice, IDisposable
{
    private readonly IResources _resources;
    private readonly TextWriter _log;
    private readonly Dictionary<string, SoundEffect?> _clips = new();
    private readonly Dictionary<AudioSource, SoundEffectInstance> _loops = new();
    private readonly Dictionary<string, Task<byte[]?>> _loading = new();
    private readonly List<AudioSource> _waiting = new();
    private bool _muted;

    public DesktopAudio(IResources resources, TextWriter log)
    {
        _resources = resources;
        _log = log;
    }

    /// <summary>True once the device was found missing; every call then does nothing.</summary>
    public bool Muted => _muted;

    public void PlayOneShot(string clipPath, float volume)
    {
        if (_muted) return;
        var clip = Load(clipPath);
        if (clip == null) return;
        try { clip.Play(Math.Clamp(volume, 0f, 1f), 0f, 0f); }
        catch (Exception ex) when (IsDeviceFailure(ex)) { Mute(ex); }
        catch (InstancePlayLimitException) { } // too many at once: this one is dropped, as a full mixer would
    }

    public void PlayLoop(AudioSource source)
    {
        if (_muted || source.clip == null) return;
        if (_loops.TryGetValue(source, out var playing))
        {
            // Asked again while it sounds: it goes on without restarting.
            if (playing.State == SoundState.Playing) { playing.Volume = source.volume; return; }
            playing.Play();
            return;
        }
        if (_clips.ContainsKey(source.clip)) { StartLoop(source); return; }
        // A music track is large: its file is read off the main thread and starts at the first frame after.
        var path = source.clip;
        if (!_loading.ContainsKey(path))
        {
            var file = _resources.FilePath(path);
            _loading[path] = file == null ? Task.FromResult<byte[]?>(null) : Task.Run(() => ReadOrNull(file));
        }
        if (!_waiting.Contains(source)) _waiting.Add(source);
    }

    /// <summary>Whether a source's track sounds now, is paused or stopped; null before it has started.</summary>
    public SoundState? LoopState(AudioSource source) => _loops.TryGetValue(source, out var i) ? i.State : null;

    /// <summary>The volume the device plays a source's track at; null before it has started.</summary>
    public float? LoopVolume(AudioSource source) => _loops.TryGetValue(source, out var i) ? i.Volume : null;

    public void VolumeChanged(AudioSource source)
    {
        if (_loops.TryGetValue(source, out var playing)) playing.Volume = source.volume;
    }

    /// <summary>Once a frame: starts tracks whose files have been read.</summary>
    public void Update()
    {
        if (_waiting.Count == 0) return;
        for (int i = _waiting.Count - 1; i >= 0; i--)
        {
            var source = _waiting[i];
            var path = source.clip!;
            if (!_loading.TryGetValue(path, out var task) || !task.IsCompleted) continue;
            _waiting.RemoveAt(i);
            if (!_clips.ContainsKey(path))
            {
                _loading.Remove(path);
                _clips[path] = task.Result == null ? null : Decode(path, new MemoryStream(task.Result));
            }
            if (!_muted && source.IsPlaying) StartLoop(source);
        }
    }

    /// <summary>Stops every track, as the game closes or starts again.</summary>
    public void StopAll()
    {
        foreach (var instance in _loops.Values)
        {
            try { instance.Stop(); instance.Dispose(); }
            catch (Exception ex) when (IsDeviceFailure(ex)) { }
        }
        _loops.Clear();
        _waiting.Clear();
    }

    private void StartLoop(AudioSource source)
    {
        var clip = _clips[source.clip!];
        if (clip == null || _muted) return;
        try
        {
            var instance = clip.CreateInstance();
            instance.IsLooped = source.loop;
            instance.Volume = source.volume;
            instance.Play();
            _loops[source] = instance;
        }
        catch (Exception ex) when (IsDeviceFailure(ex)) { Mute(ex); }
    }

    private SoundEffect? Load(string path)
    {
        if (_clips.TryGetValue(path, out var known)) return known;
        var file = _resources.FilePath(path);
        SoundEffect? clip = null;
        if (file != null)
        {
            var bytes = ReadOrNull(file);
            if (bytes != null) clip = Decode(path, new MemoryStream(bytes));
        }
        if (!_muted) _clips[path] = clip;
        return clip;
    }

    private SoundEffect? Decode(string path, Stream wav)
    {
        try { return SoundEffect.FromStream(wav); }
        catch (Exception ex) when (IsDeviceFailure(ex)) { Mute(ex); }
        catch (Exception ex) when (ex is ArgumentException or InvalidDataException or NotSupportedException or InvalidOperationException or EndOfStreamException)
        {
            _log.WriteLine($"LittleTown: sound {path} cannot be played: {ex.Message}");
        }
        return null;
    }

    private static byte[]? ReadOrNull(string file)
    {
        try { return File.ReadAllBytes(file); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
    }

    // MonoGame reports a missing device in several ways depending on where OpenAL gave up.
    private static bool IsDeviceFailure(Exception ex)
    {
        for (var e = ex; e != null; e = e.InnerException)
            if (e is NoAudioHardwareException or DllNotFoundException or EntryPointNotFoundException or TypeInitializationException or BadImageFormatException)
                return true;
        return false;
    }

    private void Mute(Exception ex)
    {
        if (_muted) return;
        _muted = true;
        var root = ex;
        while (root.InnerException != null) root = root.InnerException;
        _log.WriteLine($"LittleTown: no audio device ({root.GetType().Name}); the game runs muted");
        _loops.Clear();
        _waiting.Clear();
    }

    public void Dispose()
    {
        StopAll();
        foreach (var clip in _clips.Values) clip?.Dispose();
        _clips.Clear();
    }
}
