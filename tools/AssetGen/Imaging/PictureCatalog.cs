/*
 * Builds the list of pictures to write, each job pairing an output path and a size with a delegate
 * that paints it. All adds jobs group by group, then puts the file extension on every path in one
 * last pass. Building the list calls none of the jobs' Paint delegates; they run when a caller
 * invokes them. Text widgets go through LabelGroup or SentenceGroup, which make one job per widget
 * and language form and give the whole group one lazily computed text size. That size is state
 * shared between the group's delegates, so whichever is painted first triggers the measuring.
 */
using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;

namespace LittleTown.AssetGen.Imaging;

/// One picture to write: its path under assets/, its size, and how to paint it.
public sealed record PictureJob(string Path, int Width, int Height, Func<Canvas> Paint);

/// Every item, interface, hint and story picture the game loads, in 01_Item/, 02_UI/, 04_Hint/ImgAnswer/ and 05_Story/,
/// and the town's sprites in textures/, with its painter.
public static class PictureCatalog
{
    private const string Ui = "02_UI/";
    private const string Story = "05_Story/";
    private const string Item = "01_Item/";
    private const string Answer = "04_Hint/ImgAnswer/";

    public static List<PictureJob> All()
    {
        var jobs = new List<PictureJob>();
        // The path is built at once, but the painter runs later. It still sees the right language
        // because foreach gives each iteration its own lang for the lambda to capture.
        foreach (Lang lang in LangSuffix.All)
            jobs.Add(new($"{Ui}Title{LangSuffix.Sentence(lang)}", TitlePainter.Width, TitlePainter.Height, () => TitlePainter.Paint(lang)));

        // The size is stated only here for these buttons: the group methods read Width and Height
        // back from the widget when they make the job.
        var wide = (int w, int h, uint fill) => new PillButton(w, h, fill);
        LabelGroup(jobs,
            ("Start", wide(630, 132, Accent), UiText.Start),
            ("Continue", wide(630, 132, Accent), UiText.Continue),
            ("Omake", wide(630, 132, Green), UiText.Omake),
            ("Other", wide(630, 132, Blue), UiText.Other),
            ("toTitle", wide(630, 132, Accent), UiText.ToTitle));

        var questions = LangSuffix.All.Select(l => (l, UiText.StartCheck[l])).ToList();
        // One size serves the question in every language, so the cards match. The 900 by 330 given
        // here must stay equal to the size in the job and in the QuestionCard call below, or the
        // text is fitted to a different card than the one drawn.
        var questionSize = new Lazy<double>(() => UiPainter.QuestionSize(900, 330, questions));
        foreach (Lang lang in LangSuffix.All)
            jobs.Add(new($"{Ui}StartCheck{LangSuffix.Sentence(lang)}", 900, 330, () => UiPainter.QuestionCard(900, 330, UiText.StartCheck[lang], lang, questionSize.Value)));

        // These go through SentenceGroup because their text is a Phrase, which is looked up for
        // each language in LangSuffix.All rather than for each form in LangSuffix.Labels.
        SentenceGroup(jobs, ("Yes", wide(390, 150, Accent), UiText.Yes), ("No", wide(390, 150, Blue), UiText.No));

        var tile = (Icon icon) => new MenuTile(390, 225, icon);
        LabelGroup(jobs,
            ("M_Hint", tile(UiIcons.Bulb), UiText.MenuHint),
            ("M_Edit", tile(UiIcons.Gear), UiText.MenuEdit),
            ("M_Title", tile(UiIcons.House), UiText.MenuTitle),
            ("M_Other", tile(UiIcons.Grid), UiText.MenuOther),
            ("M_X", tile(UiIcons.Bubble("X")), UiText.MenuX),
            ("M_LINE", tile(UiIcons.Bubble("LINE")), UiText.MenuLine),
            ("M_Map", tile(UiIcons.Map), UiText.MenuMap));

        LabelGroup(jobs, ("Back", wide(540, 144, Blue), UiText.Back));

        var strip = (Icon icon) => new LabelStrip(690, 105, icon);
        LabelGroup(jobs,
            ("BGM", strip(UiIcons.Note), UiText.Bgm),
            ("SE", strip(UiIcons.Speaker), UiText.Se),
            ("TxtCamera", strip(UiIcons.Camera), UiText.Camera));

        // A picture without words needs one job and no language suffix. Its size is written twice,
        // for the job and for the painter, and the two must be changed together.
        jobs.Add(new($"{Ui}Btn_on", 360, 144, () => UiPainter.Toggle(360, 144, true)));
        jobs.Add(new($"{Ui}Btn_off", 360, 144, () => UiPainter.Toggle(360, 144, false)));

        foreach (Lang lang in LangSuffix.All)
            jobs.Add(new($"{Ui}Clear{LangSuffix.Sentence(lang)}", ClearPainter.Width, ClearPainter.Height, () => ClearPainter.Paint(lang)));
        LabelGroup(jobs, ("Clear_Other", new BannerButton(900, 180, UiIcons.Grid), UiText.CheckNewGames));
        SentenceGroup(jobs, ("Clear_SNS", new TextStrip(900, 120), UiText.Sns));

        jobs.Add(new($"{Ui}Menu", 150, 150, () => UiPainter.RoundButton(150, UiIcons.Lines)));
        jobs.Add(new($"{Ui}MemoIcon", 150, 150, () => UiPainter.RoundButton(150, UiIcons.MemoSheet)));
        jobs.Add(new($"{Ui}Snapshot", 120, 120, () => UiPainter.RoundButton(120, UiIcons.Camera)));
        jobs.Add(new($"{Ui}Reveal", 150, 150, () => UiPainter.RoundButton(150, UiIcons.Magnifier)));
        jobs.Add(new($"{Ui}Ring", 192, 192, () => UiPainter.SoftRing(192)));
        jobs.Add(new($"{Ui}Trash", 135, 135, () => UiPainter.RoundButton(135, UiIcons.Trash)));
        jobs.Add(new($"{Ui}Close", 135, 135, () => UiPainter.RoundButton(135, UiIcons.Cross)));
        jobs.Add(new($"{Ui}ActionBtn", 180, 180, () => UiPainter.RoundButton(180, UiIcons.Sparkle)));
        jobs.Add(new($"{Ui}ActionTurn", 180, 180, () => UiPainter.RoundButton(180, UiIcons.Turn)));
        jobs.Add(new($"{Ui}ActionOpen", 180, 180, () => UiPainter.RoundButton(180, UiIcons.OpenLid)));
        jobs.Add(new($"{Ui}ActionUse", 180, 180, () => UiPainter.RoundButton(180, UiIcons.Use)));
        LabelGroup(jobs,
            ("MemoTitle", new TitleLabel(450, 105, UiIcons.Pencil), UiText.Memo),
            ("HintTitle", new TitleLabel(450, 105, UiIcons.Bulb), UiText.Hint),
            ("EditTitle", new TitleLabel(450, 105, UiIcons.Gear), UiText.Settings),
            ("MapTitle", new TitleLabel(450, 105, UiIcons.Map), UiText.MenuMap));
        // A separate call means a separate text size: this button is fitted on its own, and a long
        // label here cannot shrink the title labels above.
        LabelGroup(jobs, ("HintBtn2", wide(420, 110, Accent), UiText.ShowHint));

        foreach (var (name, text) in StoryText.Panels)
            foreach (Lang lang in LangSuffix.All)
                jobs.Add(new($"{Story}{name}{LangSuffix.Sentence(lang)}", StoryPainter.Size, StoryPainter.Size, () => StoryPainter.Paint(name, text[lang], lang)));

        foreach (var (name, paint) in ItemPainter.All())
            jobs.Add(new(Item + name, ItemPainter.Size, ItemPainter.Size, paint));

        foreach (var (step, paint) in AnswerPainter.All())
            jobs.Add(new($"{Answer}{step}", AnswerPainter.Width, AnswerPainter.Height, paint));
        jobs.Add(new("textures/Sparkle", WorldSprites.Size, WorldSprites.Size, WorldSprites.Sparkle));
        jobs.Add(new("textures/Halo", WorldSprites.Size, WorldSprites.Size, WorldSprites.Halo));

        // Paths above must be added without an extension, since it is appended here:
        // "02_UI/Btn_on" becomes "02_UI/Btn_on.png". The with expression copies each record,
        // keeping its size and painter.
        return jobs.Select(j => j with { Path = j.Path + ".png" }).ToList();
    }

