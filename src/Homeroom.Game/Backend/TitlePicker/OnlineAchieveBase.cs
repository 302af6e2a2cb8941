/*
 * Shows one word of the title table and reports a press on it. The page's list refills the row
 * through SetData, and Click raises Chosen with whichever word was set last.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Backend;

/// <summary>A row of the title picker: a word, and what unlocks it.</summary>
public sealed class OnlineAchieveBase : Component
{
    private int index;

    /// <summary>Raised with the word's row in the title table.</summary>
    public event Action<int>? Chosen;

    public required Button button { get; init; }

    public required Sprite imageFrame { get; init; }

    public required Label nameText { get; init; }

    public required Label requireText { get; init; }

    public required Node newText { get; init; }

    public required Node lockMark { get; init; }

    public required Node checkMark { get; init; }

    public void SetData(int word, bool selected, bool open)
    {
        index = word;
        var (name, condition) = OnlineUserData.AchiveList[word];
        // The table may hold an empty name, which gets a visible label so that the row isn't
        // blank.
        nameText.Text = name.Length > 0 ? name : "なし";
        nameText.Color = open ? Palette.Ink : Palette.SoftInk;
        requireText.Text = condition;
        imageFrame.Color =
            !open ? Palette.Sand
            : selected ? Palette.Lemon
            : Color.White;
        newText.Active = OnlineUserData.newAchieveList.Contains(word);
        lockMark.Active = !open;
        checkMark.Active = open && selected;
        // Word 0 also arrives as not open while the title's other word is 0, so both can't be
        // emptied.
        button.Interactable = open;
    }

    public void Click() => Chosen?.Invoke(index);
}
