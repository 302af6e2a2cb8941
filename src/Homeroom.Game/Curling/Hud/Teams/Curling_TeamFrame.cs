using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Curling.Curling_Define;

namespace Homeroom.Game.Curling;

/// <summary>A team's corner of the HUD: who plays, with which piece, the total and the stones still to throw.</summary>
public sealed class Curling_TeamFrame : Component
{
    private const float SwollenTotal = 1.3f;
    private const float SettleTime = 0.45f;
    private const int StarsPerRise = 1;

    /// <summary>The team in a versus match, the player in any other.</summary>
    public required Label userName { get; init; }

    /// <summary>The thrower's and the house sweeper's.</summary>
    public required IReadOnlyList<Plate> arrayPlayerIcon { get; init; }

    public required IReadOnlyList<Sprite> arrayStoneIcon { get; init; }
    public required SpriteNumbers pointSp { get; init; }

    /// <summary>Fly from the total as it rises.</summary>
    public required ParticleSystem stars { get; init; }

    /// <summary>Marks the team whose turn it is.</summary>
    public required Node seleFrame { get; init; }

    public required PiecePicture piece { get; init; }

    public void Init(int teamNo, UserType firstThrowUserType, UserType secondThrowUserType, int seleStone)
    {
        var isVersus = GameSaveData.CheckSelectMainGameMode(MainGameMode.MULTI);
        userName.Text = isVersus ? MatchWords.Team(teamNo) : MatchWords.Side(teamNo);
        piece.RacketNo = seleStone;

        var (thrower, sweeper) = (arrayPlayerIcon[0], arrayPlayerIcon[1]);
        var isOnePlayer = firstThrowUserType == secondThrowUserType;
        thrower.ShowPlayer(firstThrowUserType);
        sweeper.ShowPlayer(secondThrowUserType);
        thrower.SetActive(isVersus);
        sweeper.SetActive(isVersus && !isOnePlayer);
        if (isOnePlayer)
            thrower.At((thrower.Node.LocalPosition + sweeper.Node.LocalPosition) / 2);
    }

    /// <summary>Gives the team all its stones again.</summary>
    public void InitPlay() => SetThrowStoneIcon(0);

    public void SetThrowStoneIcon(int throwCnt)
    {
        foreach (var (i, icon) in arrayStoneIcon.Index())
            icon.SetActive(i < arrayStoneIcon.Count - throwCnt);
    }

    public void SetPoint(int point)
    {
        if (point > pointSp.CurrentValue)
        {
            stars.Emit(StarsPerRise);
            pointSp.Scaled(SwollenTotal, SwollenTotal).TweenScale(1, SettleTime).Ease(Ease.OutBack).Exclusive();
        }
        pointSp.Set(point);
    }

    public void ShowSeleFrame(bool flg) => seleFrame.Active = flg;
}
