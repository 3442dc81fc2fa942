using System.Text;
using System.Text.Json;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Reads what a player would see of a running game, for the QA automation's checks and dumps.</summary>
public static class GameProbe
{
    public static string BlockState()
    {
        var block = BlockPanel.Instance;
        if (!block.Panel.activeInHierarchy) return "down";
        return block.LightIcon.activeInHierarchy ? "icon" : "up";
    }

    /// <summary>What keeps the game from being at rest, or an empty list when nothing does.</summary>
    public static List<string> Busy(Scene scene)
    {
        var busy = new List<string>();
        if (BlockPanel.Instance.Panel.activeInHierarchy) busy.Add("the input block is up");
        foreach (var s in scene.Scheduler.PendingLabels()) busy.Add(s);
        foreach (var t in scene.Tweens.RunningLabels()) busy.Add("tween: " + t);
        return busy;
    }

    public static bool IsSettled(Scene scene) =>
        !BlockPanel.Instance.Panel.activeInHierarchy && scene.Scheduler.PendingCount == 0 && scene.Tweens.RunningCount == 0;

    /// <summary>Interface panels: every interface object whose name ends in "Panel".</summary>
    public static IEnumerable<GameObject> Panels(Scene scene)
    {
        if (scene.Canvas == null) yield break;
        foreach (var go in scene.AllObjects())
            if (go.Name.EndsWith("Panel", StringComparison.Ordinal) && go.GetComponent<UIElement>() != null)
                yield return go;
    }

    /// <summary>The whole state as one JSON line.</summary>
    public static string Dump(GameInstance game)
    {
        var scene = game.Scene;
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString("viewpoint", CameraManager.Instance?.CurrentPositionName);
            w.WriteString("block", BlockState());
            w.WriteStartObject("panels");
            foreach (var p in Panels(scene)) w.WriteBoolean(p.Name, p.activeInHierarchy);
            w.WriteEndObject();
            w.WriteStartArray("items");
            w.WriteEndArray();
            w.WriteNull("highlighted");
            w.WriteNull("selected");
            w.WritePropertyName("record");
            w.WriteRawValue(GameDataJson.Write(SaveLoadSystem.Instance.gameData).TrimEnd('\n'), skipInputValidation: true);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
