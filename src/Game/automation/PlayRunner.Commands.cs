/*
 * Carries out one line of a play script against the running game. Run picks the work by command
 * name: input commands queue pointer, key or text input, checks compare game state, and a
 * ScriptFailure ends either one that cannot be met. What comes back is a sequence in which each
 * item asks for one more game frame, so a check returns an empty one. Methods with a yield in
 * their body start only when that sequence is walked; the others act during the call. _soundMark
 * and _eventMark are shared positions in the sound and event logs: mark, restart and the sound and
 * event checks move them.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using LittleTown.Engine;

namespace LittleTown.Game;

// The commands of a play script: each yields once per frame it needs the game to run.
public sealed partial class PlayRunner
{
    /// <summary>
    /// Not an iterator itself, so argument errors and checks throw during the call, before any
    /// frame has run.
    /// </summary>
    private IEnumerable<bool> Run(ScriptLine line)
    {
        var a = line.Args;
        // A player who quit can only launch the game again.
        if (_driver.HasQuit && line.Command is not ("restart" or "expect quit" or "dump" or "mark"))
            throw new ScriptFailure("the game has quit: only restart or expect quit can follow");
        switch (line.Command)
        {
            case "wait":
                Need(a, 1, "wait S");
                return Frames(FramesFor(ParseFloat(a[0], "S")));
            case "frames":
                Need(a, 1, "frames N");
                // NumberStyles.None takes digits only: -1, +5 and 1.5 fail, as does a number too
                // big for an int. 0 passes and runs no frame.
                if (!int.TryParse(a[0], NumberStyles.None, CultureInfo.InvariantCulture, out int n)) throw new ScriptFailure($"N must be a whole number, not '{a[0]}'");
                return Frames(n);
            case "settle": return Settle();
            case "click":
                Need(a, 2, "click X Y");
                return ClickAt(ParseFloat(a[0], "X"), ParseFloat(a[1], "Y"));
            case "press":
            case "release":
            case "hover":
            case "rightclick":
                Need(a, 2, line.Command + " X Y");
                return PointerAt(line.Command, ParseFloat(a[0], "X"), ParseFloat(a[1], "Y"));
            case "wheel":
                Need(a, 3, "wheel X Y N");
                return WheelAt(ParseFloat(a[0], "X"), ParseFloat(a[1], "Y"), ParseFloat(a[2], "N"));
            case "button":
                Need(a, 1, "button NAME");
                return PressButton(a[0]);
            case "type":
                Need(a, 1, "type TEXT");
                return Type(a[0]);
            case "key":
                Need(a, 1, "key NAME");
                // The key is queued before the frame is handed out, so the frame that follows is
                // the one that can read it.
                Scene.Input.Key(a[0]);
                return Frames(1);
            case "restart":
                _driver.Restart();
                // Both marks are indexes into the game's logs. Back at 0, the next check reads
                // them from their first entry, so what the launch itself logs counts too.
                _soundMark = _eventMark = 0;
                return Frames(1);
            case "screenshot":
                Need(a, 1, "screenshot FILE");
                // A relative name lands in the data folder, a rooted path is used as given.
                var file = Path.IsPathRooted(a[0]) ? a[0] : Path.Combine(Game.DataDir, a[0]);
                var problem = _driver.Screenshot(file);
                if (problem != null) throw new ScriptFailure(problem);
                return None();
            case "write":
                Need(a, 1, "write FILE TEXT");
                // Need asks for the name alone, because TEXT may be left out.
                WriteDataFile(a[0], a.Count > 1 ? a[1] : "");
                return None();
            case "mark":
                // Moving both marks to the end of the logs makes later checks ignore what was
                // logged so far.
                _soundMark = Game.Sounds.Played.Count;
                _eventMark = Game.Events.Events.Count;
                return None();
            case "dump":
                _out.WriteLine(GameProbe.Dump(Game));
                return None();
            case "expect record": Need(a, 2, "expect record FIELD JSON"); ExpectRecord(a[0], a[1], fromDisk: false); return None();
            case "expect saved": Need(a, 2, "expect saved FIELD JSON"); ExpectRecord(a[0], a[1], fromDisk: true); return None();
            case "expect shown": Need(a, 1, "expect shown NAME"); ExpectShown(a[0], true); return None();
            case "expect hidden": Need(a, 1, "expect hidden NAME"); ExpectShown(a[0], false); return None();
            case "expect interactable": Need(a, 2, "expect interactable NAME true|false"); ExpectInteractable(a[0], a[1]); return None();
            case "expect block": Need(a, 1, "expect block down|up|icon"); ExpectBlock(a[0]); return None();
            // No Need here: a line without names is valid and expects that nothing was played
            // since the mark.
            case "expect played": ExpectPlayed(a); return None();
            case "expect event": Need(a, 1, "expect event NAME [P=V ...]"); ExpectEvent(a); return None();
            case "expect text": Need(a, 1, "expect text NAME TEXT"); ExpectText(a[0], a.Count > 1 ? a[1] : ""); return None();
            case "expect quit":
                Need(a, 1, "expect quit true|false");
                if (a[0] is not ("true" or "false")) throw new ScriptFailure($"expected true or false, not '{a[0]}'");
                // The argument is already known to be true or false, so comparing it with "true"
                // covers both cases.
                if (_driver.HasQuit != (a[0] == "true"))
                    throw new ScriptFailure(_driver.HasQuit ? "the game has quit" : "the game is still running");
                return None();
            case "expect fov":
                Need(a, 1, "expect fov F|view");
                // "view": the one the current viewpoint takes on this screen, so a script checks it at any window size.
                ExpectFov(a[0] == "view" ? CameraManager.Instance.FovFor(CameraManager.Instance.Current) : ParseFloat(a[0], "F"));
                return None();
            case "tap": Need(a, 1, "tap CLASS [KEY]"); return Tap(a[0], a.Count > 1 ? a[1] : null);
            case "seek": Need(a, 1, "seek CLASS [KEY]"); return Seek(a[0], a.Count > 1 ? a[1] : null);
            case "go": Need(a, 1, "go VIEWPOINT"); return Go(a[0]);
            case "expect view": Need(a, 1, "expect view NAME"); ExpectView(a[0]); return None();
            case "expect status": Need(a, 2, "expect status CLASS DIGITS"); ExpectStatus(a[0], a[1]); return None();
            case "expect picture": Need(a, 2, "expect picture NAME PATH"); ExpectPicture(a[0], a[1]); return None();
            case "slot": Need(a, 1, "slot N"); return PressSlot(a[0]);
            case "action": Need(a, 1, "action NAME"); return PressAction(a[0]);
            case "expect items": ExpectItems(a); return None();
            case "expect selected": Need(a, 1, "expect selected NAME|none"); ExpectSelected(a[0]); return None();
            case "expect album": Need(a, 1, "expect album N"); ExpectAlbum(a[0]); return None();
            default:
                throw new ScriptFailure($"'{line.Command}' is not a command of this build");
        }
    }

    // A file of the data folder as a hand or a crash may leave it, for the next restart to read; the save file has its record line.
    private void WriteDataFile(string name, string text)
    {
        if (name.IndexOfAny(new[] { '/', '\\' }) >= 0 || name is "." or ".." || name == SaveLoadSystem.FileName)
            throw new ScriptFailure($"FILE is a plain file name of the data folder other than {SaveLoadSystem.FileName}, not '{name}'");
        // Only I/O and permission errors become a failure of the script line; any other exception
        // passes through to the caller.
        try
        {
            // A backslash followed by n in TEXT becomes a real line break, so a\nb is written as
            // two lines. An existing file is replaced, and the encoding writes no byte order mark.
            File.WriteAllText(Path.Combine(Game.DataDir, name), text.Replace("\\n", "\n"), new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptFailure($"could not write {name}: {e.Message}");
        }
    }

    /// <summary>
    /// Slots count from 1 in scripts and from 0 in the list, so slot 1 presses slots[0]. The press
    /// goes through PressButton, so a hidden, disabled or covered slot fails the line.
    /// </summary>
    private IEnumerable<bool> PressSlot(string n)
    {
        var slots = ItemManager.Instance.getItemsArray;
        if (!int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out int k) || k < 1 || k > slots.Count)
            throw new ScriptFailure($"N is a slot from 1 to {slots.Count}, not '{n}'");
        return PressButton(slots[k - 1].Name);
    }

    /// <summary>
    /// The name is checked against the item view's own action buttons first, so another button of
    /// the scene is refused here even if PressButton could press it.
    /// </summary>
    private IEnumerable<bool> PressAction(string name)
    {
        if (!ItemManager.Instance.ActionButtons.Any(b => b.name == name))
            throw new ScriptFailure($"{name} is not an action button of the item view");
        return PressButton(name);
    }

    /// <summary>
    /// Order and count both matter: a bar showing the right pictures in another order fails. With
    /// no names given, the bar must be empty.
    /// </summary>
    private static void ExpectItems(IReadOnlyList<string> expected)
    {
        var shown = GameProbe.BarPictures();
        if (!shown.SequenceEqual(expected))
            throw new ScriptFailure($"expected the bar [{string.Join(' ', expected)}], it shows [{string.Join(' ', shown)}]");
    }

    // The album as the player has it: the pictures the game holds, and the readable files in its folder.
    private static void ExpectAlbum(string n)
    {
        if (!int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out int want)) throw new ScriptFailure($"N must be a whole number, not '{n}'");
        var album = AlbumManager.Instance;
        int held = album.Pictures.Count, files = album.Folder.List().Count;
        // Both counts must match on their own. With 3 wanted, 3 pictures held but 2 files listed
        // is a failure, and the message gives both numbers.
        if (held != want || files != want)
            throw new ScriptFailure($"expected {want} pictures in the album, it holds {held} and its folder {files}");
    }

    private static void ExpectSelected(string name)
    {
        var selected = ItemManager.Instance.SelectItem;
        // The word none stands for no selection and is translated both ways, here for the
        // comparison and below for the message.
        var want = name == "none" ? "" : name;
        if (selected != want) throw new ScriptFailure($"expected {name} selected, found {(selected == "" ? "none" : selected)}");
    }

    /// <summary>
    /// Checks the minimum only: surplus arguments are ignored, and optional ones are left to the
    /// caller to test for.
    /// </summary>
    private static void Need(IReadOnlyList<string> a, int count, string usage)
    {
        if (a.Count < count) throw new ScriptFailure($"usage: {usage}");
    }

    /// <summary>
    /// An iterator that ends at once: the command is over without a frame passing, so the next line
    /// sees the same game state.
    /// </summary>
    private static IEnumerable<bool> None() { yield break; }

    private int FramesFor(float seconds)
    {
        if (seconds < 0) throw new ScriptFailure("a wait cannot be negative");
        // Rounds up, so a wait is not cut short: at 60 frames a second, 0.51 s is 30.6 and gives
        // 31. The small subtraction absorbs float error, as a product of 3.0000002 would otherwise
        // round up to 4 instead of 3. A wait of 0 gives 0 frames.
        return (int)Math.Ceiling(seconds * Game.Options.Fps - 1e-6);
    }

    private static IEnumerable<bool> Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return true;
    }

    /// <summary>
    /// Lets the game run until GameProbe finds nothing busy, looking before each frame, and fails
    /// once the limit of SettleLimitSeconds is used up.
    /// </summary>
    private IEnumerable<bool> Settle()
    {
        int limit = (int)(SettleLimitSeconds * Game.Options.Fps);
        for (int i = 0; i < limit; i++)
        {
            if (GameProbe.IsSettled(Scene))
            {
                // One more frame runs after the settled state is seen, so a settle takes at least
                // one frame even if nothing was moving.
                yield return true;
                yield break;
            }
            yield return true;
        }
        throw new ScriptFailure($"still running after {SettleLimitSeconds} s: {string.Join("; ", GameProbe.Busy(Scene))}");
    }

    /// <summary>
    /// Clicks the raw pixel whatever lies there, in either input mode, unlike PressButton, which
    /// first checks what the click would reach.
    /// </summary>
    private IEnumerable<bool> ClickAt(float x, float y)
    {
        var p = Scene.Platform;
        // Valid pixels run from 0 up to but not including the size: on a screen 800 wide, 799.5
        // passes and 800 fails.
        if (x < 0 || y < 0 || x >= p.ScreenWidth || y >= p.ScreenHeight)
            throw new ScriptFailure($"({x}, {y}) is outside the {p.ScreenWidth}x{p.ScreenHeight} screen");
        Scene.Input.Click(x, y);
        return Frames(1);
    }

    // The pointer's parts of a click, one at a time: the button down, up, a move with no button, the right button.
    private IEnumerable<bool> PointerAt(string what, float x, float y)
    {
        // Throws before any input is queued, so a bad position leaves the pointer as it was.
        OnScreen(x, y);
        switch (what)
        {
            case "press": Scene.Input.Press(x, y); break;
            case "release": Scene.Input.Release(x, y); break;
            case "hover": Scene.Input.Move(x, y); break;
            // Run passes only four words, so this branch is rightclick.
            default: Scene.Input.RightClick(x, y); break;
        }
        return Frames(1);
    }

    private IEnumerable<bool> WheelAt(float x, float y, float notches)
    {
        OnScreen(x, y);
        // The move comes first so that the pointer already stands at the spot when the wheel
        // turns.
        Scene.Input.Move(x, y);
        Scene.Input.Wheel(x, y, notches);
        return Frames(1);
    }

    /// <summary>
    /// Holds the same bounds as ClickAt: zero is inside, the width and height are outside.
    /// </summary>
    private void OnScreen(float x, float y)
    {
        var p = Scene.Platform;
        if (x < 0 || y < 0 || x >= p.ScreenWidth || y >= p.ScreenHeight)
            throw new ScriptFailure($"({x}, {y}) is outside the {p.ScreenWidth}x{p.ScreenHeight} screen");
    }

    /// <summary>
    /// ButtonPixel throws during the call if the button cannot be clicked, which is why the lookups
    /// below can rule out null. The click itself is made by ClickThing once its sequence is walked.
    /// </summary>
    private IEnumerable<bool> PressButton(string name)
    {
        var (x, y) = ButtonPixel(name, "button");
        var go = Scene.Find(name)!;
        // Must choose the same component as ButtonPixel, a button before a text field, since by
        // keys the focused thing is compared with this one.
        Component target = (Component?)go.GetComponent<UIButton>() ?? go.GetComponent<UIInputField>()!;
        return ClickThing(target, new Vector2(x, y), name);
    }

    /// <summary>The centre pixel of a shown, interactable button that a click there would reach.</summary>
    private (float, float) ButtonPixel(string name, string kind)
    {
        // The tests run from missing, through wrong kind, hidden and disabled, to covered, so the
        // message names the first thing that stands in the way.
        var go = Scene.Find(name) ?? throw new ScriptFailure($"there is no {kind} named {name}");
        // A text field is clicked like a button: the click focuses it.
        Component target = (Component?)go.GetComponent<UIButton>() ?? go.GetComponent<UIInputField>()
            ?? throw new ScriptFailure($"{name} is not a button");
        if (!go.activeInHierarchy) throw new ScriptFailure($"{name} is not shown");
        // Only a UIButton is tested for this; a text field goes straight on to the hit test.
        if (target is UIButton { interactable: false }) throw new ScriptFailure($"{name} is shown but not interactable");
        var r = go.RequireComponent<UIElement>().ScreenRect;
        var c = r.Center;
        // Only the centre is tried, so a button covered there fails even if an edge is free. The
        // element hit may be another one, as long as its ClickTarget is this component. Without a
        // canvas nothing is hit and the line fails.
        var hit = Scene.Canvas?.HitTest(c.X, c.Y);
        if (hit == null || hit.ClickTarget != target)
            throw new ScriptFailure($"{name} is covered at ({c.X:0}, {c.Y:0}) by {hit?.name ?? "nothing that takes clicks"}");
        return (c.X, c.Y);
    }

    /// <summary>
    /// Types into the field that has the focus, so a script must focus one first, for example by
    /// pressing it with the button command.
    /// </summary>
    private IEnumerable<bool> Type(string text)
    {
        var field = Scene.Canvas?.Focused;
        if (field == null || !field.gameObject.activeInHierarchy) throw new ScriptFailure("no text field is focused");
        var unescaped = text.Replace("\\n", "\n");
        // Text goes in by text element, not by char, so a letter with a combining accent or a
        // surrogate pair arrives whole. All of it is queued for the same frame.
        var e = StringInfo.GetTextElementEnumerator(unescaped);
        while (e.MoveNext()) Scene.Input.Text(e.GetTextElement());
        return Frames(1);
    }

    /// <summary>
    /// Compares one field of the record, either from the save file or from the game data in memory.
    /// The two can differ while a change has not been saved.
    /// </summary>
    private void ExpectRecord(string field, string json, bool fromDisk)
    {
        string actual;
        if (fromDisk)
        {
            var path = SaveLoadSystem.Instance.SaveDataPath;
            if (!File.Exists(path)) throw new ScriptFailure($"there is no save file at {path}");
            var text = File.ReadAllText(path, Encoding.UTF8);
            if (!GameDataJson.TryReadMember(text, field, out actual))
                throw new ScriptFailure($"the save file has no readable member {field}");
        }
        else
        {
            // An ArgumentException is taken to mean that the record has no such field.
            try { actual = GameDataJson.MemberJson(SaveLoadSystem.Instance.gameData, field); }
            catch (ArgumentException) { throw new ScriptFailure($"the record has no field {field}"); }
        }
        bool equal;
        // JsonEquals judges the values, and a parse error is reported against the script's
        // argument, which must be JSON itself: a string needs its quotes.
        try { equal = GameDataJson.JsonEquals(actual, json); }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or FormatException) { throw new ScriptFailure($"'{json}' is not JSON"); }
        if (!equal) throw new ScriptFailure($"expected {field} {json}, found {actual}");
    }

    /// <summary>
    /// A missing object is a failure of its own, so expect hidden does not pass on a misspelt name.
    /// </summary>
    private GameObject Object(string name) => Scene.Find(name) ?? throw new ScriptFailure($"there is no object named {name}");

    private void ExpectShown(string name, bool shown)
    {
        var go = Object(name);
        if (go.activeInHierarchy != shown)
            throw new ScriptFailure(shown ? $"{name} is hidden{HiddenBy(go)}" : $"{name} is shown");
    }

    /// <summary>
    /// Climbs from the object to the nearest one that is switched off itself. If that is a parent,
    /// its name is added, as in "Start is hidden (by Menu)"; if it is the object itself, nothing is
    /// added.
    /// </summary>
    private static string HiddenBy(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (!t.GameObject.activeSelf) return t.GameObject == go ? "" : $" (by {t.GameObject.Name})";
        return "";
    }

    /// <summary>
    /// Tests the button's own flag only; a hidden or covered button can still pass.
    /// </summary>
    private void ExpectInteractable(string name, string value)
    {
        if (value is not ("true" or "false")) throw new ScriptFailure("expect true or false");
        var button = Object(name).GetComponent<UIButton>() ?? throw new ScriptFailure($"{name} is not a button");
        if (button.interactable != (value == "true")) throw new ScriptFailure($"{name} interactable is {button.interactable.ToString().ToLowerInvariant()}");
    }

    private static void ExpectBlock(string state)
    {
        if (state is not ("down" or "up" or "icon")) throw new ScriptFailure("expect down, up or icon");
        var actual = GameProbe.BlockState();
        if (actual != state) throw new ScriptFailure($"the block is {actual}");
    }

    /// <summary>
    /// Compares all sounds since the mark, in order and number, with the names given.
    /// </summary>
    private void ExpectPlayed(IReadOnlyList<string> expected)
    {
        var played = Game.Sounds.Played;
        var seen = new List<string>();
        for (int i = _soundMark; i < played.Count; i++)
        {
            var p = played[i];
            // Scripts name sounds without the common folder; a path outside it is kept whole.
            seen.Add(p.StartsWith(AudioManager.Folder, StringComparison.Ordinal) ? p.Substring(AudioManager.Folder.Length) : p);
        }
        // The mark moves before the comparison, so these sounds are used up whatever the result,
        // and the next check starts after them.
        _soundMark = played.Count;
        if (!seen.SequenceEqual(expected))
            throw new ScriptFailure($"expected [{string.Join(' ', expected)}], played [{string.Join(' ', seen)}]");
    }

    /// <summary>
    /// Finds the first event of that name since the mark and requires exactly the given parameters.
    /// Other events before it are skipped for good: with A B A logged, expecting B and then A
    /// matches the second A.
    /// </summary>
    private void ExpectEvent(IReadOnlyList<string> a)
    {
        var name = a[0];
        // Sorted by key on both sides, so SequenceEqual does not depend on the order in which
        // parameters were written or logged.
        var wanted = new SortedDictionary<string, long>(StringComparer.Ordinal);
        for (int i = 1; i < a.Count; i++)
        {
            // Splits at the first equals sign only: n=3 gives n and 3, while n=a=3 leaves a=3 as
            // the value and fails as a number. If a name is repeated, the last value wins.
            var kv = a[i].Split('=', 2);
            if (kv.Length != 2 || !long.TryParse(kv[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long v))
                throw new ScriptFailure($"parameters are P=V with a whole number V, not '{a[i]}'");
            wanted[kv[0]] = v;
        }
        var events = Game.Events.Events;
        for (int i = _eventMark; i < events.Count; i++)
        {
            if (events[i].Name != name) continue;
            // Set before the parameters are compared, so the event counts as used even when they
            // differ. When no event matches, the mark stays put.
            _eventMark = i + 1;
            var got = new SortedDictionary<string, long>(StringComparer.Ordinal);
            foreach (var p in events[i].Parameters) got[p.Key] = p.Value;
            if (!got.SequenceEqual(wanted))
                throw new ScriptFailure($"{name} came with {Params(got)}, expected {Params(wanted)}");
            return;
        }
        var since = new List<string>();
        for (int i = _eventMark; i < events.Count; i++) since.Add(events[i].Name);
        throw new ScriptFailure($"no event {name} since the last check (seen: {(since.Count == 0 ? "none" : string.Join(' ', since))})");
    }

    private static string Params(SortedDictionary<string, long> p) =>
        p.Count == 0 ? "no parameters" : string.Join(' ', p.Select(kv => $"{kv.Key}={kv.Value}"));

    private void ExpectText(string name, string text)
    {
        var go = Object(name);
        var expected = text.Replace("\\n", "\n");
        // A text field is asked before a label, so an object with both is judged by the field's
        // text.
        string actual = go.GetComponent<UIInputField>()?.text
            ?? go.GetComponent<UIText>()?.text
            ?? throw new ScriptFailure($"{name} is neither a text label nor a text field");
        if (actual != expected) throw new ScriptFailure($"expected \"{Escape(expected)}\", {name} shows \"{Escape(actual)}\"");
    }

    /// <summary>
    /// Undoes the line break replacement for messages, keeping each on one line and in the form a
    /// script would write.
    /// </summary>
    private static string Escape(string s) => s.Replace("\n", "\\n");

    private void ExpectFov(float fov)
    {
        var cam = Scene.MainCamera ?? throw new ScriptFailure("the scene has no camera");
        // Leaves room for float error: against 60, a view of 60.005 passes and 60.02 fails.
        if (MathF.Abs(cam.fieldOfView - fov) > 0.01f)
            throw new ScriptFailure($"the field of view is {cam.fieldOfView.ToString(CultureInfo.InvariantCulture)}");
    }

    private void ExpectPicture(string name, string path)
    {
        var img = Object(name).GetComponent<UIImage>() ?? throw new ScriptFailure($"{name} is not an image");
        // The sprite must equal the given path exactly, including letter case.
        if (img.sprite != path) throw new ScriptFailure($"{name} shows {img.sprite ?? "no picture"}");
    }
}
