/*
 * Presents a game just won on a panel that fades in, holds and fades out. Reset fits the panel to
 * the match length and hides it. PlayProduction then copies names, points and earlier winners from
 * Flow and starts the routine, which adds the new mark if the kind is Set. It has to run before
 * OnEndScoreDisplay counts the game, because that call may clear the points shown here.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The panel that shows for a moment when a game is won: who played, the points, and every game so far.</summary>
public sealed class GameSetBoard : Component
{
    /// <summary>The width of one game's slot.</summary>
    public const float setFadeBaseWidth = 144.5f;
    public const string WonMark = "tex_set_circle";
    public const string LostMark = "tex_set_cross";

    private const float FADE_TIME = 0.25f;
    /// <summary>
    /// With a fade on either side the panel is up for 0.25 + 1 + 0.25 = 1.5 seconds.
    /// </summary>
    private const float HoldTime = 1;

    /// <summary>Only a set adds a mark.</summary>
    public enum GetKind
    {
        Game = 1,
        Set,
    }

    /// <summary>
    /// Carries the visibility and opacity of the whole panel.
    /// </summary>
    public required Node showAnchor { get; init; }

    /// <summary>Dims the slots that the match is too short for.</summary>
    public required SlicedSprite setFade { get; init; }
    /// <summary>
    /// One mark for each slot, indexed by the game's number from 0.
    /// </summary>
    public required IReadOnlyList<Sprite> setMark { get; init; }
    public required IReadOnlyList<Label> userName { get; init; }
    public required IReadOnlyList<ScoreSprite> arrayResultPoint { get; init; }
    public Label? matchText { get; init; }

    public void Reset()
    {
        foreach (var mark in setMark)
            mark.Node.Active = false;
        // A match of one game where the longest has three gives 144.5 * 2 = 289, two slots dimmed.
        // The longest match gives width 0.
        setFade.Size = setFade.Size with { X = setFadeBaseWidth * (GameDataParams.GAME_NUM[^1] - MatchLength) };
        Show(false);
    }

    public void Show(bool show) => showAnchor.Active = show;

    public void PlayProduction(int racketNo, GetKind kind)
    {
        Show(true);
        SettingGameAndSetData();
        StartRoutine(Production(racketNo, kind));
    }

    /// <summary>
    /// Two humans get the winner's number, 1p or 2p. Against the CPU the mark is seen from the
    /// player's side, a circle for a win and a cross for a loss.
    /// </summary>
    private static string MarkOf(int winner) =>
        IsTwoHumans ? $"{winner + 1}p"
        : winner == MainRacketManager.MAIN_PLAYER_RACKET_NO ? WonMark
        : LostMark;

    private static void AddSet(Sprite mark, int racketNo)
    {
        mark.PictureName = MarkOf(racketNo);
        // Between two humans the mark is never the cross, so the winning sound plays whoever took
        // the game.
        Audio.SePlay(mark.PictureName == LostMark ? SE_INDEX.SHOT_BAD : SE_INDEX.POINT_GET);
        mark.PopIn();
        mark.Glitter();
    }

    private void SettingGameAndSetData()
    {
        // Games not yet decided get a picture too, from the cleared winner list, but stay hidden:
        // with SetNo at 1 only mark 0 shows.
        foreach (var (game, mark) in setMark.Index())
            (mark.PictureName, mark.Node.Active) = (MarkOf(Flow.ArraySetGetMemberNo[game]), game < Flow.SetNo);
        foreach (var (no, name) in userName.Index())
        {
            name.Text = MatchWords.Side(no);
            arrayResultPoint[no].Set(Flow.ArrayPoint[no]);
        }
        matchText?.Text = RuleLine;
    }

    private IEnumerable<Wait> Production(int racketNo, GetKind kind)
    {
        // Starts from nothing each time, as the fade only sets where the opacity ends.
        showAnchor.Opacity = 0;
        FadeTo(1);
        yield return Wait.Seconds(FADE_TIME);
        // SetNo is the first slot still hidden, provided the game just won has not been counted
        // yet. Counted too early, the mark would land one slot too far.
        if (kind == GetKind.Set)
            AddSet(setMark[Flow.SetNo], racketNo);
        yield return Wait.Seconds(HoldTime);
        FadeTo(0);
        // Hiding the panel before this wait is over would cut the fade short.
        yield return Wait.Seconds(FADE_TIME);
        Show(false);
    }

    private void FadeTo(float opacity) => showAnchor.TweenOpacity(opacity, FADE_TIME).Ease(Ease.OutCirc);
}
