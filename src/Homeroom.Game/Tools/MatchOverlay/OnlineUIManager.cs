/*
 * Carries out calls from the match on pieces that it is given, and keeps just the round counter as
 * changing state of its own. Names come from the preferences and go to the two plates, which work
 * out their own slide; greetings are left to the balloons. For a round, ShowRoundCutIn advances
 * the counter, chooses the contents and starts two routines side by side, one that opens the frame
 * and one that closes it later.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>An overlay for an online match: whose turn it is, the players' names and greetings, and the round.</summary>
public sealed class OnlineUIManager : Component
{
    private const int FinalRound = 3;
    private const float CutInTime = 0.3f;
    private const float CutInStay = 1;
    private const float ExitX = 1000;
    private const float ExitTime = 1.5f;

    /// <summary>
    /// The round that the next ShowRoundCutIn call stands for; it goes 1, 2, 3 and then stays at 3.
    /// </summary>
    private int roundCount = 1;

    public required Node turnCutInObj { get; init; }

    public required Sprite turnCutInSprite { get; init; }

    public required SlidingNamePlate enemyNameObj { get; init; }

    public required SlidingNamePlate myNameObj { get; init; }

    /// <summary>The balloons, by player.</summary>
    public required IReadOnlyList<GreetingBalloon> wordSprite { get; init; }

    /// <summary>
    /// Hidden by a y scale of 0 rather than by its active flag, which no method here touches.
    /// </summary>
    public required Node roundFrameSprite { get; init; }

    public required Sprite roundValueSprite { get; init; }

    public required Node roundTextSprite { get; init; }

    public required Node roundFinalSprite { get; init; }

    /// <summary>Decorates the final round's cut-in.</summary>
    public required Node finalRoundObj { get; init; }

    /// <summary>
    /// Multiplies by the world scale so that labels under different scales compare fairly;
    /// SlidingNamePlate uses it to find the wider of name and title.
    /// </summary>
    public static float GetTextMeshWidth(Label mesh) => mesh.Size.X * mesh.Node.WorldScale.X;

    public void SetActiveTurnCutIn(bool value, int playerNo)
    {
        // The number matters only when showing; hiding leaves the last picture in place.
        if (value)
            turnCutInSprite.PictureName = $"turn_cutin_{playerNo}";
        turnCutInObj.Active = value;
    }

    public void SetTurnCutInAlpha(float alpha) => turnCutInSprite.Alpha = alpha;

    /// <summary>Slides in the names and titles that the lobby has stored, or hides them.</summary>
    public void SetActivePlayerName(bool value)
    {
        enemyNameObj.SetActive(value);
        myNameObj.SetActive(value);
        if (!value)
            return;
        var store = Preferences.Current;
        enemyNameObj.SlideIn(
            store.GetString(OnlineMatchKeys.PREF_RIVAL_NAME),
            store.GetString(OnlineMatchKeys.PREF_RIVAL_ACHIEVE)
        );
        myNameObj.SlideIn(
            store.GetString(OnlineMatchKeys.PREF_MY_NAME),
            store.GetString(OnlineMatchKeys.PREF_MY_ACHIEVE)
        );
    }

    public void ShowWord(int playerNo) => wordSprite[playerNo].Show();

    public void HideWord()
    {
        // Hides at once, without the fade; Show makes a balloon visible again.
        foreach (var balloon in wordSprite)
            balloon.Hidden();
    }

    /// <summary>Announces the next round: nothing for the first, then the second, and the final one ever after.</summary>
    public void ShowRoundCutIn()
    {
        var round = roundCount;
        // Advances before the early return below, or the counter would stay at 1 and no round
        // would ever be announced.
        roundCount = Math.Min(round + 1, FinalRound);
        if (round == 1)
            return;
        var isFinal = round == FinalRound;
        // Only round 2 gets here, so round_2 is the one number picture asked for; the final round
        // hides the number instead.
        if (!isFinal)
            roundValueSprite.PictureName = $"round_{round}";
        // The frame is reused, so both sets of contents are switched on every call, one on and the
        // other off.
        roundValueSprite.Node.Active = roundTextSprite.Active = !isFinal;
        roundFinalSprite.Active = finalRoundObj.Active = isFinal;
        // Brings the frame back to the middle, as MoveRoundCutIn0 leaves it at x 1000.
        roundFrameSprite.At(0, 0, -1);
        StartRoutine(ShowStartCutIn(0));
        // The wait runs from the same moment as the opening, so of the 1 second, 0.3 goes to
        // opening and about 0.7 is left fully open.
        StartRoutine(HideStartCutIn(CutInStay));
    }

    public IEnumerable<Wait> ShowStartCutIn(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        // Starts from closed even if the frame was left open, so that the tween has its full way
        // to go.
        roundFrameSprite.SetLocalScaleY(0);
        roundFrameSprite.TweenScaleY(1, CutInTime).Ease(Ease.OutBack).Exclusive();
    }

    public IEnumerable<Wait> HideStartCutIn(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        roundFrameSprite.TweenScaleY(0, CutInTime).Ease(Ease.InBack).Exclusive();
    }

    /// <summary>Carries the open frame off to the right.</summary>
    public IEnumerable<Wait> MoveRoundCutIn0(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        // Sets full height because the tween below moves only x; a closed frame would slide away
        // unseen.
        roundFrameSprite.SetLocalScaleY(1);
        roundFrameSprite.TweenLocalX(ExitX, ExitTime).Exclusive();
    }
}
