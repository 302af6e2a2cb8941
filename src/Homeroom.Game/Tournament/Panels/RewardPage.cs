using Homeroom.Game.Save;

namespace Homeroom.Game.Tournament;

/// <summary>A page with a level's trophy and its points.</summary>
public sealed class RewardPage : Component
{
    public required Sprite trophy { get; init; }
    public required Label pointText { get; init; }

    /// <summary>The count of national victories, shown at that level only.</summary>
    public required Node victories { get; init; }

    /// <summary>What stands in its place at the other levels.</summary>
    public required Node outlook { get; init; }

    public void Show(TournamentType level)
    {
        trophy.PictureName = level.TrophyPicture;
        pointText.Text = $"{level.Reward}P";
        victories.Active = level == TournamentType.NATIONAL_COMPE;
        outlook.Active = !victories.Active;
    }
}
