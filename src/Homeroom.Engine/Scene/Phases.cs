namespace Homeroom.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Early = 1 << 3,
    Fixed = 1 << 4,
    Update = 1 << 5,
    Late = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
}
