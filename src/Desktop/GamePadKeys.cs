using Microsoft.Xna.Framework.Input;

namespace LittleTown.Desktop;

/// <summary>The gamepad buttons the game answers, as one set of flags per frame.</summary>
[Flags]
public enum PadButtons
{
    None = 0, A = 1, B = 2, Start = 4, Up = 8, Down = 16, Left = 32, Right = 64, LB = 128, RB = 256,
}

/// <summary>Reads the first gamepad once a frame and turns each newly pressed button (or stick push) into one of the game's key names.</summary>
public static class GamePadKeys
{
    // The stick counts as pushed past this much and as let go below the smaller amount, so a stick resting near the edge
    // of the push does not flicker into many presses.
    public const float Push = 0.6f, Release = 0.35f;

    private static readonly (PadButtons Button, string Key)[] Names =
    {
        (PadButtons.A, "PadA"), (PadButtons.B, "PadB"), (PadButtons.Start, "PadStart"),
        (PadButtons.Up, "PadUp"), (PadButtons.Down, "PadDown"), (PadButtons.Left, "PadLeft"), (PadButtons.Right, "PadRight"),
        (PadButtons.LB, "PadLB"), (PadButtons.RB, "PadRB"),
    };

    /// <summary>The buttons held now: the d-pad and the left stick both give the four directions (stick up is positive Y).</summary>
    public static PadButtons Held(bool a, bool b, bool start, bool lb, bool rb, bool up, bool down, bool left, bool right,
        float stickX, float stickY, PadButtons before)
    {
        var held = PadButtons.None;
        if (a) held |= PadButtons.A;
        if (b) held |= PadButtons.B;
        if (start) held |= PadButtons.Start;
        if (lb) held |= PadButtons.LB;
        if (rb) held |= PadButtons.RB;
        if (up || Stick(stickY, before, PadButtons.Up)) held |= PadButtons.Up;
        if (down || Stick(-stickY, before, PadButtons.Down)) held |= PadButtons.Down;
        if (left || Stick(-stickX, before, PadButtons.Left)) held |= PadButtons.Left;
        if (right || Stick(stickX, before, PadButtons.Right)) held |= PadButtons.Right;
        return held;
    }

    private static bool Stick(float amount, PadButtons before, PadButtons direction) =>
        amount >= Push || ((before & direction) != 0 && amount >= Release);

    /// <summary>Adds the key name of every button held now that was not held before, in a fixed order.</summary>
    public static void Pressed(PadButtons before, PadButtons now, List<string> into)
    {
        var fresh = now & ~before;
        foreach (var (button, key) in Names)
            if ((fresh & button) != 0) into.Add(key);
    }

    /// <summary>The first gamepad's buttons now, or none when no pad is connected.</summary>
    public static PadButtons Poll(PadButtons before)
    {
        GamePadState s;
        try { s = GamePad.GetState(0); }
        catch (Exception ex) when (ex is InvalidOperationException or DllNotFoundException) { return PadButtons.None; }
        if (!s.IsConnected) return PadButtons.None;
        return Held(s.Buttons.A == ButtonState.Pressed, s.Buttons.B == ButtonState.Pressed, s.Buttons.Start == ButtonState.Pressed,
            s.Buttons.LeftShoulder == ButtonState.Pressed, s.Buttons.RightShoulder == ButtonState.Pressed,
            s.DPad.Up == ButtonState.Pressed, s.DPad.Down == ButtonState.Pressed, s.DPad.Left == ButtonState.Pressed,
            s.DPad.Right == ButtonState.Pressed, s.ThumbSticks.Left.X, s.ThumbSticks.Left.Y, before);
    }
}
