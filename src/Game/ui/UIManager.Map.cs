namespace LittleTown.Game;

// The menu's way to the town map and back.
public sealed partial class UIManager
{
    /// <summary>Replaces the menu by the map, filled for where the player stands now.</summary>
    public void OnTapMap()
    {
        Audio.SoundSE("TapUIBtn");
        MenuPanel.SetActive(false);
        MapPanel.SetActive(true);
        MapManager.Instance.Refresh();
    }

    /// <summary>Back from the map returns to play, as from the settings and the hints.</summary>
    public void OnTapMapBack()
    {
        Audio.SoundSE("TapUIBtn");
        GamePanel.SetActive(true);
        MapPanel.SetActive(false);
    }
}
