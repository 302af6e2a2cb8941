using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>Says on the tournament button whether one is being held, or how long it is until the next.</summary>
public sealed class TournamentPlate : Component
{
    private readonly Plate running;
    private readonly Plate countdown;

    /// <summary>The day of the clock by which the plate was last filled.</summary>
    private DateTime shownDay;

    /// <summary>Small enough for the title's button.</summary>
    public TournamentPlate()
        : this(Ui.Badge("", Palette.Red, 120), Ui.Badge("", Palette.Gold, 204)) { }

    public TournamentPlate(Plate running, Plate countdown)
    {
        (this.running, this.countdown) = (running.Hidden(), countdown.Hidden());
        this.With(running, countdown);
    }

    /// <summary>Whether it tells how long it is until the next tournament: none is held now.</summary>
    public bool IsCountingDown => countdown.Node.Active;

    /// <summary>
    /// Whether the plate shows what it said on a day that has since ended, as on a screen left open over midnight: the
    /// calendar moves on by whole days.
    /// </summary>
    public bool IsOutOfDate =>
        (running.Node.Active || countdown.Node.Active) && ZevavNetwork.Instance.GetClock().Date != shownDay;

    /// <param name="init">True once the server has been asked for the time; until then the plate stays hidden.</param>
    public void ShowTournamentData(bool init)
    {
        if (!init && !running.Node.Active && !countdown.Node.Active)
            return;
        var now = ZevavNetwork.Instance.GetClock();
        shownDay = now.Date;
        if (GameSaveData.IsTournamentPt())
            Show(running, "参加中");
        else if (GameSaveData.CheckNeedTournamentOpponent(now) == TournamentType.MAX)
            Show(countdown, $"開催まであと {GameSaveData.CheckNextTournamentOpenDays(now)} 日");
        else
            Show(running, "開催中");
    }

    private void Show(Plate plate, string text)
    {
        plate.Text = text;
        (running.Node.Active, countdown.Node.Active) = (plate == running, plate == countdown);
    }
}
