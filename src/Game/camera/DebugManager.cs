using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The two developer switches, off in the shipped game.</summary>
public sealed class DebugManager : Component
{
    public static DebugManager Instance { get; private set; } = null!;

    /// <summary>Enter play without the white fade.</summary>
    public bool UIDebug;

    /// <summary>Every hint level of every step counts as revealed.</summary>
    public bool HintDebug;

    public override void Awake() => Instance = this;
}
