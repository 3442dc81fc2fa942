/*
 * Checks language choice at two levels. The first two tests call pure functions with made-up
 * settings and locale variables, so the machine's own language has no influence on them. The other
 * two start a whole game in a given language through GameFixture and look at the pictures its
 * elements then hold, so the language must be given when the fixture is built.
 */
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>How the language is chosen, and that every picture the interface can ask for exists in every language.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// A number from 1 to 4 beats the device: 3 with "ja" still gives Chinese. Zero hands the
    /// choice to the device tag, where region and script matter for Chinese: zh-Hans-SG is Chinese,
    /// but zh-TW, zh-Hant and zh-HK get English. An unknown number such as 9 gives English without
    /// asking the device.
    /// </summary>
    [Theory]
    [InlineData(0, "ja", Language.Japanese)]
    [InlineData(0, "ja-JP", Language.Japanese)]
    [InlineData(0, "zh", Language.Chinese)]
    [InlineData(0, "zh-CN", Language.Chinese)]
    [InlineData(0, "zh-Hans-SG", Language.Chinese)]
    [InlineData(0, "zh-TW", Language.English)]
    [InlineData(0, "zh-Hant", Language.English)]
    [InlineData(0, "zh-HK", Language.English)]
    [InlineData(0, "ko-KR", Language.Korean)]
    [InlineData(0, "fr-FR", Language.English)]
    [InlineData(0, "", Language.English)]
    [InlineData(1, "ko", Language.Japanese)]
    [InlineData(3, "ja", Language.Chinese)]
    [InlineData(4, "en", Language.Korean)]
    [InlineData(2, "ja", Language.English)]
    [InlineData(9, "ja", Language.English)]
    public void The_setting_or_else_the_device_chooses(int languageNo, string device, Language expected) =>
        Assert.Equal(expected, Languages.Resolve(languageNo, device));

    /// <summary>
    /// The first usable variable wins in the order LC_ALL, LC_MESSAGES, LANG. C and POSIX name no
    /// language and are passed over, so "C" with LANG=ko_KR.UTF-8 gives ko-KR. The encoding is cut
    /// off and the underscore becomes a hyphen.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", null, null, "ja-JP")]
    [InlineData(null, "zh_TW.UTF-8", "ja_JP.UTF-8", "zh-TW")]
    [InlineData("C", null, "ko_KR.UTF-8", "ko-KR")]
    [InlineData(null, null, "POSIX", "fr-FR")]
    [InlineData(null, null, null, "fr-FR")]
    public void The_desktop_reads_the_locale_variables_before_the_culture(string? lcAll, string? lcMessages, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(expected, DeviceLanguage.From(n => env.GetValueOrDefault(n), "fr-FR"));
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("ko")]
    [InlineData("en")]
    public void Every_picture_the_interface_shows_exists_and_one_language_list_is_shown(string lang)
    {
        using var g = new GameFixture(lang: lang);
        var resources = g.Scene.Resources;
        foreach (var (image, _, _) in g.UI.LanguagePictures())
            Assert.True(resources.Exists(image.sprite!), $"{image.name}: no picture {image.sprite}");
        // Every other picture of the interface too: the language lists' own, the toggles and the icons.
        foreach (var image in g.Scene.ComponentsOf<UIImage>())
            if (image.sprite != null) Assert.True(resources.Exists(image.sprite), $"{image.name}: no picture {image.sprite}");
        foreach (var path in new[] { UIManager.ToggleOn, UIManager.ToggleOff })
            Assert.True(resources.Exists(path), path);

        var localize = LocalizeManager.Instance;
        var mine = localize.ListFor(localize.Lang);
        Assert.NotEmpty(mine);
        Assert.All(mine, go => Assert.True(go.activeSelf, go.Name));
        // One object may stand in the lists of several languages, so those shared with the current
        // language are taken out before the rest must be hidden.
        foreach (var other in Enum.GetValues<Language>().Where(l => l != localize.Lang))
            foreach (var go in localize.ListFor(other).Except(mine)) Assert.False(go.activeSelf, go.Name);
    }

    /// <summary>
    /// Titles have a picture per language, with Chinese under the suffix ch rather than zh. The
    /// start label has only two forms, ja and other.
    /// </summary>
    [Theory]
    [InlineData("ja", "02_UI/Title_ja", "02_UI/Start_ja")]
    [InlineData("zh", "02_UI/Title_ch", "02_UI/Start_other")]
    [InlineData("ko", "02_UI/Title_ko", "02_UI/Start_other")]
    [InlineData("en", "02_UI/Title_en", "02_UI/Start_other")]
    public void Sentences_take_the_language_and_labels_the_label_suffix(string lang, string title, string start)
    {
        using var g = new GameFixture(lang: lang);
        Assert.Equal(title, g.UI.Title.sprite);
        Assert.Equal(title, g.UI.Title2.sprite);
        Assert.Equal(start, g.UI.BtnTitle_Start.gameObject.RequireComponent<UIImage>().sprite);
    }
}
