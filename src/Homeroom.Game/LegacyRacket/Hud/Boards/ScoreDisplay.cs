/*
 * Lays the score over the match for 1.8 seconds after a point, then passes control on through
 * Flow.OnEndScoreDisplay. Show fills the texts, starts the clip for the scorer's side and has
 * Display reveal the board. The digits change only at time 0.5 of the clip, when PointClip calls
 * CallAnimUpdateSprite and SetEffect. The field racketNo carries the scorer from Show to
 * SetEffect. ShowCharacter is independent of this and drives the navigator.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Shows the score after a point that does not end the game, and has the navigator praise a beaten boss.</summary>
public sealed class ScoreDisplay : BehaviourExtension
{
    private const float ShowTime = 1.8f;
    private const float areaTextSpaceWidth = 8.2709f;
    private const float CharacterScale = 0.9f;
    private const float CharacterFade = 0.5f;
    private const float CharacterTime = 1.5f;

    /// <summary>
    /// A word's index is also its voice's offset from ONLINE_RESULT_WIN_0, so this order must match
    /// that of the voices.
    /// </summary>
    private static readonly string[] CharacterWordList = ["お見事！", "おめでとう！", "やったね！"];

    private int racketNo;

    /// <summary>The display with one board, then that with a board for each of two humans.</summary>
    public required IReadOnlyList<Node> arrayRoot { get; init; }
    public required IReadOnlyList<ScoreSprite> arraySinglePoint { get; init; }
    public required IReadOnlyList<ScoreSprite> arrayMultiFrontPoint { get; init; }
    public required IReadOnlyList<ScoreSprite> arrayMultiBackPoint { get; init; }
    public required Node areaNumAnchor { get; init; }
    public required Label areaText { get; init; }
    public required Label areaNumText { get; init; }
    public required IReadOnlyList<Label> arrayMatchText { get; init; }
    public required Node charAnchor { get; init; }

    private Animator animPoint => Node.Get<Animator>();

    /// <summary>The name of the clip that shows a side's point.</summary>
    public static string ClipName(int side, bool isTwoHumans, bool isTwoDigits) =>
        isTwoHumans
            ? $"animScoreDisplayMulti{(side == 0 ? "Front" : "Back")}Point"
            : $"animScoreDisplaySingle{(side == 0 ? "Player" : "Cpu")}PointDigit{(isTwoDigits ? 10 : 1)}";

    public void Init()
    {
        // Both boards stay hidden until Display activates the one in use.
        arrayRoot[0].Active = arrayRoot[1].Active = false;
        areaNumAnchor.Active = Mode == MainGameMode.SINGLE;
        UpdateSprite();
    }

    public void UpdateSprite()
    {
        // Set caps the number, so a score past the maximum is drawn as the maximum.
        foreach (var (side, points) in Flow.ArrayPoint.Index())
        foreach (var digits in DigitsOf(side, IsTwoHumans))
            digits.Set(points);
    }

    /// <summary>Shows a point, and then hands back to the match.</summary>
    public void Show(int scorer)
    {
        racketNo = scorer;
        foreach (var line in arrayMatchText)
            line.Text = RuleLine;
        ShowArea();
        // Without two humans, a point by any racket but the main player's brings the disappointed
        // sound, unless the deuce data is AD_1 or AD_2.
        var cheers =
            IsTwoHumans
            || scorer == MainRacketManager.MAIN_PLAYER_RACKET_NO
            || Flow.GetDeuceData() is DeuceData.AD_1 or DeuceData.AD_2;
        Audio.SePlay(cheers ? SE_INDEX.CHEER : SE_INDEX.DISCOURAGEMENT);
        // The point must already be counted in Flow, since the new score picks the clip: racket 1
        // reaching 10 against the CPU plays animScoreDisplaySingleCpuPointDigit10.
        animPoint.Play(ClipName(scorer, IsTwoHumans, Flow.ArrayPoint[scorer] > 9));
        StartRoutine(Display(arrayRoot[IsTwoHumans ? 1 : 0]));
    }

    /// <summary>
    /// With two humans, a side's score exists as a front and a back copy, and callers must treat
    /// both alike.
    /// </summary>
    public IReadOnlyList<ScoreSprite> DigitsOf(int side, bool isTwoHumans) =>
        isTwoHumans ? [arrayMultiFrontPoint[side], arrayMultiBackPoint[side]] : [arraySinglePoint[side]];

    /// <summary>The clips call this when the scorer's digits turn over.</summary>
    public void CallAnimUpdateSprite()
    {
        UpdateSprite();
        Audio.SePlay(SE_INDEX.POINT_GET);
    }

    public void SetEffect()
    {
        foreach (var digits in DigitsOf(racketNo, IsTwoHumans))
            Instantiate(HudEffectTemplates.PointEffect, digits.Node);
    }

    public void ShowCharacter(bool win)
    {
        var face =
            !win ? CharacterManager.FaceType.SP_2
            : CalcManager.GetHalfProbability() ? CharacterManager.FaceType.SP_0
            : CharacterManager.FaceType.SP_1;
        var word = Rand.Range(0, CharacterWordList.Length);
        var navigator = CharacterManager.Instance;
        navigator.Show(
            CharacterManager.CharaType.GIRL,
            charAnchor.Position,
            face,
            CharacterScale,
            isFade: true,
            CharacterFade
        );
        navigator.ShowWord(CharacterWordList[word], CharacterFade);
        Audio.VoicePlay(VOICE_GIRL_INDEX.ONLINE_RESULT_WIN_0 + word, delay: CharacterFade);
        navigator.Hide(CharacterTime, isFade: true, CharacterFade);
        WaitAfterExec(CharacterTime, navigator.HideWord);
    }

    private static IEnumerable<Wait> Display(Node root)
    {
        // The board appears at the end of the frame, after Show has set its texts and started its
        // clip.
        yield return Wait.EndOfFrame;
        root.Active = true;
        yield return Wait.Seconds(ShowTime);
        root.Active = false;
        Flow.OnEndScoreDisplay();
    }

    /// <summary>Centres the label and the number as a pair.</summary>
    private void ShowArea()
    {
        // The number is set first because its width places the title. With a title 100 wide and a
        // number 40 wide, the centres fall at about -24.1 and 54.1, which leaves the 8.27 gap
        // between them and puts the outer edges at -74.1 and 74.1.
        areaNumText.Text = $"{Flow.SingleAreaNum}";
        areaText.SetLocalPositionX(-(areaTextSpaceWidth + areaNumText.Size.X) / 2);
        areaNumText.SetLocalPositionX((areaTextSpaceWidth + areaText.Size.X) / 2);
    }
}