    // Widgets shown side by side share one text size: the largest at which every label in both forms fits.
    private static void LabelGroup(List<PictureJob> jobs, params (string Name, ITextWidget Widget, Label Text)[] items)
    {
        var texts = items.SelectMany(i => LangSuffix.Labels.Select(l => (i.Widget, Lang: l, Text: i.Text[l])));
        var size = SharedSize(texts);
        foreach (var (name, widget, text) in items)
            foreach (Lang lang in LangSuffix.Labels)
                jobs.Add(new(Ui + name + LangSuffix.Label(lang), widget.Width, widget.Height, () => widget.Paint(text[lang], Face(widget, lang), size.Value)));
    }

    /// <summary>
    /// Works as LabelGroup does, but for full phrases, with a file for each language and the
    /// Sentence suffix in its name.
    /// </summary>
    private static void SentenceGroup(List<PictureJob> jobs, params (string Name, ITextWidget Widget, Phrase Text)[] items)
    {
        var texts = items.SelectMany(i => LangSuffix.All.Select(l => (i.Widget, Lang: l, Text: i.Text[l])));
        var size = SharedSize(texts);
        foreach (var (name, widget, text) in items)
            foreach (Lang lang in LangSuffix.All)
                jobs.Add(new(Ui + name + LangSuffix.Sentence(lang), widget.Width, widget.Height, () => widget.Paint(text[lang], Face(widget, lang), size.Value)));
    }

    /// <summary>
    /// Fits each text alone to its own widget's text box and maximum size, then takes the minimum.
    /// If three texts fit at 60, 48 and 52, all are drawn at 48. The group must not be empty,
    /// because Min throws on an empty sequence of doubles.
    /// </summary>
    private static Lazy<double> SharedSize(IEnumerable<(ITextWidget Widget, Lang Lang, string Text)> texts)
    {
        // The list fixes the texts now, while the catalogue is built; only the font measuring
        // waits for the first use of the size.
        var all = texts.ToList();
        return new Lazy<double>(() => all.Min(t =>
            TextSetter.Fit(new[] { (Face(t.Widget, t.Lang), t.Text) }, t.Widget.TextBox.Width, t.Widget.TextBox.Height, t.Widget.MaxSize)));
    }

    /// <summary>
    /// Used both for measuring and for painting, so the shared size is worked out with the same
    /// font that is drawn.
    /// </summary>
    private static FontRaster Face(ITextWidget widget, Lang lang) => widget.Bold ? Fonts.Bold(lang) : Fonts.Regular(lang);
}
