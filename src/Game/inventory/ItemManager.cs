using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The items the player carries: the six-slot bar, the selection, the large item view and the record's list.</summary>
public sealed partial class ItemManager : Component
{
    public static ItemManager Instance { get; private set; } = null!;

    /// <summary>Picture name of the selected item; "" when nothing is selected.</summary>
    public string SelectItem = "";

    /// <summary>The slots of the bar in display order; each has a button, a picture (child) and a highlight.</summary>
    public List<GameObject> getItemsArray = new();

    public GameObject ItemPanel = null!;
    public UIImage ItemImage = null!;
    public UIButton BtnS0 = null!, BtnSB = null!, BtnLug1 = null!, BtnBalloon = null!, BtnAir = null!,
        BtnBall = null!, BtnHari = null!, BtnBalloon2 = null!, BtnLug3 = null!, BtnTool = null!;

    public const string Folder = "01_Item/";

    private static GameData Data => SaveLoadSystem.Instance.gameData;
    private static void Save() => SaveLoadSystem.Instance.Save();

    public override void Awake() => Instance = this;

    public override void Start()
    {
        foreach (var slot in getItemsArray)
        {
            var s = slot;
            slot.RequireComponent<UIButton>().AddListener(() =>
            {
                AudioManager.Instance.SoundSE("TapUIBtn");
                onTapItemImage(s);
            });
        }
        BtnS0.AddListener(TapS0);
        BtnSB.AddListener(TapSB);
        BtnLug1.AddListener(TapLug1);
        BtnBalloon.AddListener(TapBalloon);
        BtnAir.AddListener(TapAir);
        BtnBall.AddListener(TapBall);
        BtnHari.AddListener(TapHari);
        BtnBalloon2.AddListener(TapBalloon2);
        BtnLug3.AddListener(TapLug3);
        BtnTool.AddListener(TapTool);
    }

    public IEnumerable<UIButton> ActionButtons =>
        new[] { BtnS0, BtnSB, BtnLug1, BtnBalloon, BtnAir, BtnBall, BtnHari, BtnBalloon2, BtnLug3, BtnTool };

    /// <summary>The action button of that name.</summary>
    public UIButton ActionButton(string name) => ActionButtons.First(b => b.name == name);

    // ---- slots ----

    /// <summary>The picture of a slot: the image that shows its item.</summary>
    public static UIImage Picture(GameObject slot) => slot.Transform.Children[0].GameObject.RequireComponent<UIImage>();

    private static UIOutline Highlight(GameObject slot) => slot.RequireComponent<UIOutline>();

    /// <summary>The picture name a slot shows, or null when it is empty.</summary>
    public static string? PictureName(GameObject slot)
    {
        var sprite = Picture(slot).sprite;
        return sprite == null ? null : sprite.StartsWith(Folder, StringComparison.Ordinal) ? sprite[Folder.Length..] : sprite;
    }

    private static void SetPicture(GameObject slot, string? pictureName)
    {
        Picture(slot).sprite = pictureName == null ? null : Folder + pictureName;
        slot.SetActive(pictureName != null);
    }

    public bool isItemMax() => PictureName(getItemsArray[^1]) != null;

    // ---- names ----

    /// <summary>The picture name of a record name: "_lang" becomes the language's suffix.</summary>
    public string ItemLocalize(string itemName) =>
        itemName.Contains("_lang") ? itemName.Replace("_lang", Languages.Suffix(LocalizeManager.Instance.Lang)) : itemName;

    /// <summary>The record name of a picture name.</summary>
    private static string GetLangName(string pictureName) =>
        pictureName.Replace("_ja", "_lang").Replace("_en", "_lang").Replace("_ch", "_lang").Replace("_ko", "_lang");

    // ---- adding ----

    public void GetItem(string itemName)
    {
        SaveLoadSystem.Instance.Commit(() => Give(itemName));
        ShowGot(itemName, sound: true);
    }

    public void GetItemNoSE(string itemName)
    {
        Append(itemName);
        ShowGot(itemName, sound: false);
    }

    /// <summary>The record gains the item (and its picked-up flag); the bar is left to the sequence that shows it.</summary>
    public static void Give(string itemName)
    {
        MarkObtained(itemName);
        Append(itemName);
    }

    /// <summary>The bar shows an item the record already holds, selected when nothing else is.</summary>
    public void ShowGot(string itemName, bool sound)
    {
        if (sound) AudioManager.Instance.SoundSE("ItemGet");
        Fill(itemName);
        if (SelectItem == "") ChangeSelect(itemName);
    }

    public void GetInitialItem(string itemName)
    {
        Append(itemName);
        Fill(itemName);
    }

    /// <summary>Fills the first empty slot only; the record and the selection are left alone.</summary>
    public void loadItem(string itemName) => Fill(itemName);

    private static void Append(string itemName)
    {
        Data.getItems += itemName + ";";
        Save();
    }

