/*
 * Spawns the pictures of a hit and picks its sounds. The effect methods instantiate a template at
 * the ball under the parent they are given, and playSe lets a caller have the picture without the
 * sound. The receive effect and the click come from BaseData, so they follow the racket that
 * CreateRacket loaded last, while the choice between the soft and the loud shot depends on
 * shotType.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

// The effects and sounds of a hit.
public partial class Racket
{
    private const float SmashTextRise = 80;

    private static readonly Dictionary<ReceiveSeType, (SE_INDEX Sound, float Volume, float Pitch)> Clicks = new()
    {
        [ReceiveSeType.METAL] = (SE_INDEX.BALL_HIT_METAL, 0.25f, 0.2f),
        [ReceiveSeType.WOOD] = (SE_INDEX.BALL_HIT_WOOD, 0.25f, 1),
        [ReceiveSeType.LIGHT] = (SE_INDEX.BALL_HIT_LIGHT, 0.5f, 0.5f),
    };

    public static void PlayEffectSmash(Vector3 ballPos, Node parent, bool playSe)
    {
        Instantiate(ResourceName.EFFECT_SMASH, ballPos, parent);
        if (playSe)
            Audio.SePlay(SE_INDEX.BALL_SUPER_SHOT);
    }

    public static void ChangeBaseAlpha(MeshRenderer? model, float alpha) =>
        model?.Material = model.Material with { Color = model.Material.Color.WithAlpha(alpha), Blend = Blend.Alpha };

    public void PlayEffectReceiveDefault(Vector3 ballPos, Node parent, bool playSe)
    {
        Instantiate($"{ResourceName.EFFECT_RECEIVE}{BaseData.hitEffect}", ballPos, parent);
        if (playSe)
            PlayReceiveSe(powerful: false);
    }

    public void PlayReceiveSe(bool powerful)
    {
        // The click of the racket's material is an extra on top of the shot sound below. A seType
        // without an entry in Clicks simply goes without it.
        if (
            SceneManager.Instance.CheckNowScene(SceneManager.SceneType.MAIN_GAME)
            && Clicks.TryGetValue(BaseData.seType, out var click)
        )
            Audio.SePlay(click.Sound, volume: click.Volume, pitch: click.Pitch);
        // The && binds first: a smash is loud even if powerful is false, while a powerful miss
        // keeps the ordinary sound.
        var isLoud = shotType == ShotType.SMASH || powerful && shotType != ShotType.MISS;
        Audio.SePlay(isLoud ? SE_INDEX.BALL_SMASH_FULLCHARGE : SE_INDEX.BALL_SHOT);
    }

    /// <param name="parent">A node of the 2D view.</param>
    public void PlayEffectSmashText(Vector3 ballPos, Node parent) =>
        Instantiate(
                ShotEffectTemplates.SmashFont,
                cameraTarget.WorldToScreen(ballPos) + Vector3.Up * SmashTextRise,
                parent
            )
            .AtDepth(0);
}
