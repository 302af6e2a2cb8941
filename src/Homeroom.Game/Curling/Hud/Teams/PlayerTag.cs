using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>The little tag that names a player: you, 1P, 2P or the CPU.</summary>
internal static class PlayerTag
{
    private static readonly Color[] HumanColors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Purple];

    public static Plate Build() => Ui.Badge("", Palette.SoftInk, 96);

    public static void ShowPlayer(this Plate tag, Curling_Define.UserType user)
    {
        tag.Text = MatchWords.Player(user);
        tag.Back.Color = user.IsCpu() ? Palette.SoftInk : HumanColors[(int)user];
    }
}
