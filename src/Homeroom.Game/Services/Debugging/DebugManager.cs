using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>The switch that lets the debug buttons act. Nothing in the game turns it on.</summary>
public sealed class DebugManager : SingletonCustom<DebugManager>
{
    public bool DEBUG { get; set; }

    /// <summary>A notice that shows while the switch is on.</summary>
    public Node? mDebugText { get; init; }

    public bool IsDebug() => DEBUG;

    public void SetDebug(bool debug) => DEBUG = debug;

    public void DebugOff() => DEBUG = false;

    public void ShowDebugText() => mDebugText?.Active = DEBUG;

    protected override void Update() => ShowDebugText();
}
