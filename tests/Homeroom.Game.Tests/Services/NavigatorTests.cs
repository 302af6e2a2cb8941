/*
 * Steps the game through timed shows, words and hides of the shared navigator character, and
 * checks which of her body, fog and bubble are running, read together through Seen. Delays count
 * in game time from the call that set them, so the runs in a test add up.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Services;
using static Homeroom.Game.Services.CharacterManager;

namespace Homeroom.Game.Tests.Services;

public sealed class NavigatorTests : IDisposable
{
    private readonly TestGame game = new(() => SceneManager.Register(SceneManager.SceneType.TITLE, () => new Node()));

    private static CharacterManager Girl => CharacterManager.Instance;

    private static (bool Body, bool Fog, bool Bubble) Seen =>
        (Girl.caddieSprite.IsRunning, Girl.foggyEffect.IsRunning, Girl.wordObj.IsRunning);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFogShowsOnlyBetweenTheFadesAndTheBubbleLeavesWithHer()
    {
        Girl.Show(CharaType.GIRL, default, FaceType.SP_3, isFade: true);
        Girl.ShowWord("くやしい");
        Girl.Hide(1.5f, isFade: true);
        // Each round lasts 0.75 s, so the looks fall at 0.3, 1.05 and 1.8 s: fading in, fully
        // shown, and fading out after the 1.5 s.
        foreach (var expected in new[] { (true, false, true), (true, true, true), (true, false, true) })
        {
            game.Run(0.3f);
            Assert.Equal(expected, Seen);
            game.Run(0.45f);
        }
        Assert.Equal((false, false, false), Seen);
    }

    [Fact]
    public void ANewWordReplacesAPendingOneAndAScreenChangeDropsIt()
    {
        Girl.Show(CharaType.GIRL, default);
        Girl.ShowWord("a", 1);
        game.Run(0.5f);
        // Word a was due at 1 s and b is due at 1.5 s, so no bubble at 1.4 s proves that a was
        // dropped.
        Girl.ShowWord("b", 1);
        game.Run(0.9f);
        Assert.False(Seen.Bubble);
        game.Run(0.2f);
        Assert.True(Seen.Bubble);

        Girl.ShowWord("c", 1);
        game.GoTo(SceneManager.SceneType.TITLE);
        game.Run(2);
        Assert.Equal((false, false, false), Seen);
    }

    [Fact]
    public void OnlyTheNormalFaceBlinks()
    {
        Girl.Show(CharaType.GIRL, default);
        game.RunUntil(() => Girl.faceSprite.PictureName == "cady00_face_02");
        game.RunUntil(() => Girl.faceSprite.PictureName == "cady00_face_00", within: 0.3f);

        Girl.Show(CharaType.GIRL, default, FaceType.SP_1);
        game.Run(20);
        Assert.Equal("cady00_face_sp_01", Girl.faceSprite.PictureName);
    }
}
