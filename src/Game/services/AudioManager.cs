using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Plays the game's sound effects by name and holds the music source.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager Instance { get; private set; } = null!;

    public GameObject AudioBGM = null!;
    public AudioSource audioSE = null!;
    public AudioSource audioBGM = null!;

    public const string Folder = "03_SE/";

    public override void Awake() => Instance = this;

    public override void Start()
    {
        audioSE = gameObject.RequireComponent<AudioSource>();
        audioBGM = AudioBGM.RequireComponent<AudioSource>();
    }

    /// <summary>How many effects the game has asked for (those without a sound too): a tap that asked for none was silent.</summary>
    public int EffectsAsked { get; private set; }

    /// <summary>Plays an effect once over what still sounds; a name without a sound plays nothing.</summary>
    public void SoundSE(string SEName)
    {
        EffectsAsked++;
        var path = Folder + SEName;
        if (!Scene.Resources.Exists(path)) return;
        Source(ref audioSE, gameObject).PlayOneShot(path);
    }

    /// <summary>Starts the music; it goes on looping and never restarts.</summary>
    public void SoungBGM() => Source(ref audioBGM, AudioBGM).Play();

    public void ChangeVolumeBGM() => Source(ref audioBGM, AudioBGM).volume = SaveLoadSystem.Instance.gameData.VolumeBGM;

    public void ChangeVolumeSE() => Source(ref audioSE, gameObject).volume = SaveLoadSystem.Instance.gameData.VolumeSE;

    // Other managers may call in before this one's start hook has looked the sources up.
    private static AudioSource Source(ref AudioSource field, GameObject owner) =>
        field ??= owner.RequireComponent<AudioSource>();
}
