using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Owns the two rackets and the ball: creates them, drives them and prepares each serve.</summary>
public sealed class MainRacketManager : SingletonCustom<MainRacketManager>
{
    public const int MAIN_PLAYER_RACKET_NO = 0;
    public const int CPU_RACKET_NO = 1;

    /// <summary>Seconds into the sound at which the serve's whistle begins.</summary>
    private const float WhistleStart = 0.8f;

    private Node? instanceEffectYourServe;

    public required MainBall Ball { get; init; }
    public required MainRacket[] ArrayRacket { get; init; }
    public required IReadOnlyList<SuperGauge> SuperGaugeList { get; init; }

    /// <summary>Who serves next; with nobody the ball drops on the centre.</summary>
    public int ServeRacketNo { get; set; } = GameRules.Nobody;

    /// <summary>The far racket: the CPU's, or the second human's.</summary>
    public MainRacket Opponent => ArrayRacket[CPU_RACKET_NO];

    public void Init() => Ball.Init(Field.Desk);

    public void UpdateMethod()
    {
        Ball.UpdateMethod();
        foreach (var racket in ArrayRacket)
        {
            if (Flow.IsEndGame)
                racket.Rigid.Velocity = Vector3.Zero;
            else
                racket.UpdateMethod();
        }
    }

    /// <param name="isNext">The next area of a run, for which the player keeps their racket.</param>
    public void StartSettings(bool isNext, bool isBoss)
    {
        ServeRacketNo = GameRules.Nobody;
        Opponent.IsBoss = isBoss;
        if (!isNext)
            ArrayRacket[MAIN_PLAYER_RACKET_NO].CreateRacket();
        Opponent.CreateRacket();
        Ball.SetTrailColor(StageListManager.Instance.GetBallColor(Field.StageNo));
        Ball.ChangeTrailColor(0);
    }

    public void SetServeSetting()
    {
        Audio.SePlay(SE_INDEX.CHALLENGE_START, setTime: WhistleStart);
        Physics.Gravity = GameDataParams.BASE_GRAVITY;
        foreach (var racket in ArrayRacket)
            racket.StartSettings();
        Ball.Placement(ServeRacketNo);
        Cameras.ResetCameraRot();
    }

    /// <summary>Tells two humans whose serve it is.</summary>
    public void InstantiateEffect()
    {
        if (!instanceEffectYourServe.Exists())
            instanceEffectYourServe = Instantiate(ResourceName.EFFECT_YOUR_SERVE, Hud.RootEffect)
                .Turned(ServeRacketNo == CPU_RACKET_NO ? 180 : 0);
    }
}
