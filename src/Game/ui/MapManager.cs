using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town map: remembers the places visited, shows them on the map page and takes the player to one by the fade.</summary>
public sealed class MapManager : Component
{
    public static MapManager Instance { get; private set; } = null!;

    /// <summary>Each place's button on the plan (its dot and name), by place id.</summary>
    public Dictionary<string, UIButton> PlaceButtons = new(StringComparer.Ordinal);
    public Dictionary<string, UIImage> Dots = new(StringComparer.Ordinal);
    public Dictionary<string, UIText> Labels = new(StringComparer.Ordinal);

    /// <summary>The blocks and streets of each area, drawn once a place of the area has been visited.</summary>
    public Dictionary<string, List<GameObject>> AreaShapes = new(StringComparer.Ordinal);
    public Dictionary<string, UIText> AreaLabels = new(StringComparer.Ordinal);

    /// <summary>The ring and tag round the place where the player stands.</summary>
    public UIElement Here = null!;
    public UIText HereLabel = null!;
    public UIElement HereTag = null!;

    public static readonly Color4 Offered = UiKit.Accent;
    public static readonly Color4 Unreachable = Color4.Hex("#B4ADA3");

    private VisitedPlacesFile _file = null!;
    private readonly List<string> _fromFile = new();
    private string? _arrivedAt;

    public override void Awake() => Instance = this;

    public override void Start()
    {
        _file = new VisitedPlacesFile(SaveLoadSystem.Instance.DataFolder);
        _fromFile.AddRange(_file.Read());
        foreach (var (id, button) in PlaceButtons)
        {
            var place = TownPlaces.ById(id)!;
            button.AddListener(() => GoTo(place));
        }
    }

    private static GameData Data => SaveLoadSystem.Instance.gameData;

    /// <summary>The places visited: those the file holds and those the record proves, in place order.</summary>
    public List<TownPlace> Visited()
    {
        var ids = new HashSet<string>(_fromFile, StringComparer.Ordinal);
        return TownPlaces.All.Where(p => ids.Contains(p.Id) || p.Proved(Data)).ToList();
    }

    /// <summary>A visit counts once the camera stands at one of the place's viewpoints, not while it is still moving there.</summary>
    public override void Update()
    {
        var cam = CameraManager.Instance;
        var at = cam.CurrentPositionName;
        if (at == _arrivedAt || !cam.CameraPositionInfoes.TryGetValue(at, out var info)) return;
        if (Vector3.DistanceSquared(cam.MainCamera.transform.position, info.Position) > 1e-4f) return;
        _arrivedAt = at;
        if (TownPlaces.PlaceOf(at) is not { } place || _fromFile.Contains(place.Id)) return;
        _fromFile.Add(place.Id);
        _file.Write(Visited().Select(p => p.Id));
    }

    /// <summary>A new game starts with nothing visited.</summary>
    public void Forget()
    {
        _fromFile.Clear();
        _arrivedAt = null;
        _file.Write(Array.Empty<string>());
    }

    /// <summary>A sequence, a move or a fade is under way: the map then offers nothing.</summary>
    public bool Busy => BlockPanel.Instance.IsUp || Scene.Scheduler.PendingCount > 0 || Scene.Tweens.RunningCount > 0;

    /// <summary>The places the map offers now: visited, not where the player stands, and reachable by the arrows and walk-ins as the scene stands.</summary>
    public List<TownPlace> OfferedPlaces()
    {
        if (Busy) return new List<TownPlace>();
        var here = CameraManager.Instance.CurrentPositionName;
        var current = TownPlaces.PlaceOf(here);
        var reachable = new HashSet<string>(Reachability.ReachableFrom(here), StringComparer.Ordinal);
        return Visited().Where(p => p != current && reachable.Contains(p.Hub)).ToList();
    }

    /// <summary>Fills the page for this moment: visited places shown, offered ones lit and clickable, the player's place marked.</summary>
    public void Refresh()
    {
        var lang = LocalizeManager.Instance.Lang;
        var visited = Visited();
        var offered = OfferedPlaces();
        var current = TownPlaces.PlaceOf(CameraManager.Instance.CurrentPositionName);
        var areas = new HashSet<string>(visited.Select(p => p.Area), StringComparer.Ordinal);
        if (current != null) areas.Add(current.Area);
        foreach (var (area, shapes) in AreaShapes)
            foreach (var go in shapes) go.SetActive(areas.Contains(area));
        foreach (var area in TownPlaces.Areas)
            if (AreaLabels.TryGetValue(area.Id, out var label)) label.text = area.Name(lang) ?? "";
        foreach (var place in TownPlaces.All)
        {
            var button = PlaceButtons[place.Id];
            bool shown = visited.Contains(place) || place == current;
            button.gameObject.SetActive(shown);
            bool offer = offered.Contains(place);
            button.interactable = offer;
            Dots[place.Id].color = offer || place == current ? Offered : Unreachable;
            Labels[place.Id].text = place.Name(lang);
            Labels[place.Id].color = offer || place == current ? UiKit.Ink : Unreachable;
        }
        Here.gameObject.SetActive(current != null);
        if (current != null)
        {
            var dot = Dots[current.Id].gameObject.RequireComponent<UIElement>();
            var button = PlaceButtons[current.Id].gameObject.RequireComponent<UIElement>();
            Here.anchorMin = Here.anchorMax = button.anchorMin;
            Here.anchoredPosition = button.anchoredPosition + dot.anchoredPosition;
            HereLabel.text = HereText(lang);
            // The tag goes on the side the name leaves free.
            HereTag.anchoredPosition = current.Side switch
            {
                LabelSide.Right => new Vector2(-100, 0),
                LabelSide.Left => new Vector2(100, 0),
                LabelSide.Above => new Vector2(0, -36),
                _ => new Vector2(0, 36),
            };
        }
    }

    /// <summary>Leaves the page and goes to the place by the dark fade; the arrows are those of the place on arrival.</summary>
    public void GoTo(TownPlace place)
    {
        if (!OfferedPlaces().Contains(place)) return;
        var ui = UIManager.Instance;
        AudioManager.Instance.SoundSE("TapUIBtn");
        ui.MapPanel.SetActive(false);
        ui.ItemPanel.SetActive(false);
        ui.GamePanel.SetActive(true);
        CameraManager.Instance.LeaveCloseUps();
        FadeManager.Instance.FadeChangePositon(new[] { place.Hub });
    }

    public static string HereText(Language lang) => lang switch
    {
        Language.Japanese => "現在地",
        Language.Chinese => "当前位置",
        Language.Korean => "현재 위치",
        _ => "You are here",
    };
}
