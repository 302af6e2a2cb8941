using Homeroom.Game.Art;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>The plate of one slot. At a draw it flips through the other entrants before it lands on its own.</summary>
public sealed class TournamentUserData : Component
{
    private const float ROULETTE_SPEED = 1.75f;
    private const float ROT_TIME = 0.5f;
    private const float LoseFadeTime = 0.5f;
    private const string Undrawn = "ーーーー";

    private static readonly Color Beaten = Color.Gray(0.5f);

    private string data = "";
    private float? loseAnimationDelay;
    private IReadOnlyList<int> rouletteNoList = [];
    private int rouletteNum;
    private int rouletteNo;
    private float rotTime;
    private float rotSeTime;
    private bool isRouletteChangeName;

    /// <summary>Gives the slot when the roulette has stopped.</summary>
    public event Action<int>? OnStopRoulette;

    /// <summary>The slot.</summary>
    public required int btnNo { get; init; }

    public required Button button { get; init; }

    /// <summary>What flips; both faces lie on it.</summary>
    public required Sprite card { get; init; }
    public required PlateFace front { get; init; }
    public required PlateFace back { get; init; }

    /// <summary>Names what the entrant represents.</summary>
    public required Plate dataLabel { get; init; }

    public bool IsRouletteAnimation { get; private set; }

    /// <summary>Shows the entrant stored for the slot or, with <paramref name="init"/>, nobody yet.</summary>
    public void SetData(bool init)
    {
        var level = GameSaveData.GetNowTournamentType();
        this.CancelTweens();
        (Node.Tint, loseAnimationDelay, IsRouletteAnimation) = (Color.White, null, false);
        front.Show(init ? null : btnNo);
        back.Show(null);
        Turn(0);

        data = TournamentNames.Representative(level, GameSaveData.GetTournamentUserAddress(btnNo));
        dataLabel.SetActive(level != TournamentType.PREFECTURAL_COMPE);
        ShowLabel(init ? Undrawn : data);
    }

    /// <summary>Greys the plate at once or, given a delay, that long after <see cref="StartLoseAnimation"/>.</summary>
    public void Lose(float? delay)
    {
        loseAnimationDelay = delay;
        if (delay is null)
            Node.Tint = Beaten;
    }

    public void StartLoseAnimation()
    {
        if (loseAnimationDelay is { } delay)
            this.TweenValue(1, Beaten.R, LoseFadeTime, level => Node.Tint = Color.Gray(level)).Delay(delay);
    }

    /// <param name="undrawn">The slots whose plates have yet to stop; the caller keeps it up to date.</param>
    public void StartRoulette(int flips, IReadOnlyList<int> undrawn)
    {
        (rouletteNum, rouletteNoList, rouletteNo) = (flips, undrawn, btnNo);
        (rotTime, isRouletteChangeName, IsRouletteAnimation) = (0, false, true);
    }

    protected override void Update()
    {
        if (!IsRouletteAnimation)
            return;
        rotTime += ROULETTE_SPEED * Time.DeltaTime;
        if (btnNo == Entrants.Count - 1)
            Clatter();
        if (!isRouletteChangeName && rotTime >= ROT_TIME / 4)
            ChangeNames();
        if (rotTime >= ROT_TIME)
            EndFlip();
        Turn(rotTime / ROT_TIME);
    }

    /// <summary>The plate that spins longest sounds for them all.</summary>
    private void Clatter()
    {
        rotSeTime += ROULETTE_SPEED * Time.DeltaTime;
        if (rotSeTime < ROT_TIME / 2)
            return;
        rotSeTime = 0;
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.SE_TURN_OVER);
    }

    private void ChangeNames()
    {
        isRouletteChangeName = true;
        rouletteNo = (rouletteNo + 2) % rouletteNoList.Count;
        if (--rouletteNum <= 0)
        {
            front.Show(btnNo);
            return;
        }
        front.Show(rouletteNoList[rouletteNo]);
        back.Show(rouletteNoList[(rouletteNo + 1) % rouletteNoList.Count]);
    }

    private void EndFlip()
    {
        (rotTime, isRouletteChangeName) = (0, false);
        if (rouletteNum > 0)
            return;
        IsRouletteAnimation = false;
        ShowLabel(data);
        OnStopRoulette?.Invoke(btnNo);
    }

    private void Turn(float turns)
    {
        var showsBack = turns is >= 0.25f and < 0.75f;
        card.Turned(-360 * turns, 0, 0);
        front.SetActive(!showsBack);
        back.SetActive(showsBack);
        var isOwn = (showsBack ? back : front).userNo is { } shown && shown == GameSaveData.GetTournamentPtNo();
        card.PictureName = isOwn ? "underlay38" : "underlay37";
    }

    private void ShowLabel(string text)
    {
        var width = text.Length switch
        {
            > 5 => 332,
            5 => 250,
            _ => 211,
        };
        dataLabel.Text = text;
        dataLabel.Back.Size = dataLabel.Back.Size with { X = width };
    }
}
