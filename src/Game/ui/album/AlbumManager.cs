using System.Globalization;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The album beside the memo: pictures of the view the player took, kept in the data folder, shown as a grid or one large.</summary>
/// <remarks>The album is files, not progress: taking, showing and deleting pictures never touches the record.</remarks>
public sealed class AlbumManager : Component
{
    public static AlbumManager Instance { get; private set; } = null!;

    /// <summary>The most pictures the album keeps.</summary>
    public const int Limit = 24;

    /// <summary>How wide a picture is taken: enough to read a code, small enough for two dozen textures.</summary>
    public const int PictureWidth = 540;

    private const float FlashSeconds = 0.35f;

    // The memo page's two tabs and what each shows.
    public UIButton BtnMemo_TabMemo = null!;
    public UIButton BtnMemo_TabAlbum = null!;
    public GameObject AlbumView = null!;
    public UIText AlbumCount = null!;
    public UIText AlbumEmpty = null!;
    public GameObject AlbumGrid = null!;
    public List<UIButton> Thumbs = new();

    // One picture shown large.
    public GameObject AlbumLarge = null!;
    public UIImage AlbumLargePicture = null!;
    public UIButton BtnAlbum_Back = null!;
    public UIButton BtnAlbum_Trash = null!;

    // On the play screen: the shutter's flash.
    public UIImage AlbumFlash = null!;

    public AlbumTexts Texts = AlbumTexts.For(Language.English);

    private AlbumFolder _folder = null!;
    private readonly List<int> _pictures = new();

    /// <summary>The pictures' numbers, oldest first.</summary>
    public IReadOnlyList<int> Pictures => _pictures;

    /// <summary>The number of the picture shown large, or null for the grid.</summary>
    public int? Shown { get; private set; }

    /// <summary>The album's tab is the one open on the memo page.</summary>
    public bool AlbumOpen { get; private set; }

    public AlbumFolder Folder => _folder;

    private static UIManager UI => UIManager.Instance;
    private static AudioManager Audio => AudioManager.Instance;

    public override void Awake() => Instance = this;

    public override void Start()
    {
        _folder = new AlbumFolder(Scene.Platform.PersistentDataPath);
        (Scene.Resources as RuntimeResources)?.MapFolder(AlbumFolder.ResourcePrefix, _folder.Folder);
        UI.BtnHeader_Camera.AddListener(OnTapCamera);
        BtnMemo_TabMemo.AddListener(() => { Audio.SoundSE("TapUIBtn"); ShowMemo(); });
        BtnMemo_TabAlbum.AddListener(() => { Audio.SoundSE("TapUIBtn"); ShowAlbum(); });
        for (int i = 0; i < Thumbs.Count; i++)
        {
            int slot = i;
            Thumbs[i].AddListener(() => OnTapThumb(slot));
        }
        BtnAlbum_Back.AddListener(() => { Audio.SoundSE("TapUIBtn"); Back(); });
        BtnAlbum_Trash.AddListener(() => { Audio.SoundSE("TapUIBtn"); DeleteShown(); });
        Reload();
        ShowMemo();
    }

    /// <summary>The camera button: a picture of the view as it is, while play is up and nothing runs.</summary>
    public void OnTapCamera()
    {
        Audio.SoundSE("TapUIBtn");
        TakeSnapshot();
    }

    /// <summary>Keeps a picture of the current view; when the album is full the oldest picture makes room.</summary>
    /// <remarks>
    /// The oldest goes rather than the new one being refused: the player takes a picture because the thing in front of
    /// them matters now, and a picture taken two dozen pictures ago is the one most likely used up. The note says so.
    /// </remarks>
    public void TakeSnapshot()
    {
        // The same guard as the button's: only the play screen, never while a sequence holds the input.
        if (BlockPanel.Instance.IsUp || !UI.GamePanel.activeInHierarchy) return;
        var png = Scene.Platform.CaptureView(Math.Min(PictureWidth, Scene.Platform.ScreenWidth));
        if (png == null || !AlbumFolder.IsPicture(png))
        {
            ShowNote(Texts.Failed);
            return;
        }
        int number = _pictures.Count == 0 ? 1 : _pictures[^1] + 1;
        if (_folder.Write(number, png) != null)
        {
            ShowNote(Texts.Failed);
            return;
        }
        // The new picture is safe on disk before an old one goes.
        bool full = false;
        while (_pictures.Count >= Limit)
        {
            Remove(_pictures[0]);
            full = true;
        }
        Forget(number);
        _pictures.Add(number);
        Refresh();
        StartFlash();
        if (full) ShowNote(Texts.Full);
    }

