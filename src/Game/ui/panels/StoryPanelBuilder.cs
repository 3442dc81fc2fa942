using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The story panel: a black veil over the scene, the six story pictures and the Close button.</summary>
public static class StoryPanelBuilder
{
    private static readonly Vector2 PictureSize = new(650, 650);
    private static readonly Vector2 PicturePosition = new(0, 60);

    public static void Build(GameObject root, UIManager ui)
    {
        var panel = PanelKit.HiddenPanel(root, "StoryPanel");
        ui.StoryPanel = panel;
        // The backdrop takes every click, so nothing in the scene answers while a story is read.
        panel.AddComponent<UIImage>().color = new Color4(0f, 0f, 0f, 0f);
        ui.TxtStory_Start = Picture(panel, "TxtStory_Start");
        ui.TxtStory_Mid1 = Picture(panel, "TxtStory_Mid1");
        ui.TxtStory_Mid2 = Picture(panel, "TxtStory_Mid2");
        ui.TxtStory_Mid3 = Picture(panel, "TxtStory_Mid3");
        ui.TxtStory_Mid4 = Picture(panel, "TxtStory_Mid4");
        ui.TxtStory_Omake = Picture(panel, "TxtStory_Omake");
        ui.BtnStory_Close = PanelKit.PictureButton(panel, "BtnStory_Close", new Vector2(0, -530), new Vector2(120, 120), "02_UI/Close");
    }

    private static UIImage Picture(GameObject panel, string name)
    {
        var p = PanelKit.Picture(panel, name, PicturePosition, PictureSize);
        p.gameObject.SetActive(false);
        return p;
    }
}
