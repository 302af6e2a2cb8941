/*
 * Shows the large captions of a match and, for those that hold up play, calls Flow.Release once
 * they are gone. Flash does the common work: it fades a caption in, fades it out after the given
 * time and deactivates it half a second later. ShowSetPoint runs after a point that leaves the
 * game open, and isPlaySetPoint limits its voice to once a game.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

// The captions that open a game, warn of its last point and end the match.
public sealed partial class LayoutManager
{
    private const float CaptionFade = 0.5f;
    private const float CaptionTime = 0.8f;
    private const float GameStartTime = 1;
    private const float TwoHumansCaptionScale = 0.8f;
    private const float LoseStampTime = 0.5f;
    private const float LoseVoiceDelay = 1.5f;

    /// <summary>The game point has been called in this game.</summary>
    private bool isPlaySetPoint;

    /// <summary>By the game's index.</summary>
    public required IReadOnlyList<Node> startGameSprite { get; init; }
    public required Node gameStart { get; init; }
    public required Node gamePoint { get; init; }
    public required Node matchPoint { get; init; }
    public required Node finishGame { get; init; }
    public required Node loseText { get; init; }

    /// <summary>
    /// Worked out from the live score on each read, so the answer changes as soon as a point is
    /// counted. It is GameRules.Nobody when neither side is a point from the game.
    /// </summary>
    private static int SetPointPlayerNo =>
        Flow.Rules.AtGamePoint(Flow.ArrayPoint[0], Flow.ArrayPoint[1], Flow.ArraySet[1] > Flow.ArraySet[0]);

    public void ShowGameStart(int setGame)
    {
        // The game's index counts from zero and selects both voice and caption, so the voices must
        // follow START_FIRST_GAME in order.
        Audio.VoicePlay(VOICE_GIRL_INDEX.START_FIRST_GAME + setGame);
        Flash(startGameSprite[setGame], GameStartTime);
        // Only one of the two captions carries the callback, so play is released once, 1.5 seconds
        // after the start.
        Flash(gameStart, GameStartTime, Flow.Release);
    }

    public void ShowFinishGame()
    {
        Audio.VoicePlay(VOICE_GIRL_INDEX.GAME_SET);
        Flash(finishGame, CaptionTime);
    }

    public void ShowLoseSingleMode()
    {
        loseText.Active = true;
        loseText.Stamp(LoseStampTime);
        // The effect has another parent but takes over the text's local position, with its depth
        // set to zero.
        Instantiate(ResourceName.EFFECT_LOSE, RootEffect).At(loseText.LocalPosition with { Z = 0 });
        Audio.SePlay(SE_INDEX.RESULT_LOSE);
        Audio.VoicePlay(VOICE_GIRL_INDEX.RESULT_LOSE, delay: LoseVoiceDelay);
    }

    private void ShowSetPoint()
    {
        // This guard also protects the next line, where Nobody would be no valid index.
        if (!IsFinishGame())
            return;
        // If the match takes two games, a side that has one and is a point from the next is at
        // match point.
        var winsMatch = Flow.ArraySet[SetPointPlayerNo] + 1 == GameDataParams.GetSetWinGetNum(MatchLength);
        var caption = winsMatch ? matchPoint : gamePoint;
        if (Mode == MainGameMode.MULTI && GameSaveData.GetCpuNum() == 0)
            caption.Scaled(TwoHumansCaptionScale);
        // At a repeated game point the caption returns without the voice, and still releases play
        // when it goes.
        if (!isPlaySetPoint)
            Audio.VoicePlay(winsMatch ? VOICE_GIRL_INDEX.MATCH_POINT : VOICE_GIRL_INDEX.GAME_POINT);
        isPlaySetPoint = true;
        Flash(caption, CaptionTime, Flow.Release);
    }

    /// <param name="time">From the start of the fade in to that of the fade out.</param>
    private void Flash(Node caption, float time, Action? gone = null)
    {
        (caption.Opacity, caption.Active) = (0, true);
        caption.TweenOpacity(1, CaptionFade).Ease(Ease.OutQuad);
        WaitAfterExec(time, () => caption.TweenOpacity(0, CaptionFade));
        WaitAfterExec(
            time + CaptionFade,
            () =>
            {
                caption.Active = false;
                gone?.Invoke();
            }
        );
    }

    /// <summary>
    /// Also clears the voice's flag, so a new layout can announce its first game point.
    /// </summary>
    private void HideCaptions() => isPlaySetPoint = loseText.Active = matchPoint.Active = gamePoint.Active = false;
}