    private void Fill(string itemName)
    {
        foreach (var slot in getItemsArray)
        {
            if (PictureName(slot) != null) continue;
            SetPicture(slot, ItemLocalize(itemName));
            return;
        }
    }

    // An item lying in the town is marked taken by the flag the puzzle registry names for it; the brass key comes out of the
    // balloon, not off the ground, and has its own flag.
    private static void MarkObtained(string itemName)
    {
        if (itemName == "Key1") Data.isGetKey1 = true;
        else PuzzleRegistry.TakenFlag(itemName)?.Set(Data);
    }

    // ---- selecting and viewing ----

    private void onTapItemImage(GameObject slot)
    {
        if (Highlight(slot).enabled)
        {
            ShowItem(slot);
            return;
        }
        foreach (var s in getItemsArray)
        {
            bool me = s == slot;
            Highlight(s).enabled = me;
            if (me) SelectItem = PictureName(s) ?? "";
        }
    }

    private void ShowItem(GameObject slot)
    {
        ItemPanel.SetActive(true);
        ItemImage.sprite = Picture(slot).sprite;
        var cam = CameraManager.Instance;
        cam.ButtonLeft.gameObject.SetActive(false);
        cam.ButtonRight.gameObject.SetActive(false);
        cam.ButtonBack.gameObject.SetActive(true);
        foreach (var b in ActionButtons) b.gameObject.SetActive(false);
        var shown = SelectItem switch
        {
            "S0" => BtnS0,
            "Lug1" => BtnLug1,
            "Balloon" => BtnBalloon,
            "Air" => BtnAir,
            "Ball1" => BtnBall,
            "Hari" => BtnHari,
            "Balloon2" => BtnBalloon2,
            "Lug3" => BtnLug3,
            "Tool" => BtnTool,
            _ => null,
        };
        shown?.gameObject.SetActive(true);
    }

    /// <summary>Puts the selected item down: nothing selected, no slot highlighted; the bar and the record stay.</summary>
    public void Deselect()
    {
        SelectItem = "";
        foreach (var slot in getItemsArray) Highlight(slot).enabled = false;
    }

    private void ChangeBigImage(string itemName) => ItemImage.sprite = Folder + ItemLocalize(itemName);

    public void ChangeSelect(string _itemName)
    {
        SelectItem = ItemLocalize(_itemName);
        foreach (var slot in getItemsArray)
        {
            var name = PictureName(slot);
            if (name != null) Highlight(slot).enabled = name == SelectItem;
        }
    }

    // ---- spending and changing ----

    public void UseItem()
    {
        var target = SelectItem;
        RemoveSlot(target, unhighlightFound: true);
        Data.getItems = Data.getItems.Replace(GetLangName(target) + ";", "");
        SelectItem = "";
        Save();
    }

    public void DeleteItem(string _name)
    {
        ShowGone(_name);
        Take(_name);
    }

    /// <summary>The record loses the item; the bar is left to the sequence that shows it go.</summary>
    public static void Take(string name)
    {
        Data.getItems = Data.getItems.Replace(name + ";", "");
        Save();
    }

    /// <summary>The bar lets go of an item the record no longer holds; nothing stays selected.</summary>
    public void ShowGone(string name)
    {
        RemoveSlot(ItemLocalize(name), unhighlightFound: false);
        SelectItem = "";
        foreach (var slot in getItemsArray) Highlight(slot).enabled = false;
    }

    // Pictures move one slot towards the start; highlights stay where they are.
    private void RemoveSlot(string pictureName, bool unhighlightFound)
    {
        int i = getItemsArray.FindIndex(s => PictureName(s) == pictureName);
        if (i < 0) return;
        if (unhighlightFound) Highlight(getItemsArray[i]).enabled = false;
        int last = getItemsArray.Count - 1;
        for (; i < last; i++)
        {
            var next = PictureName(getItemsArray[i + 1]);
            if (next == null) break;
            SetPicture(getItemsArray[i], next);
        }
        SetPicture(getItemsArray[i], null);
    }

    public void ChangeItem(string _before, string _after)
    {
        ShowChanged(_before, _after);
        Swap(_before, _after);
    }

    /// <summary>The record's item becomes another (a scanner's next screen, the filled balloon); the bar is left to the sequence.</summary>
    public static void Swap(string before, string after)
    {
        Data.getItems = Data.getItems.Replace(before, after);
        Save();
    }

    /// <summary>The bar shows the change the record already holds, in the slot and in the large view.</summary>
    public void ShowChanged(string _before, string _after)
    {
        var before = ItemLocalize(_before);
        var after = ItemLocalize(_after);
        var slot = getItemsArray.Find(s => PictureName(s) == before);
        if (slot != null) SetPicture(slot, after);
        if (SelectItem == before) SelectItem = after;
        ChangeBigImage(_after);
    }

    /// <summary>Empties the bar and the selection; the record keeps its list.</summary>
    public void ItemAllDelete()
    {
        foreach (var slot in getItemsArray)
        {
            SetPicture(slot, null);
            Highlight(slot).enabled = false;
        }
        SelectItem = "";
    }
}
