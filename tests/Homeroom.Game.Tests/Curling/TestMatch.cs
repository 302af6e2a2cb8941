using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Game.Tests.Curling;

/// <summary>A versus match at its first turn. Both sides throw a piece that never strays from the aim.</summary>
internal sealed class TestMatch : IDisposable
{
    private const int TruePiece = 31;

    public TestMatch(int humans = 2, Action? arrange = null, int seed = 1, Preferences? preferences = null)
    {
        Host = new(options: new() { Seed = seed, Preferences = preferences ?? new() });
        GameSaveData.SetSelectMainGameMode(MainGameMode.MULTI);
        GameSaveData.SetMemberNum(2);
        GameSaveData.SetPlayerNum(humans);
        GameSaveData.SetSelectRacketNo(TruePiece, 0, 0);
        GameSaveData.SetSelectRacketNo(TruePiece, 0, 1);
        arrange?.Invoke();
        Host.GoTo(SceneManager.SceneType.MAIN_GAME);
        Await(State.PLAY_START);
    }

    public TestGame Host { get; }

    public Curling_GameManager Game => Curling_GameManager.Instance;

    public Curling_Stone Stone => Game.GetThrowStone() ?? throw new InvalidOperationException("All stones are thrown.");

    public void Await(State state) => Host.RunUntil(() => Game.state == state);

    /// <summary>Throws the next stone down the centre line.</summary>
    public Curling_Stone Throw(float power, int curl = 0)
    {
        Await(State.PREP_THROW);
        Game.GetThrowPlayer().Turned(0, 0, 0);
        Game.ThrowStone(Vector3.Right * curl, Vector3.Forward, power);
        return Stone;
    }

    /// <summary>Presses in the middle of the screen's height, so far right of its centre, and drags.</summary>
    public void Drag(float side, Vector2 by)
    {
        var from = Screen.Center + new Vector2(side, 0);
        Host.World.Input.Press(from);
        Host.World.Input.Move(from + by);
        Host.Run(0.1f);
    }

    public void Release()
    {
        Host.World.Input.Release(Input.PointerPosition);
        Host.Run(0.1f);
    }

    /// <summary>Taps once the stone has come so far.</summary>
    public void TapAt(float z, float side)
    {
        Host.RunUntil(() => Stone.Node.Position.Z >= z);
        Drag(side, Vector2.Zero);
        Release();
    }

    public void Dispose() => Host.Dispose();
}
