/*
 * Covers the town map from its tables up to the running game. The table tests compare TownPlaces
 * with the viewpoint graph, the languages and the fonts without starting a game. The game tests
 * build a GameFixture, bring the player into play and ask MapManager what is visited or offered;
 * time moves only through the fixture, so frames must run, or Settle be called, before an arrival
 * or a fade is checked. The remaining tests write and read VisitedPlacesFile in a temporary
 * folder.
 */
using System.Numerics;
using System.Text;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>The town map: its places over the whole viewpoint graph, what it offers as the scene stands, and its own file.</summary>
public sealed class MapTests
{
    /// <summary>
    /// Viewpoints outside play. They must belong to no place, and a new viewpoint of that kind has
    /// to be added here or the graph test reports it.
    /// </summary>
    private static readonly string[] NoPlace = { "Title", "End", "End_Omake" };

    [Fact]
    public void Every_viewpoint_of_play_belongs_to_one_place_and_each_hub_to_its_own()
    {
        // Faults are collected and asserted once at the end, so one run names every mismatch
        // between the two tables.
        var faults = new List<string>();
        var names = ViewpointGraph.Table.Select(r => r.Name).ToHashSet();
        foreach (var p in TownPlaces.All)
        {
            // The hub is checked along with the extra viewpoints, since AlsoAt is not relied on to
            // contain it.
            foreach (var v in p.AlsoAt.Prepend(p.Hub))
                if (!names.Contains(v)) faults.Add($"{p.Id} stands at {v}, which is no viewpoint");
            if (TownPlaces.PlaceOf(p.Hub) != p) faults.Add($"{p.Id}'s hub {p.Hub} belongs to {TownPlaces.PlaceOf(p.Hub)?.Id}");
            if (!TownPlaces.Areas.Any(a => a.Id == p.Area)) faults.Add($"{p.Id} lies in no area {p.Area}");
        }
        foreach (var v in names)
        {
            var place = TownPlaces.PlaceOf(v);
            // The two sides must agree: Title is listed and has no place, so true equals true and
            // passes. A play viewpoint without a place gives false against true and is a fault, as
            // is a listed one that has a place.
            if (NoPlace.Contains(v) != (place == null)) faults.Add($"{v} belongs to {place?.Id ?? "no place"}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.InRange(TownPlaces.All.Length, 12, 25);
        Assert.Equal(TownPlaces.All.Length, TownPlaces.All.Select(p => p.Id).Distinct().Count());
    }

    /// <summary>
    /// The viewpoint's name does not tell its place: Lug3_Act3 counts as shopinside while Lug2Box
    /// counts as backlawn. A change to the graph's links or to a place's AlsoAt can move a close-up
    /// to another place, and these samples show it.
    /// </summary>
    [Theory]
    [InlineData("Room1Right", "lot")]
    [InlineData("Doll1", "lot")]
    [InlineData("Y1Left", "fork")]
    [InlineData("Bell", "cafe")]
    [InlineData("ShelfTxt", "yard")]
    [InlineData("Madori3", "agent")]
    [InlineData("BicycleHint", "corner")]
    [InlineData("Zousaku_Side", "garden")]
    [InlineData("Lug3_Act3", "shopinside")]
    [InlineData("RoofRight", "roof")]
    [InlineData("Lug2Box", "backlawn")]
    public void A_close_up_counts_as_the_place_it_hangs_from(string viewpoint, string place) =>
        Assert.Equal(place, TownPlaces.PlaceOf(viewpoint)?.Id);

    [Fact]
    public void Every_name_on_the_map_is_written_in_each_language_and_drawn_by_the_game_s_fonts()
    {
        // If no font file matches the pattern the list is empty, and the glyph check below then
        // reports every visible character instead of passing.
        var fonts = Directory.GetFiles(Path.Combine(FileResources.LocateAssets(), "fonts"), "*_700Bold.ttf")
            .Select(f => StbTrueTypeSharp.StbTrueType.CreateFont(File.ReadAllBytes(f), 0)).ToList();
        var faults = new List<string>();
        foreach (var lang in Enum.GetValues<Language>())
        {
            // An area without an English name is taken as unnamed and left out; for the others a
            // name is demanded in each language. The player's marker text is checked under the id
            // "here".
            var texts = TownPlaces.All.Select(p => (p.Id, Text: p.Name(lang)))
                .Concat(TownPlaces.Areas.Where(a => a.En != null).Select(a => (a.Id, Text: a.Name(lang)!)))
                .Append(("here", MapManager.HereText(lang))).ToList();
            foreach (var (id, text) in texts)
            {
                if (string.IsNullOrWhiteSpace(text)) faults.Add($"{id} has no {lang} name");
                // Runes are used rather than chars so that a character stored as a surrogate pair
                // is looked up as one code point. Glyph index 0 means the font lacks the
                // character, and it is a fault only when all the fonts lack it.
                foreach (var rune in text.EnumerateRunes())
                    if (!Rune.IsWhiteSpace(rune) && fonts.All(f => StbTrueTypeSharp.StbTrueType.stbtt_FindGlyphIndex(f, rune.Value) == 0))
                        faults.Add($"{rune} of {id} ({lang}) has no glyph");
            }
            // Names must differ within one language, since two buttons with the same text could
            // not be told apart.
            var places = TownPlaces.All.Select(p => p.Name(lang)).ToList();
            if (places.Distinct().Count() != places.Count) faults.Add($"two places share a {lang} name");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // In a new game only the lot's street, the fork and the east street's three long walks are open: the gate, the lane
    // past the road works and the fork's left are shut, and so is everything behind them.
    [Theory]
    [InlineData("lot", true)]
    [InlineData("fork", true)]
    [InlineData("house265", true)]
    [InlineData("cafe", true)]
    [InlineData("corner", true)]
    [InlineData("agent", true)]
    [InlineData("yard", false)]
    [InlineData("shopping", false)]
    [InlineData("toyshop", false)]
    [InlineData("shopinside", false)]
    [InlineData("garden", false)]
    [InlineData("mapboard", false)]
    [InlineData("apartments", false)]
    [InlineData("roof", false)]
    public void In_a_new_game_the_map_can_reach_only_what_is_open(string id, bool reachable)
    {
        using var g = new GameFixture();
        g.StartNewGame();
        var hub = TownPlaces.ById(id)!.Hub;
        // This asks the graph what can be walked to from the starting viewpoint, not what the map
        // offers. The cafe is reachable here although the player has not been there yet.
        Assert.Equal(reachable, Reachability.ReachableFrom(g.Camera.CurrentPositionName).Contains(hub));
    }

    [Fact]
    public void With_the_town_open_every_visited_place_but_the_player_s_own_is_offered_and_each_fade_lands_on_it()
    {
        using var g = new GameFixture();
        g.OpenEverything(wholeGame: true);
        g.Camera.ChangeCameraPosition("Room1_B");
        g.Host.Frame();
        foreach (var p in TownPlaces.All)
        {
            // A frame runs after each jump, so the game sees the camera standing at that hub
            // before the next jump takes it away.
            g.Camera.ChangeCameraPosition(p.Hub);
            g.Host.Frame();
        }
        var offered = MapManager.Instance.OfferedPlaces().Select(p => p.Id).ToList();
        // The comparison includes order: the offers must come in the order of TownPlaces.All, with
        // the place of the current hub left out.
        Assert.Equal(TownPlaces.All.Where(p => p.Hub != g.Camera.CurrentPositionName).Select(p => p.Id), offered);
        foreach (var p in TownPlaces.All)
        {
            OpenMap(g);
            if (p == TownPlaces.PlaceOf(g.Camera.CurrentPositionName))
            {
                Assert.False(MapManager.Instance.PlaceButtons[p.Id].interactable, p.Id);
                continue;
            }
            MapManager.Instance.PlaceButtons[p.Id].Click();
            // The click only starts the fade. Settling lets it finish, and then the camera must
            // stand at the hub with play showing and the map closed.
            g.Settle();
            Assert.Equal(p.Hub, g.Camera.CurrentPositionName);
            Assert.True(g.UI.GamePanel.activeSelf);
            Assert.False(g.UI.MapPanel.activeSelf);
        }
    }

    [Fact]
    public void Clicks_anywhere_on_the_map_but_an_offered_place_change_nothing()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        Assert.Null(g.Play("go Room1_B", "go Room1Start"));
        OpenMap(g);
        var map = MapManager.Instance;
        var offered = map.OfferedPlaces().Select(p => p.Id).ToHashSet();
        // The walk out and back leaves cafe and fork to offer; the lot is missing because the
        // player stands there. The set has no promised order, so the ids are sorted before
        // comparing.
        Assert.Equal(new[] { "cafe", "fork" }, offered.OrderBy(x => x, StringComparer.Ordinal));
        var misses = new List<Vector2>();
        // The player's own place, the hidden ones, and a grid over the whole page away from the offered buttons and Back.
        var avoid = offered.Select(id => map.PlaceButtons[id].gameObject.RequireComponent<UIElement>().ScreenRect)
            .Append(g.UI.BtnMap_Back.gameObject.RequireComponent<UIElement>().ScreenRect).ToList();
        int w = g.Host.Platform.ScreenWidth, h = g.Host.Platform.ScreenHeight;
        for (int x = 10; x < w; x += 37)
            for (int y = 10; y < h; y += 41)
                if (!avoid.Any(r => r.Contains(new Vector2(x, y)))) misses.Add(new Vector2(x, y));
        // The map stays open through all the clicks, so each one also runs on whatever the earlier
        // ones left behind. The first click with an effect ends the test with its position.
        foreach (var p in misses)
        {
            g.Scene.Input.Click(p.X, p.Y);
            g.Host.Frame();
            Assert.True(g.UI.MapPanel.activeSelf, $"a click at {p} left the map");
            Assert.Equal("Room1Start", g.Camera.CurrentPositionName);
            Assert.False(BlockPanel.Instance.IsUp, $"a click at {p} raised the block");
        }
    }

    [Fact]
    public void While_a_sequence_waits_the_menu_does_not_offer_the_map_nor_the_map_a_place()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        Assert.Null(g.Play("go Room1_B", "go Room1Start"));
        // An empty action due in three seconds stands in for a running sequence: it changes
        // nothing itself, so the waiting alone must withhold the map and its places.
        g.UI.Invoke(() => { }, 3f, "a sequence's step");
        g.UI.BtnHeader_Menu.Click();
        Assert.False(g.UI.BtnMenu_Map.interactable);
        Assert.Empty(MapManager.Instance.OfferedPlaces());
        g.Settle();
        // Settle has run the wait out. The menu is closed and opened again before the button is
        // checked, so the test does not ask that an already open menu update itself.
        g.UI.BtnMenu_Back.Click();
        g.UI.BtnHeader_Menu.Click();
        Assert.True(g.UI.BtnMenu_Map.interactable);
        Assert.NotEmpty(MapManager.Instance.OfferedPlaces());
    }

    [Fact]
    public void A_visit_counts_when_the_camera_arrives_not_when_it_sets_out()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        // The glide of a sequence names its target at once but takes a while to get there.
        g.Camera.MoveCamera("Room1_B");
        g.Host.Frame();
        // After one frame the camera is still gliding, so cafe must not count yet although it is
        // already the target.
        Assert.DoesNotContain(MapManager.Instance.Visited(), p => p.Id == "cafe");
        g.Settle();
        Assert.Contains(MapManager.Instance.Visited(), p => p.Id == "cafe");
        // The visit must be on disk as well, without the test saving the game.
        Assert.Equal(new[] { "lot", "cafe" }, new VisitedPlacesFile(g.DataDir).Read());
    }

    /// <summary>
    /// Each text breaks one thing. In the edited list the check was made for lot alone, so the
    /// added roof no longer fits it. In the numbers case the check is made for the text "1", so the
    /// number in place of a string is what must be refused.
    /// </summary>
    public static IEnumerable<object[]> Damaged() => new[]
    {
        new object[] { "not json", "{\"places\":[\"lot\"" },
        new object[] { "edited list", "{\"places\":[\"lot\",\"roof\"],\"check\":\"" + VisitedPlacesFile.Check(new[] { "lot" }) + "\"}" },
        new object[] { "no check", "{\"places\":[\"lot\"]}" },
        new object[] { "numbers", "{\"places\":[1],\"check\":\"" + VisitedPlacesFile.Check(new[] { "1" }) + "\"}" },
        new object[] { "an array", "[\"lot\"]" },
        new object[] { "empty", "" },
        new object[] { "not UTF-8", "\uFFFD\u0000\u00FF" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_edited_file_reads_as_nothing_visited(string what, string text)
    {
        using var folder = new TempFolder();
        // Latin-1 writes U+00FF as the single byte FF, which cannot occur in UTF-8; writing the
        // text as UTF-8 would have made it valid again.
        File.WriteAllText(Path.Combine(folder.Path, VisitedPlacesFile.FileName), text, Encoding.Latin1);
        Assert.True(new VisitedPlacesFile(folder.Path).Read().Count == 0, what);
    }

    [Fact]
    public void The_file_keeps_the_places_in_order_drops_unknown_ones_and_survives_a_folder_in_its_way()
    {
        using var folder = new TempFolder();
        var file = new VisitedPlacesFile(folder.Path);
        Assert.Empty(file.Read());
        Assert.True(file.Write(new[] { "cafe", "lot" }));
        // The places were written as cafe, lot and come back as lot, cafe, so the order does not
        // depend on the caller's.
        Assert.Equal(new[] { "lot", "cafe" }, file.Read());
        Assert.False(File.Exists(file.FilePath + ".tmp"));
        // A list from a later version with a place this one does not know keeps the rest.
        Assert.True(file.Write(new[] { "lot", "pier" }));
        Assert.Equal(new[] { "lot" }, file.Read());

        File.Delete(file.FilePath);
        // A folder under the file's own name makes reading and writing fail. The failure must show
        // as an empty list and a false result, not an exception, and leave no temporary file.
        Directory.CreateDirectory(file.FilePath);
        Assert.Empty(file.Read());
        Assert.False(file.Write(new[] { "lot" }));
        Assert.False(File.Exists(file.FilePath + ".tmp"));
    }

    [Fact]
    public void The_record_s_proofs_stand_beside_the_file_and_a_new_game_empties_both()
    {
        using var g = new GameFixture();
        g.Data.isClearMap1 = true;
        g.Data.isClearBell = true;
        SaveLoadSystem.Instance.Save();
        g.Continue();
        // The test walks to neither cafe nor mapboard; they count as visited because of the two
        // flags set in the record before it was saved.
        Assert.Equal(new[] { "lot", "cafe", "mapboard" }, MapManager.Instance.Visited().Select(p => p.Id));
        // The save file is left as it was: the map never writes the record.
        var saved = File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath);
        Assert.Null(g.Play("go Room1_A"));
        Assert.Equal(saved, File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath));
        g.UI.BtnHeader_Menu.Click();
        g.UI.BtnMenu_Title.Click();
        g.UI.BtnTitle_Start.Click();
        g.UI.BtnStart_Yes.Click();
        g.Settle();
        Assert.Equal(new[] { "lot" }, MapManager.Instance.Visited().Select(p => p.Id));
        // Both sources are checked: the flags no longer prove cafe and mapboard, and the file
        // holds only the place where the new game begins.
        Assert.Equal(new[] { "lot" }, new VisitedPlacesFile(g.DataDir).Read());
    }

    /// <summary>
    /// Needs a game in play with the menu closed, because the map is opened from the menu. The
    /// closing frame lets the page take effect before a test reads or clicks it.
    /// </summary>
    private static void OpenMap(GameFixture g)
    {
        g.UI.BtnHeader_Menu.Click();
        g.UI.BtnMenu_Map.Click();
        g.Host.Frame();
    }
}
