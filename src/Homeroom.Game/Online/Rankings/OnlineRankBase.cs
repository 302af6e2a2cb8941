namespace Homeroom.Game.Online;

/// <summary>A row of the daily list: a rank or a medal, and a name.</summary>
public sealed class OnlineRankBase : Component
{
    private static readonly Color OwnColor = Color.FromBytes(0, 210, 54);
    private static readonly Color OthersColor = Color.FromBytes(39, 181, 244);
    private static readonly string[] Medals = ["emblem_medal_1", "emblem_medal_2", "emblem_medal_3"];

    private int index;

    /// <summary>Raised with the row's place in the list, from 0.</summary>
    public event Action<int>? Chosen;

    public required Sprite imageFrame { get; init; }

    public required Label numText { get; init; }

    public required Label nameText { get; init; }

    public required Sprite numImage { get; init; }

    /// <summary>Marks the player's own row by more than its colour.</summary>
    public required Node OwnMark { get; init; }

    public void SetData(int ind, string name, bool myFlg)
    {
        index = ind;
        var hasMedal = ind < Medals.Length;
        numText.Text = $"{ind + 1}位";
        numText.SetActive(!hasMedal);
        numImage.SetActive(hasMedal);
        if (hasMedal)
            numImage.PictureName = Medals[ind];
        nameText.Text = name;
        imageFrame.Color = myFlg ? OwnColor : OthersColor;
        OwnMark.Active = myFlg;
    }

    public void Click() => Chosen?.Invoke(index);
}
