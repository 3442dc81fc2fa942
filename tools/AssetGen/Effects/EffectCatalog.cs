using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Effects;

/// Every sound effect the game plays, by its resource name, with the recipe that makes it.
public static class EffectCatalog
{
    /// Level every effect is normalised to.
    public const double PeakDb = -3;

    public static readonly IReadOnlyList<EffectRecipe> All = new EffectRecipe[]
    {
        new("Air2", NatureEffects.Air2),
        new("Ball", NatureEffects.Ball),
        new("Balloon", NatureEffects.Balloon),
        new("Bell", BicycleEffects.Bell, 1.4),
        new("Bicycle1", BicycleEffects.Bicycle1),
        new("Bicycle2", BicycleEffects.Bicycle2),
        new("Blake", BicycleEffects.Blake),
        new("Clear", CueEffects.Clear, 1.3),
        new("Click", InterfaceEffects.Click),
        new("Dial", InterfaceEffects.Dial),
        new("DoorBell", CueEffects.DoorBell, 1.8),
        new("Earth", NatureEffects.Earth),
        new("Ending", CueEffects.Ending, 10),
        new("GameStart", CueEffects.GameStart, 1.8),
        new("ItemGet", CueEffects.ItemGet, 0.9),
        new("Key", MovementEffects.Key),
        new("Leaf", NatureEffects.Leaf),
        new("OpenCover", MovementEffects.OpenCover),
        new("OpenShelf", MovementEffects.OpenShelf),
        new("OpenShelf3", MovementEffects.OpenShelf3),
        new("Paper", NatureEffects.Paper),
        new("Pi2", InterfaceEffects.Pi2),
        new("PutBook", PlacementEffects.PutBook),
        new("PutBox", PlacementEffects.PutBox),
        new("PutItem", PlacementEffects.PutItem),
        new("PutItem2", PlacementEffects.PutItem2),
        new("PutItem5", PlacementEffects.PutItem5),
        new("PutItem6", PlacementEffects.PutItem6),
        new("PutPaper", PlacementEffects.PutPaper),
        new("PutSmall", PlacementEffects.PutSmall),
        new("Shutter", MovementEffects.Shutter, 1.8),
        new("Slide1", MovementEffects.Slide1),
        new("Slide3", MovementEffects.Slide3),
        new("SlideDoor3", MovementEffects.SlideDoor3),
        new("Switch2", InterfaceEffects.Switch2),
        new("TapButton", InterfaceEffects.TapButton),
        new("TapUIBtn", InterfaceEffects.TapUIBtn),
    };

    /// Runs a recipe with its own seed and finishes it the same way for all: no DC, no silent tail,
    /// a ring longer than the recipe allows damped away, short fades so it starts and stops without a click,
    /// and the common peak level.
    public static Sound Make(EffectRecipe recipe)
    {
        var s = recipe.Recipe(Rng.ForName(recipe.Name));
        s.HighPass(20);
        s.TrimTail(-55);
        if (s.Duration > recipe.MaxSeconds)
        {
            s = new Sound(s.Rate, s.Samples[..(int)(recipe.MaxSeconds * s.Rate)]);
            s.Fade(0.001, Math.Min(0.5, recipe.MaxSeconds * 0.35));
        }
        else
        {
            s.Fade(0.001, Math.Min(0.02, s.Duration / 4));
        }
        return s.Normalize(PeakDb);
    }
}

/// One effect: its resource name, the recipe that synthesises it, and the longest it may ring.
public sealed record EffectRecipe(string Name, Func<Rng, Sound> Recipe, double MaxSeconds = 1.5);
