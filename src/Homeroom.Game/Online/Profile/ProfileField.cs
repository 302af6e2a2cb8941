using Homeroom.Game.Art;
using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>A box on the profile card that shows one entry of a list, and opens that list's picker.</summary>
public sealed class ProfileField(IReadOnlyList<string> names) : Component
{
    public required Button Button { get; init; }

    public required Sprite Paper { get; init; }

    public required Label Text { get; init; }

    public IReadOnlyList<string> Names => names;

    /// <summary>The entry's number. One outside the list becomes 0.</summary>
    public int Value
    {
        get;
        set
        {
            field = names.HasIndex(value) ? value : 0;
            Text.Text = OnlineProfileBase.Caption(names[field]);
            Text.Color = names[field].Length > 0 ? Palette.Ink : Palette.SoftInk;
        }
    }
}
