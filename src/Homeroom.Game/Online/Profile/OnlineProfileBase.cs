using Homeroom.Game.Art;

namespace Homeroom.Game.Online;

/// <summary>A row of a profile picker.</summary>
public sealed class OnlineProfileBase : Component
{
    private int index;

    /// <summary>Raised with the number that a profile stores for the row's entry.</summary>
    public event Action<int>? Chosen;

    public required Sprite imageFrame { get; init; }

    public required Label nameText { get; init; }

    public required Node checkMark { get; init; }

    /// <summary>How an entry reads; the first particle and the first title word are empty.</summary>
    public static string Caption(string name) => name.Length > 0 ? name : "なし";

    public void SetData(int ind, string name, bool selectFlg)
    {
        index = ind;
        nameText.Text = Caption(name);
        imageFrame.Color = selectFlg ? Palette.Lemon : Color.White;
        checkMark.Active = selectFlg;
    }

    public void Click() => Chosen?.Invoke(index);
}
