using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Records;

namespace Homeroom.Game.Tests.Backend;

/// <summary>A running game on an empty screen, whose requests a test makes itself.</summary>
public sealed class Device : IDisposable
{
    /// <param name="surface">The window's size in pixels; the design's own size if none is given.</param>
    /// <param name="clock">The device's clock; the computer's if none is given.</param>
    public Device(
        IRecordStore store,
        Preferences? saved = null,
        (int Width, int Height)? surface = null,
        TimeProvider? clock = null
    ) =>
        Game = new(
            () =>
            {
                World.Provide(store);
                SceneManager.Register(SceneManager.SceneType.TITLE, () => new Node());
            },
            new()
            {
                Preferences = saved ?? new(),
                Surface = surface ?? (Screen.DesignWidth, Screen.DesignHeight),
                Clock = clock ?? TimeProvider.System,
            }
        );

    public TestGame Game { get; }

    public ZevavNetwork Network => ZevavNetwork.Instance;

    /// <summary>Makes a request and runs the game until its answer, which must come once and not at once.</summary>
    public ReturnData Call(Action<CallBackData> request)
    {
        List<ReturnData> answers = [];
        request(answers.Add);
        Assert.Empty(answers);
        Game.RunUntil(() => !Network.accessFlg);
        Game.Run(0.1f);
        return Assert.Single(answers);
    }

    public ReturnData Succeed(Action<CallBackData> request)
    {
        var answer = Call(request);
        Assert.Equal(RESULT.SUCCESS, answer.result);
        return answer;
    }

    public void SignUp(int address = 12) =>
        Succeed(done => Network.CallSignUp("たろう", 1, 2, 0, 14, 3, 11, address, 2, 5, 6, 7, 0, done));

    public void Battle(BATTLE_RESULT outcome)
    {
        Succeed(Network.CallFindRival);
        Succeed(done => Network.CallBattleResult(outcome, done));
    }

    public void Dispose() => Game.Dispose();
}
