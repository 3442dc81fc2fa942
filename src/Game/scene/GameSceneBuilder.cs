/*
 * Assembles one playable scene in a single pass, creating the managers, town, camera wiring and
 * canvas and then connecting them to each other. Build runs from top to bottom and its order
 * matters: the reset manager must exist before the World that is given it, and the town must stand
 * before its viewpoints, arrows, puzzles or named objects are looked up. TownCheck runs straight
 * after the town is built, so faulty data stops the start before the interface is made. The canvas
 * and the UI manager come next, because the panel builders take them as arguments. MarkChanging is
 * a helper for the objects that puzzles alter.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the whole scene of a game instance: managers, camera, world and interface.</summary>
public static class GameSceneBuilder
{
    public static void Build(Scene scene, GameOptions options)
    {
        var managers = WorldKit.Group(scene, "Managers");

        var debug = new GameObject(scene, "DebugManager", managers).AddComponent<DebugManager>();
        debug.UIDebug = options.UIDebug;
        debug.HintDebug = options.HintDebug;

        var audioGo = new GameObject(scene, "AudioManager", managers);
        audioGo.AddComponent<AudioSource>().volume = 0.8f;
        var bgmGo = new GameObject(scene, "AudioBGM", managers);
        var bgm = bgmGo.AddComponent<AudioSource>();
        bgm.clip = AudioManager.Folder + "BGM";
        bgm.loop = true;
        bgm.playOnAwake = true;
        bgm.volume = 0.2f;
        // The manager shares its object with the effects source added above, while the music plays
        // from a separate object with its own volume, 0.2 against 0.8.
        audioGo.AddComponent<AudioManager>().AudioBGM = bgmGo;

        var cameraGo = new GameObject(scene, "Main Camera");
        var camera = cameraGo.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        scene.MainCamera = camera;

        var reset = new GameObject(scene, "StartResetManager", managers).AddComponent<StartResetManager>();
        var world = new World(scene, reset);
        TownBuilder.Build(world);
        // A registry row or sequence naming a sound, viewpoint, item, picture, flag or object the town lacks would fail silently
        // in play; refuse to start instead.
        TownCheck.Of(world).Run(PuzzleRegistry.All, SequenceNames.Of(scene));

        var cameraManager = new GameObject(scene, "CameraManager", managers).AddComponent<CameraManager>();
        cameraManager.MainCamera = camera;
        cameraManager.gameObject.AddComponent<GameKeys>();
        // Read only now, because the viewpoints and both arrow lists come from the World that
        // TownBuilder has filled.
        cameraManager.CameraPositionInfoes = ViewpointGraph.Build(world.Viewpoints);
        cameraManager.Arrows = world.Arrows;
        cameraManager.ArrowsFade = world.ArrowsFade;
        scene.Services[typeof(World)] = world;

        var canvasGo = new GameObject(scene, "Canvas");
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(750, 1334);
        canvas.expand = true;
        scene.Canvas = canvas;

        new GameObject(scene, "FbLogManager", managers).AddComponent<FbLogManager>();
        var clear = new GameObject(scene, "ClearManager", managers).AddComponent<ClearManager>();
        clear.MainCamera = camera;
        // A missing end view throws here by name, so a renamed town object is noticed at start
        // rather than at the ending.
        clear.ForEnd.Add(scene.Find("House1.ForEnd") ?? throw new InvalidOperationException("the town has no escape view"));
        clear.ForOmakeEnd.Add(scene.Find("House1.ForOmakeEnd") ?? throw new InvalidOperationException("the town has no hunt's end view"));
        var ui = new GameObject(scene, "UIManager", managers).AddComponent<UIManager>();
        var localize = new GameObject(scene, "LocalizeManager", managers).AddComponent<LocalizeManager>();
        localize.LanguageNo = options.LanguageNo;
        localize.UIClass = ui;
        ui.StartResetClass = reset;
        // These links join objects from separate builders, so they can be made only when both the
        // town's puzzles and the UI manager exist.
        reset.Get<PutLug1_Judge>().UI = ui;
        ui.LookRoad = reset.Get<Lug2_Tap>().LookRoad;
        reset.Get<Left_Tap>().LBtn = reset.Get<LeftBtn_Judge>();
        reset.Reader = scene.Find("StartReset.Reader") ?? throw new InvalidOperationException("the town has no scanner");
        reset.Driver = scene.Find("Chair2.Driver") ?? throw new InvalidOperationException("the town has no screwdriver");
        // What the puzzles move, show or hide is drawn on its own from the start, so solving one never rebuilds its area.
        foreach (var looks in reset.Puzzles.SelectMany(p => p.Changing())) MarkChanging(looks);
        ui.audioBGM = bgmGo;
        ui.audioSE = audioGo;
        InterfaceBuilder.Build(canvasGo, ui, localize, cameraManager, clear, managers);
        OmakePanelBuilder.Build(ui, BonusHuntBuilder.Build(scene, world, managers));

        var fade = new GameObject(scene, "FadeManager", managers).AddComponent<FadeManager>();
        // Alpha 0 and the inactive panel leave the fade unseen at start. The fill must be passed
        // even so, since UiKit.Panel adds a UIImage only when given a colour and the next line
        // requires one.
        fade.Panel = UiKit.Panel(canvasGo, "Fade.Panel", new Color4(0.1882353f, 0.1882353f, 0.1882353f, 0f));
        fade.fade = fade.Panel.RequireComponent<UIImage>();
        fade.Panel.SetActive(false);

        var block = BlockPanelBuilder.Build(canvasGo, managers);
        ui.LightIcon = block.LightIcon.RequireComponent<UIElement>();
        Toast.Build(canvasGo, managers);
        PointerOverlayBuilder.Build(canvasGo, managers);
    }

    /// <summary>
    /// Walks the whole subtree, because a moved or hidden object carries its children along; an
    /// object without a renderer is passed over but its children are still visited.
    /// </summary>
    private static void MarkChanging(GameObject go)
    {
        if (go.GetComponent<MeshRenderer>() is { } mr) mr.changing = true;
        foreach (var child in go.Transform.Children) MarkChanging(child.GameObject);
    }
}
