namespace Homeroom.Engine;

/// <summary>The keys that the game reads. Letters that are typed as text arrive as <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>The system's shortcut for pasting.</summary>
    Paste,
    K,
    S,
    Space,
}
