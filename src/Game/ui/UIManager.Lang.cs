/*
 * Pairs each worded picture of the interface with a resource base name and sets its sprite to that
 * base plus a suffix for the current language. LanguagePictures is the one list, and ChangeUILang
 * walks it, so a new worded picture needs only a row there. The fields must be filled before the
 * walk, since a null one throws.
 */
using LittleTown.Engine;

namespace LittleTown.Game;

// Every interface picture that carries words, loaded for the chosen language.
public sealed partial class UIManager
{
    /// <summary>Each picture object with its resource base and whether it takes the sentence or the label suffix.</summary>
    public IEnumerable<(UIImage Image, string Base, bool Sentence)> LanguagePictures()
    {
        yield return (Title, "02_UI/Title", true);
        yield return (Img(BtnTitle_Start), "02_UI/Start", false);
        yield return (Img(BtnTitle_Continue), "02_UI/Continue", false);
        yield return (Img(BtnTitle_Omake), "02_UI/Omake", false);
        // Shares its base with Title, so both objects show the same picture.
        yield return (Title2, "02_UI/Title", true);
        yield return (CheckTxt, "02_UI/StartCheck", true);
        yield return (Img(BtnMenu_Hint), "02_UI/M_Hint", false);
        yield return (Img(BtnMenu_Edit), "02_UI/M_Edit", false);
        yield return (Img(BtnMenu_Title), "02_UI/M_Title", false);
        yield return (Img(BtnMenu_Other), "02_UI/M_Other", false);
        yield return (Img(BtnMenu_X), "02_UI/M_X", false);
        yield return (Img(BtnMenu_LINE), "02_UI/M_LINE", false);
        yield return (Img(BtnMenu_Map), "02_UI/M_Map", false);
        yield return (Img(BtnMenu_Back), "02_UI/Back", false);
        yield return (Img(BtnHint_Back), "02_UI/Back", false);
        yield return (Img(BtnMap_Back), "02_UI/Back", false);
        // The on and off pictures of the toggles are left out: SetToggle gives them names without
        // a language suffix, and a row here would overwrite their state.
        yield return (ImgEdit_BGM, "02_UI/BGM", false);
        yield return (ImgEdit_SE, "02_UI/SE", false);
        yield return (ImgEdit_Camera, "02_UI/TxtCamera", false);
        yield return (Img(BtnEdit_Back), "02_UI/Back", false);
        yield return (ImageClear, "02_UI/Clear", true);
        yield return (Img(BtnClear_OtherApp), "02_UI/Other", false);
        yield return (Img(BtnClear_Title), "02_UI/toTitle", false);
        yield return (Img(BtnClear_Omake), "02_UI/Omake", false);
        yield return (Img(BtnClear_OtherApp2), "02_UI/Clear_Other", false);
        yield return (ImgClear_Txt, "02_UI/Clear_SNS", true);
        yield return (TxtStory_Start, "05_Story/Start", true);
        yield return (TxtStory_Mid1, "05_Story/Mid", true);
        yield return (TxtStory_Mid2, "05_Story/Mid2", true);
        yield return (TxtStory_Mid3, "05_Story/Mid3", true);
        yield return (TxtStory_Mid4, "05_Story/Mid4", true);
        yield return (TxtStory_Omake, "05_Story/Omake", true);
    }

    /// <summary>Loads every interface picture for the language the localizer chose.</summary>
    public void ChangeUILang()
    {
        // Read once, so one pass gives every picture the same language.
        var lang = LocalizeManager.Instance.Lang;
        // The rows are produced one at a time, so an exception midway leaves the earlier pictures
        // already changed. The Start button, for example, gets "02_UI/Start" plus the label
        // suffix.
        foreach (var (image, name, sentence) in LanguagePictures())
            image.sprite = name + (sentence ? Languages.Suffix(lang) : Languages.LabelSuffix(lang));
    }

    /// <summary>
    /// The picture sits on the button's own object, where SetToggle looks too.
    /// </summary>
    private static UIImage Img(UIButton button) => button.gameObject.RequireComponent<UIImage>();
}
