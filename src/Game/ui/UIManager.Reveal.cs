using LittleTown.Engine;

namespace LittleTown.Game;

// The header's reveal button: a moment's rings over what can be tapped in the view.
public sealed partial class UIManager
{
    public void OnTapReveal()
    {
        Audio.SoundSE("TapUIBtn");
        TargetReveal.Instance.Show();
    }

    /// <summary>The reveal button's few words, with its key, in the player's language.</summary>
    public static string RevealTooltip(Language lang) => lang switch
    {
        Language.Japanese => "クリックできる所を表示 (R)",
        Language.Chinese => "显示可以点击的地方 (R)",
        Language.Korean => "클릭할 수 있는 곳 보기 (R)",
        _ => "Show what you can click (R)",
    };
}
