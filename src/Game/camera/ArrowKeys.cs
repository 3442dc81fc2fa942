using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The keyboard's arrow keys press the arrow buttons, with the same rules as a click on them.</summary>
public sealed class ArrowKeys : Component
{
    public override void Start() => Scene.KeyPressed += OnKey;

    private void OnKey(string key)
    {
        var cam = CameraManager.Instance;
        var button = key switch
        {
            "Left" => cam.ButtonLeft,
            "Right" => cam.ButtonRight,
            "Down" or "Escape" => cam.ButtonBack,
            _ => null,
        };
        // A key must not slip past the input block that stops the clicks.
        if (button == null || BlockPanel.Instance.IsUp) return;
        if (!button.gameObject.activeInHierarchy) return;
        var c = button.gameObject.RequireComponent<UIElement>().ScreenRect.Center;
        if (Scene.Canvas?.HitTest(c.X, c.Y)?.ClickTarget != button) return;
        button.Click();
    }
}
