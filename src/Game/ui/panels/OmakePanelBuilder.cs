using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The doll counter of the bonus hunt: a felt doll, the number found and "/ 20", on a dark pill in the header where the memo button would be.</summary>
public static class OmakePanelBuilder
{
    private static readonly Color4 Felt = Color4.Hex("#F07F4F");
    private static readonly Color4 Face = Color4.Hex("#F3DCC2");

    public static void Build(UIManager ui, OmakeManager omake)
    {
        var header = ui.GameHeader.gameObject;
        var pill = UiKit.Image(header, "OmakeUI", new Vector2(150, 0), new Vector2(250, 96), new Color4(0.12f, 0.12f, 0.14f, 0.72f),
            anchor: new Vector2(0f, 0.5f), corner: 48f);
        pill.raycastTarget = false;
        var go = pill.gameObject;

        // The doll drawn as the dolls of the town are: a felt body, a round face with two ears, a line of eyes.
        var icon = UiKit.Element(go, "OmakeUI.Doll", new Vector2(0f, 0.5f), new Vector2(52, 0), new Vector2(60, 80)).gameObject;
        Part(icon, "Body", new Vector2(0, -20), new Vector2(44, 40), Felt, 14f);
        Part(icon, "EarL", new Vector2(-15, 27), new Vector2(16, 18), Felt, 8f);
        Part(icon, "EarR", new Vector2(15, 27), new Vector2(16, 18), Felt, 8f);
        Part(icon, "Head", new Vector2(0, 10), new Vector2(46, 42), Face, 21f);
        Part(icon, "Eyes", new Vector2(0, 11), new Vector2(22, 5), UiKit.Ink, 2.5f);

        omake.Txt_Count = UiKit.Text(go, "Txt_Count", "0", new Vector2(132, 2), new Vector2(76, 80), 54f, Color4.White,
            TextAnchor.MiddleCenter, bold: true, anchor: new Vector2(0f, 0.5f));
        UiKit.Text(go, "OmakeUI.OutOf", "/ 20", new Vector2(200, 0), new Vector2(84, 60), 34f, new Color4(1f, 1f, 1f, 0.85f),
            TextAnchor.MiddleLeft, anchor: new Vector2(0f, 0.5f));
        omake.OmakeUI = go;
        go.SetActive(false);
    }

    private static void Part(GameObject icon, string name, Vector2 at, Vector2 size, Color4 color, float corner)
    {
        var img = UiKit.Image(icon, "OmakeUI.Doll." + name, at, size, color, corner: corner);
        img.raycastTarget = false;
    }
}
