using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Chooses the interface language once at scene start and shows the objects made for it.</summary>
public sealed class LocalizeManager : Component
{
    public static LocalizeManager Instance { get; private set; } = null!;

    /// <summary>0 the device's language, 1 Japanese, 3 Chinese, 4 Korean, anything else English.</summary>
    public int LanguageNo;

    private Language? _lang;

    /// <summary>The chosen language; fixed the first time anyone asks, which is at scene start.</summary>
    public Language Lang => _lang ??= Languages.Resolve(LanguageNo, Scene.Platform.SystemLanguage);

    public UIManager UIClass = null!;
    public List<GameObject> Objects_ja = new();
    public List<GameObject> Objects_en = new();
    public List<GameObject> Objects_ch = new();
    public List<GameObject> Objects_ko = new();

    public override void Awake() => Instance = this;

    public override void Start()
    {
        UIClass.ChangeUILang();
        foreach (var list in new[] { Objects_ja, Objects_en, Objects_ch, Objects_ko })
            foreach (var go in list) go.SetActive(false);
        foreach (var go in ListFor(Lang)) go.SetActive(true);
    }

    /// <summary>The list of objects made for one language.</summary>
    public List<GameObject> ListFor(Language lang) => lang switch
    {
        Language.Japanese => Objects_ja,
        Language.Chinese => Objects_ch,
        Language.Korean => Objects_ko,
        _ => Objects_en,
    };
}
