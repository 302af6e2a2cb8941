namespace Homeroom.Desktop;

/// <summary>
/// Switches the system's input method on while the game takes text, and tells it where to show its candidates.
/// At other times it is off, so that it swallows no keys.
/// </summary>
internal sealed class InputMethod
{
    // The library starts out taking text, at no particular place.
    private Xna.Rectangle? field = Xna.Rectangle.Empty;

    /// <summary>Create it before the window first gets the focus, which is when the hints are read.</summary>
    public InputMethod()
    {
        Sdl.SetHint("SDL_IME_SHOW_UI", "1");

        // Otherwise a composition of more than ten kana arrives in pieces.
        Sdl.SetHint("SDL_IME_SUPPORT_EXTENDED_TEXT", "1");
    }

    /// <param name="area">The text field in the window's pixels, or null while none has the focus.</param>
    public void Follow(Xna.Rectangle? area)
    {
        if (area == field)
            return;

        // Stopping also drops whatever was being composed for the field before.
        Sdl.StopTextInput();
        field = area;
        if (area is not { } at)
            return;
        Sdl.StartTextInput();
        Sdl.SetTextInputRect([at.X, at.Y, at.Width, at.Height]);
    }
}
