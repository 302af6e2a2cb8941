using System.Text;

namespace Homeroom.Desktop;

/// <summary>
/// Shows why the game could not go on in a small box on the desktop, for a player who started it from a file manager
/// and has no terminal to read. Where no box can be shown, the terminal's line is all there is.
/// </summary>
internal static class FailureBox
{
    /// <summary>The box is as wide as its longest line, and a path or a driver's own words can make a line long.</summary>
    private const int LineLength = 72;

    /// <summary>Waits until the player has closed the box.</summary>
    public static void Show(string message)
    {
        try
        {
            Sdl.ShowSimpleMessageBox(Sdl.MessageBoxError, SurfaceWindow.Title, Wrap(message), 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the windowing library there is no window either.
        }
    }

    /// <summary>Breaks the lines at spaces; a word longer than a line keeps a line of its own.</summary>
    public static string Wrap(string message)
    {
        var wrapped = new StringBuilder();
        foreach (var line in message.ReplaceLineEndings("\n").Split('\n'))
        {
            var length = 0;
            foreach (var word in line.Split(' '))
            {
                if (length > 0 && length + 1 + word.Length > LineLength)
                {
                    wrapped.Append('\n');
                    length = 0;
                }
                else if (length > 0)
                {
                    wrapped.Append(' ');
                    length++;
                }
                wrapped.Append(word);
                length += word.Length;
            }
            wrapped.Append('\n');
        }
        return wrapped.ToString(0, wrapped.Length - 1);
    }
}
