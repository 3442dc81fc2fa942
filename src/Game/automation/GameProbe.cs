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

    /// <summary>The picture names the filled slots of the bar show, in slot order.</summary>
    public static List<string> BarPictures()
    {
        var list = new List<string>();
        foreach (var slot in ItemManager.Instance.getItemsArray)
            if (slot.activeSelf && ItemManager.PictureName(slot) is { } name) list.Add(name);
        return list;
    }

    /// <summary>The highlighted slot (1 to 6), or null; throws nothing when several are, the monkey checks that.</summary>
    public static int? HighlightedSlot()
    {
        var slots = ItemManager.Instance.getItemsArray;
        for (int i = 0; i < slots.Count; i++)
            if (slots[i].RequireComponent<UIOutline>().enabled && slots[i].activeSelf) return i + 1;
        return null;
    }

    /// <summary>What is wrong with the item bar, or null: filled slots first and in record order, one highlight at most, on the selected item.</summary>
    public static string? BarProblem()
    {
        var items = ItemManager.Instance;
        var slots = items.getItemsArray;
        bool gap = false;
        int highlighted = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            var name = ItemManager.PictureName(slots[i]);
            if (name == null) { gap = true; if (slots[i].activeSelf) return $"slot {i + 1} is empty but shown"; continue; }
            if (gap) return $"slot {i + 1} is filled after an empty one";
            if (!slots[i].activeSelf) return $"slot {i + 1} is filled but hidden";
            if (slots[i].RequireComponent<UIOutline>().enabled)
            {
                highlighted++;
                if (name != items.SelectItem) return $"slot {i + 1} ({name}) is highlighted but {(items.SelectItem == "" ? "nothing" : items.SelectItem)} is selected";
            }
        }
        if (highlighted > 1) return $"{highlighted} slots are highlighted";
        // Items handed out over a full bar are held but not shown, and a continued game fills the bar a frame
        // after play shows: the bar shows the start of the record.
        var held = SaveLoadSystem.Instance.gameData.getItems.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(items.ItemLocalize).ToList();
        var shown = BarPictures();
        if (shown.Count > held.Count || !shown.SequenceEqual(held.Take(shown.Count))) return $"the bar shows [{string.Join(' ', shown)}] but the record holds [{string.Join(' ', held)}]";
        return null;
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
            foreach (var p in BarPictures()) w.WriteStringValue(p);
            w.WriteEndArray();
            if (HighlightedSlot() is int h) w.WriteNumber("highlighted", h); else w.WriteNull("highlighted");
            var selected = ItemManager.Instance.SelectItem;
            if (selected == "") w.WriteNull("selected"); else w.WriteString("selected", selected);
            // Half-entered codes live only in memory; a tester reading a failure wants them.
            w.WriteStartObject("puzzles");
            foreach (var judge in scene.ComponentsOf<PuzzleJudge>()) w.WriteString(judge.GetType().Name, judge.StatusText);
            w.WriteEndObject();
            w.WritePropertyName("record");
            w.WriteRawValue(GameDataJson.Write(SaveLoadSystem.Instance.gameData).TrimEnd('\n'), skipInputValidation: true);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
