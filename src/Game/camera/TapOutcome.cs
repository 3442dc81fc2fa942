using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>What a tap can change, taken before and after it: equal snapshots mean the tap counted for nothing (a save of
/// the same record is no change).</summary>
public readonly record struct TapOutcome(int Sounds, string Record, string View, bool Blocked, string Selected, string Items,
    int Pending, int Tweens, Matrix4x4 Place, int Shown)
{
    public static TapOutcome Now(TapCollider target)
    {
        var scene = target.Scene;
        var items = ItemManager.Instance;
        return new TapOutcome(
            AudioManager.Instance.EffectsAsked,
            GameDataJson.Write(SaveLoadSystem.Instance.gameData),
            CameraManager.Instance.CurrentPositionName,
            BlockPanel.Instance.IsUp,
            items.SelectItem,
            string.Join(";", items.getItemsArray.Select(ItemManager.PictureName)),
            scene.Scheduler.PendingCount,
            scene.Tweens.RunningCount,
            target.transform.LocalToWorld,
            ShownUnder(target.transform));
    }

    // Which of the target's own parts are shown, folded into a number: a face switched is a change.
    private static int ShownUnder(Transform t)
    {
        int hash = t.GameObject.activeSelf ? 1 : 0;
        foreach (var c in t.Children) hash = hash * 31 + ShownUnder(c);
        return hash;
    }
}
