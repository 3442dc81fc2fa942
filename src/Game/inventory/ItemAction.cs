namespace LittleTown.Game;

/// <summary>What an action button of the large item view does when pressed now.</summary>
public enum ItemAction
{
    /// <summary>Shows the other side (the scanner, the photo).</summary>
    TurnOver,
    /// <summary>Shows the item from another side (the tool).</summary>
    TurnRound,
    /// <summary>Opens the scanner's battery cover.</summary>
    OpenCover,
    /// <summary>Opens the item (the capsule, the music box).</summary>
    Open,
    /// <summary>Sets the selected battery into the scanner.</summary>
    PutCell,
    /// <summary>Fills the balloon with the pump.</summary>
    Inflate,
    /// <summary>Bursts the balloon with the needle.</summary>
    Burst,
    /// <summary>A combining button while the bar's selection is not what it takes: pressing does nothing.</summary>
    ChooseItem,
}

/// <summary>Which action each button of the large item view stands for at this moment, and the picture that shows it.</summary>
public static class ItemActions
{
    /// <summary>The action of the button named <paramref name="button"/> with <paramref name="selected"/> (a picture name) in the bar.</summary>
    // These follow the guards of the buttons' handlers: a combination applies exactly when the handler would act.
    public static ItemAction? Now(string button, string selected, GameData data) => button switch
    {
        "BtnS0" or "BtnLug1" => ItemAction.TurnOver,
        "BtnTool" => ItemAction.TurnRound,
        "BtnBall" or "BtnLug3" => ItemAction.Open,
        "BtnSB" => !data.isClearScanBack ? ItemAction.OpenCover : selected.Contains("Cell") ? ItemAction.PutCell : ItemAction.ChooseItem,
        "BtnBalloon" => selected == "Air" ? ItemAction.Inflate : ItemAction.ChooseItem,
        "BtnAir" => selected == "Balloon" ? ItemAction.Inflate : ItemAction.ChooseItem,
        "BtnHari" => selected == "Balloon2" ? ItemAction.Burst : ItemAction.ChooseItem,
        "BtnBalloon2" => selected == "Hari" ? ItemAction.Burst : ItemAction.ChooseItem,
        _ => null,
    };

    /// <summary>True when the action spends or changes the selected item, which the button then shows beside it.</summary>
    public static bool UsesSelected(ItemAction action) => action is ItemAction.PutCell or ItemAction.Inflate or ItemAction.Burst;

    /// <summary>The button's picture for the action.</summary>
    public static string Picture(ItemAction action) => action switch
    {
        ItemAction.TurnOver or ItemAction.TurnRound => "02_UI/ActionTurn",
        ItemAction.OpenCover or ItemAction.Open => "02_UI/ActionOpen",
        _ => "02_UI/ActionUse",
    };
}
