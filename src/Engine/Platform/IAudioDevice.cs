namespace LittleTown.Engine;

/// <summary>Whatever makes sound: the desktop's audio or a silent device that only keeps a log.</summary>
public interface IAudioDevice
{
    /// <summary>Plays a clip once over whatever is sounding.</summary>
    void PlayOneShot(string clipPath, float volume);

    /// <summary>Starts or keeps a looping track going for a source.</summary>
    void PlayLoop(AudioSource source);

    /// <summary>The source's volume changed.</summary>
    void VolumeChanged(AudioSource source);
}
