/*
 * Runs the celebration of a won level as one timed sequence of waits. Play fills in the texts and
 * pictures, then hands Run two iterators joined end to end: Celebrate, which ends once the
 * navigator has been seen off, and Reward, which ends with the stage faded out and switched off.
 * The fireworks start in the first and stop in the second, so they burn through the reward dialog,
 * the points and the review dialog.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>Celebrates a won level: the player's name under fireworks, the trophy, the navigator and the reward.</summary>
public sealed class VictoryProduction : StagedProduction
{
    private const float NameTime = 1.5f;
    private const float CheerTime = 3;
    private const float CongratulationDelay = 1;
    private const float CongratulationTime = 2.5f;
    private const float PointsY = -100;
    private const float PointsTime = 1;
    private const float FireworksFadeSpeed = 5;

    /// <summary>By level: how many kinds of firework go up, and at what rate.</summary>
    private static readonly (int Kinds, float Rate)[] Displays = [(1, 5), (3, 10), (int.MaxValue, 10)];

    public required FireWorksManager fireWorksManager { get; init; }

    /// <summary>What bursts out with the cheering.</summary>
    public required Node victoryEffect { get; init; }
    public required Sprite trophy { get; init; }
    public required HeadlinePlate headLine { get; init; }
    public required Plate victoryUserName { get; init; }
    public required TournamentRewardDialog tournamentRewardDialog { get; init; }

    public void Play(float delay, string tournamentName, Action OnFinishProduction)
    {
        // Read once and passed to both iterators, so the sequence keeps to this level even if the
        // saved one changes while it plays.
        var level = GameSaveData.GetNowTournamentType();
        victoryUserName.Text = GameSaveData.GetTournamentUserName(GameSaveData.GetTournamentPtNo());
        trophy.PictureName = level.TrophyPicture;
        headLine.Show(tournamentName, level);
        // Iterator bodies run lazily: Reward opens its dialog only after Celebrate has yielded its
        // last wait.
        Run(Celebrate(delay, level).Concat(Reward(level)), OnFinishProduction);
    }

    protected override void Reset()
    {
        base.Reset();
        victoryEffect.Active = fireWorksManager.IsPlay = false;
    }

    /// <summary>
    /// Enables the first kinds of firework and switches off the rest. With Kinds 3, kinds 0 to 2
    /// are on; int.MaxValue turns on as many as the manager has. The level is used as an index, so
    /// a level added to the enum needs a row in Displays.
    /// </summary>
    private void SettingCreateFireworksType(TournamentType level)
    {
        (var kinds, fireWorksManager.createRate) = Displays[(int)level];
        for (var kind = 0; kind < fireWorksManager.FireworksTypeNum; kind++)
            fireWorksManager.SetIsCreateEffective(kind < kinds, kind);
    }

    private IEnumerable<Wait> Celebrate(float delay, TournamentType level)
    {
        back.SetActive(true);
        yield return Wait.Seconds(delay);

        Fade(back, HalfDark);
        Fade(stage, 1);
        TournamentMusic.Lower();
        SettingCreateFireworksType(level);
        fireWorksManager.IsPlay = true;
        yield return Wait.Seconds(NameTime);

        victoryEffect.Active = true;
        foreach (var letter in letters)
            letter.Slam();
        PlaySe(AudioManager.SE_INDEX.TOURNAMENT_VICTORY);
        PlaySe(AudioManager.SE_INDEX.CHEER_JOY);
        yield return Wait.Seconds(CheerTime);

        // The line starts 1 second in and the wait below lasts 2.5, which leaves 1.5 seconds of it
        // before a tap can move things on.
        Speak(TournamentWordList.GetRandomVictory(level == TournamentType.NATIONAL_COMPE), delay: CongratulationDelay);
        MakeRoomForNavigator();
        yield return Wait.Seconds(CongratulationTime);
        yield return Tap();
        yield return SeeNavigatorOff();
    }

    private IEnumerable<Wait> Reward(TournamentType level)
    {
        tournamentRewardDialog.Open(level, help: false);
        yield return Wait.Until(() => !tournamentRewardDialog.IsOpen());
        PointGetProduction.Instance.Play(level.Reward, addPoint: false, posY: PointsY);
        yield return Wait.Seconds(PointsTime);
        ReviewDialog.Show();
        yield return Wait.Until(() => !ReviewDialog.IsOpen());
        yield return Tap();

        fireWorksManager.IsPlay = false;
        fireWorksManager.FadeOut(FireworksFadeSpeed);
        TournamentMusic.Raise();
        yield return FadeAway();
        // Only after the fade has been waited for; switching the stage off earlier would cut it
        // short.
        stage.Active = false;
    }
}
