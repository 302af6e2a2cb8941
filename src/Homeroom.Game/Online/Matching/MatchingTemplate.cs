/*
 * Builds the nodes that the rival search lays over the lobby and hands them to one
 * MatchingProduction, together with the map, the two users and the list of exits. The clouds, the
 * ribbon, the arena and the versus mark all start hidden, so attaching them changes nothing on
 * screen until one is made active. Each cloud puff is at full strength from a fifth of its life to
 * four fifths, and fades at both ends.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Online;

/// <summary>What the matching production adds to the lobby: the clouds, the face-off's backdrop and the versus mark.</summary>
internal static class MatchingTemplate
{
    /// <summary>
    /// A smaller depth is nearer, so this puts the clouds, the ribbon and the versus mark before
    /// the arena, which is at -1.
    /// </summary>
    private const float InFront = -100;

    public static MatchingProduction Build(
        OnlineJapan japan,
        OnlineUser myUser,
        OnlineUser rivalUser,
        IReadOnlyList<(Node Control, Vector2 By)> exits
    )
    {
        // The ribbon is built without text, as the rival is known here but the wording is not set.
        var production = new MatchingProduction
        {
            japan = japan,
            myUser = myUser,
            rivalUser = rivalUser,
            exits = exits,
            fadeEffect = Clouds().Hidden(),
            destination = Ui.Ribbon("", Palette.Red, UiLayout.ContentWidth).Hidden(),
            arena = new Node("Arena") { Ui.Backdrop("backdrop_versus") }.Hidden(),
            vs = new Node("Versus") { Ui.Burst(330), Ui.Image("versus_mark") }.Hidden(),
        };
        return production.With(
            production.arena.AtDepth(-1),
            production.vs.At(0, 50, InFront),
            production.fadeEffect.AtDepth(InFront),
            production.destination.At(Anchor.Top, 0, -UiLayout.CornerInset - 8).AtDepth(InFront)
        );
    }

    /// <summary>The stone flies through the clouds to where the rival lives.</summary>
    private static Node Clouds() =>
        new("Clouds")
        {
            Ui.Fill(Screen.Width, Screen.Height, Palette.Sky),
            Ui.Burst(2 * Math.Max(Screen.Width, Screen.Height), Color.White.WithAlpha(0.6f)),
            new ParticleSystem("map_cloud")
            {
                Looping = true,
                Rate = 16,
                Burst = 12,
                Area = new(Screen.Width, Screen.Height, 0),
                Direction = -Vector3.Right,
                Spread = 4,
                Speed = (350, 800),
                Lifetime = (1, 1.6f),
                StartSize = (180, 460),
                AlphaOverLife = life => Math.Min(1, 5 * Math.Min(life, 1 - life)),
            }.Node,
            Ui.Bobbing(Ui.Image("paper_plane"), height: 24).At(0, 30),
        };
}