    public void ShowMemo()
    {
        AlbumOpen = false;
        Refresh();
    }

    public void ShowAlbum()
    {
        // The album takes no typing.
        if (Scene.Canvas is { } canvas && canvas.Focused == MemoManager.Instance.Memo) canvas.Focused = null;
        AlbumOpen = true;
        Shown = null;
        Refresh();
    }

    /// <summary>A thumbnail: its picture, large. Slot 0 is the newest picture.</summary>
    public void OnTapThumb(int slot)
    {
        if (slot >= _pictures.Count) return;
        Audio.SoundSE("TapUIBtn");
        Shown = _pictures[_pictures.Count - 1 - slot];
        Refresh();
    }

    /// <summary>From the large picture back to the grid.</summary>
    public void Back()
    {
        Shown = null;
        Refresh();
    }

    /// <summary>Deletes the picture shown large and returns to the grid.</summary>
    public void DeleteShown()
    {
        if (Shown is not int number) return;
        Remove(number);
        Shown = null;
        Refresh();
    }

    /// <summary>A new game: the album empties with the memo.</summary>
    public void Clear()
    {
        foreach (var n in _folder.Clear()) Forget(n);
        _pictures.Clear();
        Shown = null;
        Refresh();
    }

    /// <summary>Reads the album from its folder again.</summary>
    public void Reload()
    {
        _pictures.Clear();
        var found = _folder.List();
        // A folder that somehow holds more than the album keeps shows the newest.
        _pictures.AddRange(found.Skip(Math.Max(0, found.Count - Limit)));
        if (Shown is int n && !_pictures.Contains(n)) Shown = null;
        Refresh();
    }

    private void Remove(int number)
    {
        _folder.Delete(number);
        _pictures.Remove(number);
        Forget(number);
    }

    private void Forget(int number) => (Scene.Resources as RuntimeResources)?.Forget(AlbumFolder.ResourcePath(number));

    /// <summary>Puts the memo page and the album's views in line with the album's state.</summary>
    public void Refresh()
    {
        UI.BtnMemo_InputField.SetActive(!AlbumOpen);
        UI.BtnMemo_Trash.gameObject.SetActive(!AlbumOpen);
        AlbumView.SetActive(AlbumOpen);
        Tab(BtnMemo_TabMemo, !AlbumOpen);
        Tab(BtnMemo_TabAlbum, AlbumOpen);

        bool large = Shown != null;
        AlbumGrid.SetActive(!large);
        AlbumLarge.SetActive(large);
        AlbumEmpty.gameObject.SetActive(!large && _pictures.Count == 0);
        AlbumCount.text = string.Create(CultureInfo.InvariantCulture, $"{_pictures.Count} / {Limit}");
        AlbumLargePicture.sprite = Shown is int shown ? AlbumFolder.ResourcePath(shown) : null;
        for (int i = 0; i < Thumbs.Count; i++)
        {
            bool filled = i < _pictures.Count;
            Thumbs[i].gameObject.SetActive(filled);
            Thumbs[i].gameObject.RequireComponent<UIImage>().sprite =
                filled ? AlbumFolder.ResourcePath(_pictures[_pictures.Count - 1 - i]) : null;
        }
    }

    // The open tab stands out in the accent colour; the other sits back. The open album's tab leads back to its grid.
    private static void Tab(UIButton tab, bool open) =>
        tab.gameObject.RequireComponent<UIImage>().color = open ? UiKit.Accent : AlbumBuilder.TabIdle;

    private void StartFlash()
    {
        AlbumFlash.gameObject.SetActive(true);
        AlbumFlash.alpha = 0.85f;
        Tweens.To(() => AlbumFlash.alpha, v => AlbumFlash.alpha = v, 0f, FlashSeconds)
            .OnComplete(() => AlbumFlash.gameObject.SetActive(false));
    }

    // The game's one toast says it, where it covers no button.
    private static void ShowNote(string text) => Toast.Instance.Show(text);
}
