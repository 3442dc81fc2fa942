using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Effects;

/// Every sound effect the game plays, by its resource name, with the recipe that makes it.
public static class EffectCatalog
{
    /// The loudest 400 ms of each class's effects, in LUFS: a click sits under a handled object, a fanfare above it.
    public static double TargetLufs(LoudnessClass c) => c switch
    {
        LoudnessClass.Interface => -24,
        LoudnessClass.Handling => -21,
        _ => -16,
    };

    /// How far an effect may sit from its class's target.
    public const double ToleranceDb = 1.5;

    public static readonly IReadOnlyList<EffectRecipe> All = new EffectRecipe[]
    {
        new("Air2", LoudnessClass.Handling, NatureEffects.Air2),
        new("Ball", LoudnessClass.Handling, NatureEffects.Ball),
        new("Balloon", LoudnessClass.Handling, NatureEffects.Balloon),
        new("Bell", LoudnessClass.Handling, BicycleEffects.Bell, 1.4),
        new("Bicycle1", LoudnessClass.Handling, BicycleEffects.Bicycle1),
        new("Bicycle2", LoudnessClass.Handling, BicycleEffects.Bicycle2),
        new("Blake", LoudnessClass.Handling, BicycleEffects.Blake),
        new("Clear", LoudnessClass.Fanfare, CueEffects.Clear, 1.3),
        new("Click", LoudnessClass.Interface, InterfaceEffects.Click),
        new("Dial", LoudnessClass.Interface, InterfaceEffects.Dial),
        new("DoorBell", LoudnessClass.Handling, CueEffects.DoorBell, 1.8),
        new("Earth", LoudnessClass.Handling, NatureEffects.Earth),
        new("Ending", LoudnessClass.Fanfare, CueEffects.Ending, 10),
        new("GameStart", LoudnessClass.Fanfare, CueEffects.GameStart, 1.8),
        new("ItemGet", LoudnessClass.Fanfare, CueEffects.ItemGet, 0.9),
        new("Key", LoudnessClass.Handling, MovementEffects.Key),
        new("Leaf", LoudnessClass.Handling, NatureEffects.Leaf),
        new("OpenCover", LoudnessClass.Handling, MovementEffects.OpenCover),
        new("OpenShelf", LoudnessClass.Handling, MovementEffects.OpenShelf),
        new("OpenShelf3", LoudnessClass.Handling, MovementEffects.OpenShelf3),
        new("Paper", LoudnessClass.Handling, NatureEffects.Paper),
        new("Pi2", LoudnessClass.Interface, InterfaceEffects.Pi2),
        new("PutBook", LoudnessClass.Handling, PlacementEffects.PutBook),
        new("PutBox", LoudnessClass.Handling, PlacementEffects.PutBox),
        new("PutItem", LoudnessClass.Handling, PlacementEffects.PutItem),
        new("PutItem2", LoudnessClass.Handling, PlacementEffects.PutItem2),
        new("PutItem5", LoudnessClass.Handling, PlacementEffects.PutItem5),
        new("PutItem6", LoudnessClass.Handling, PlacementEffects.PutItem6),
        new("PutPaper", LoudnessClass.Handling, PlacementEffects.PutPaper),
        new("PutSmall", LoudnessClass.Handling, PlacementEffects.PutSmall),
        new("Shutter", LoudnessClass.Handling, MovementEffects.Shutter, 1.8),
        new("Slide1", LoudnessClass.Handling, MovementEffects.Slide1),
        new("Slide3", LoudnessClass.Handling, MovementEffects.Slide3),
        new("SlideDoor3", LoudnessClass.Handling, MovementEffects.SlideDoor3),
        new("Switch2", LoudnessClass.Interface, InterfaceEffects.Switch2),
        new("TapButton", LoudnessClass.Interface, InterfaceEffects.TapButton),
        new("TapUIBtn", LoudnessClass.Interface, InterfaceEffects.TapUIBtn),
    };

    /// Runs a recipe with its own seed and finishes it the same way for all: no DC, no silent tail,
    /// a ring longer than the recipe allows damped away, short fades so it starts and stops without a click,
    /// and the loudness of its class.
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
        return Leveller.ToShortTerm(s, TargetLufs(recipe.Class));
    }
}

/// One effect: its resource name, how loud it is heard, the recipe that synthesises it, and the longest it may ring.
public sealed record EffectRecipe(string Name, LoudnessClass Class, Func<Rng, Sound> Recipe, double MaxSeconds = 1.5);

/// The kinds of effect levelled alike: a press of the interface, an object handled in the town, a fanfare of success.
public enum LoudnessClass
{
    Interface,
    Handling,
    Fanfare,
}
