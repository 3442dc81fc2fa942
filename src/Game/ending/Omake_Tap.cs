using System.Globalization;

namespace LittleTown.Game;

/// <summary>The tap target of one bonus doll, tappable only from the viewpoints that show it.</summary>
public sealed class Omake_Tap : TapCollider
{
    /// <summary>The doll's number, 1 to 20, and its place in the record's status.</summary>
    public int Idx;

    public override void OnTap()
    {
        AudioManager.Instance.SoundSE("ItemGet");
        gameObject.SetActive(false);
        OmakeManager.Instance.GetDoll(Idx);
    }

    public override string? AutomationKey => Idx.ToString(CultureInfo.InvariantCulture);
}
