using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The input block's full-screen panel and its busy icon, above every other interface element.</summary>
public static class BlockPanelBuilder
{
    public static BlockPanel Build(GameObject canvas, GameObject managers)
    {
        var block = new GameObject(canvas.Scene, "BlockPanel", managers).AddComponent<BlockPanel>();

        // Clear, so a short camera move does not flicker the screen; it still takes every click.
        var panel = UiKit.Panel(canvas, "BlockPanel.Panel", new Color4(0, 0, 0, 0));
        panel.SetActive(false);
        block.Panel = panel;

        // Just above the arrow buttons at the right, standing on its lower edge so each layout can lift it clear of the footer.
        var icon = UiKit.Element(canvas, "LightIcon", new Vector2(1f, 0f), new Vector2(-75, 380), new Vector2(96, 96));
        icon.pivot = new Vector2(0.5f, 0f);
        UiKit.Image(icon.gameObject, "LightIcon.Back", Vector2.Zero, new Vector2(96, 96), new Color4(0.1f, 0.1f, 0.12f, 0.55f), corner: 48f)
            .raycastTarget = false;
        const int dots = 8;
        for (int i = 0; i < dots; i++)
        {
            float a = MathF.PI / 2 - i * 2 * MathF.PI / dots;
            var pos = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 30f;
            var dot = UiKit.Image(icon.gameObject, $"LightIcon.Dot{i}", pos, new Vector2(14, 14), new Color4(1f, 0.93f, 0.7f), corner: 7f);
            dot.raycastTarget = false;
            block.IconDots.Add(dot);
        }
        icon.gameObject.SetActive(false);
        block.LightIcon = icon.gameObject;
        return block;
    }
}
