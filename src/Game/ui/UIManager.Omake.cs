using LittleTown.Engine;

namespace LittleTown.Game;

// The entries into the bonus doll hunt.
public sealed partial class UIManager
{
    /// <summary>What every bonus entry shares: the report, the sound, the start mode (first or resumed hunt) and the bonus flag.</summary>
    public void OmakeInit()
    {
        FbLogManager.Instance.StartOmake();
        Audio.SoundSE("GameStart");
        StartMode = Data.OmakeCnt > 0 ? 3 : 2;
        OmakeSwitch();
    }

    /// <summary>The title's bonus button: the white fade into the town with every puzzle solved; the scene is rebuilt while white.</summary>
    public void OnTapTitleOmake()
    {
        OmakeInit();
        PlayTimeline(FadeStart(ObjectLoad));
    }
}
