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
        audioGo.AddComponent<AudioManager>().AudioBGM = bgmGo;

        var cameraGo = new GameObject(scene, "Main Camera");
        var camera = cameraGo.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        scene.MainCamera = camera;

        var world = new World(scene);
        TownBuilder.Build(world);

        var cameraManager = new GameObject(scene, "CameraManager", managers).AddComponent<CameraManager>();
        cameraManager.MainCamera = camera;
        cameraManager.gameObject.AddComponent<ArrowKeys>();
        cameraManager.CameraPositionInfoes = ViewpointGraph.Build(world.Viewpoints);
        cameraManager.Arrows = world.Arrows;
        cameraManager.ArrowsFade = world.ArrowsFade;
        scene.Services[typeof(World)] = world;

        var canvasGo = new GameObject(scene, "Canvas");
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(750, 1334);
        canvas.matchWidthOrHeight = 0f;
        scene.Canvas = canvas;

        var ui = new GameObject(scene, "UIManager", managers).AddComponent<UIManager>();
        TitlePanelBuilder.Build(canvasGo, ui, Languages.Resolve(options.LanguageNo, scene.Platform.SystemLanguage));
        GamePanelBuilder.Build(canvasGo, ui, cameraManager);
        // The large item view arrives with the item bar; the camera's Back button already asks after it.
        cameraManager.ItemPanel = UiKit.Panel(canvasGo, "ItemPanel");
        cameraManager.ItemPanel.SetActive(false);

        var fade = new GameObject(scene, "FadeManager", managers).AddComponent<FadeManager>();
        fade.Panel = UiKit.Panel(canvasGo, "Fade.Panel", new Color4(0.1882353f, 0.1882353f, 0.1882353f, 0f));
        fade.fade = fade.Panel.RequireComponent<UIImage>();
        fade.Panel.SetActive(false);

        BlockPanelBuilder.Build(canvasGo, managers);
    }
}
