using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Owns the camera and the current viewpoint: jumps and smooth moves, the arrow buttons, the field of view.</summary>
public sealed partial class CameraManager : Component
{
    public static CameraManager Instance { get; private set; } = null!;

    public string StartPosition = "Room1Start";
    public float width, height;
    private string _current = "";

    /// <summary>The viewpoint the camera stands at (or glides to); the tap targets follow it at once.</summary>
    public string CurrentPositionName
    {
        get => _current;
        set
        {
            _current = value;
            Targets.Moved(value);
        }
    }

    /// <summary>The tap targets, enabled by the viewpoint.</summary>
    public TapTargets Targets { get; } = new();
    public UIButton ButtonLeft = null!;
    public UIButton ButtonRight = null!;
    public UIButton ButtonBack = null!;
    public GameObject ItemPanel = null!;
    public List<TapCameraMove> Arrows = new();
    public List<TapFadeCameraMove> ArrowsFade = new();
    public Dictionary<string, CameraPositionInfo> CameraPositionInfoes = new();

    /// <summary>The camera this manager moves.</summary>
    public Camera MainCamera = null!;

    public const float MoveSeconds = 1.2f;
    public const float UnblockSeconds = 1.12f;

    private Tween? _turning, _moving;

    /// <summary>Whether the camera is still on its way to the current viewpoint; the block stays up until it has arrived.</summary>
    public bool Arriving => _turning is { IsComplete: false } || _moving is { IsComplete: false };

    public override void Awake()
    {
        Instance = this;
        width = Scene.Platform.ScreenWidth;
        height = Scene.Platform.ScreenHeight;
    }

    public override void Start()
    {
        ChangeCameraPosition("Title");
        ButtonLeft.AddListener(OnTapLeft);
        ButtonRight.AddListener(OnTapRight);
        ButtonBack.AddListener(OnTapBack);
    }

    public CameraPositionInfo Current => CameraPositionInfoes[CurrentPositionName];

    private static GameData Data => SaveLoadSystem.Instance.gameData;

    private void OnTapLeft()
    {
        AudioManager.Instance.SoundSE("TapUIBtn");
        ChangeCameraPosition(Current.MoveNames.Left);
    }

    private void OnTapRight()
    {
        AudioManager.Instance.SoundSE("TapUIBtn");
        ChangeCameraPosition(Current.MoveNames.Right);
    }

    private void OnTapBack()
    {
        AudioManager.Instance.SoundSE("TapUIBtn");
        if (ItemPanel.activeInHierarchy)
        {
            ItemPanel.SetActive(false);
            UpdateButtonActive();
            return;
        }
        ResetOnBack(CurrentPositionName);
        ChangeCameraPosition(Current.MoveNames.Back);
    }

    /// <summary>Goes to a viewpoint, smoothly when its name asks for it and the setting allows, then updates arrows and field of view.</summary>
    public void ChangeCameraPosition(string? positionName)
    {
        if (positionName == null) return;
        var plain = ViewpointGraph.Plain(positionName);
        if (positionName.Contains("-m", StringComparison.Ordinal) && Data.isCameraMove)
        {
            BlockPanel.Instance.ShowBlockNoIcon();
            MoveCamera(plain);
            Sequence.Play(this, AfterMove);
        }
        else
        {
            var info = CameraPositionInfoes[plain];
            CurrentPositionName = plain;
            MainCamera.transform.position = info.Position;
            MainCamera.transform.eulerAngles = info.Rotate;
        }
        UpdateButtonActive();
        UpdateFOV();
        UpdateArrow();
    }

    /// <summary>Moves the camera smoothly and makes the viewpoint current, without block or updates (for sequences).</summary>
    public void MoveCamera(string NextPosition)
    {
        var info = CameraPositionInfoes[NextPosition];
        _turning = Tweens.Rotate(MainCamera.transform, info.Rotate, MoveSeconds).OnComplete(BlockPanel.Instance.CameraArrived);
        _moving = Tweens.Move(MainCamera.transform, info.Position, MoveSeconds).OnComplete(BlockPanel.Instance.CameraArrived);
        CurrentPositionName = NextPosition;
    }

    // The block lifts once the glide has had its time.
    private static readonly ResultStep[] AfterMove = [new(nameof(AfterMove), UnblockSeconds, new LowerOnly())];

    public void UpdateButtonActive()
    {
        var links = Current.MoveNames;
        ButtonLeft.gameObject.SetActive(false);
        ButtonRight.gameObject.SetActive(false);
        if (links.Left != null)
        {
            ButtonLeft.gameObject.SetActive(true);
            if (CurrentPositionName == "Y1Right" && !Data.isOmake && !Data.isClearScanLug2_2)
                ButtonLeft.gameObject.SetActive(false);
        }
        if (links.Right != null) ButtonRight.gameObject.SetActive(true);
        ButtonBack.gameObject.SetActive(links.Back != null);
    }

    public void UpdateFOV() => MainCamera.fieldOfView = FovFor(Current);

    /// <summary>The share of a viewpoint's field of view a screen of this width gets (off the phone that moves its header).</summary>
    public static float FovMultiplier(int screenWidth) => screenWidth <= 750 ? 0.92f : 1f;

    /// <summary>The field of view a viewpoint gets on this screen.</summary>
    public float FovFor(CameraPositionInfo info)
    {
        float multiplier = Scene.Platform.IsAndroid ? 1f : FovMultiplier(Scene.Platform.ScreenWidth);
        float baseValue = height / width > 1.6f
            ? (info.FOV is { Count: > 0 } f ? f[0] : 60)
            : (info.iPad_FOV is { Count: > 0 } w ? w[0] : 50);
        return multiplier * baseValue;
    }

    public void UpdateArrow()
    {
        foreach (var arrow in Arrows)
        {
            bool show = arrow.EnableCameraPositionName == CurrentPositionName;
            if (show && arrow.MovePositionName == "Room3_A" && !Data.isOmake && !Data.isClearScanLug3) show = false;
            arrow.gameObject.SetActive(show);
        }
        foreach (var arrow in ArrowsFade)
            arrow.gameObject.SetActive(arrow.EnableCameraPositionName == CurrentPositionName);
    }
}
