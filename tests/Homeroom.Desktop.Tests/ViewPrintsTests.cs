/*
 * Checks when ViewPrints lets a view keep its picture instead of drawing the pass again. IsDrawn
 * both answers and remembers: a false answer records what was asked, so the same question next
 * gives true. The tests therefore ask once to set the print, change one thing, and ask again. The
 * corners and the texture are fields, so that a change can reach them through the test instance.
 */
using System.Numerics;

namespace Homeroom.Desktop.Tests;

public sealed class ViewPrintsTests
{
    /// <summary>
    /// This mesh is as empty as the one that replaces it in "another mesh", so the two differ by
    /// identity and not by content.
    /// </summary>
    private static readonly Mesh Cube = new([], []);
    private static readonly object Target = new();

    private readonly RenderTexture view = new(8, 8);
    private readonly Corner[] corners =
    [
        .. Enumerable.Range(0, 4).Select(i => new Corner(new(i, 0, 0), Color.White, Vector2.Zero)),
    ];
    /// <summary>
    /// What the lookup given to ViewPrints returns for a textured call. Replacing it imitates a
    /// picture redrawn more sharply while the pass itself stays the same.
    /// </summary>
    private object? texture = new();

    /// <summary>
    /// Each change touches one input of the print: a field of a call, a corner, the texture looked
    /// up, or the number of calls.
    /// </summary>
    public static TheoryData<string, Action<DrawPass, ViewPrintsTests>> Changes =>
        new()
        {
            { "moved", (pass, _) => Call(pass, 0).World = Matrix4x4.CreateTranslation(0, 1, 0) },
            { "tinted", (pass, _) => Call(pass, 0).Color = Color.Black },
            { "another mesh", (pass, _) => Call(pass, 0).Mesh = new([], []) },
            { "a corner moved", (_, test) => test.corners[2] = test.corners[2] with { Position = Vector3.One } },
            { "a sharper picture", (_, test) => test.texture = new() },
            { "one call fewer", (pass, _) => pass.Calls.RemoveAt(0) },
        };

    [Fact]
    public void APassDrawnBeforeIsLeftAsItIsUntilTheTargetChanges()
    {
        var prints = Prints();
        var pass = Pass();
        Assert.False(prints.IsDrawn(view, Target, pass, corners));
        Assert.True(prints.IsDrawn(view, Target, pass, corners));
        Assert.True(prints.IsDrawn(view, Target, pass, corners));
        // The view and the pass are the same, but a new target object means that the earlier
        // drawing no longer counts.
        Assert.False(prints.IsDrawn(view, new object(), pass, corners));

        prints.Forget(view);
        Assert.False(prints.IsDrawn(view, Target, pass, corners));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToWhatAPassDrawsDrawsItAgain(string change, Action<DrawPass, ViewPrintsTests> make)
    {
        var prints = Prints();
        var pass = Pass();
        prints.IsDrawn(view, Target, pass, corners);
        make(pass, this);
        Assert.False(prints.IsDrawn(view, Target, pass, corners), change);
        // The false answer above has stored the changed pass, so asking again finds it drawn.
        Assert.True(prints.IsDrawn(view, Target, pass, corners), change);
    }

    [Fact]
    public void APassThatShowsAnotherViewIsAlwaysDrawn()
    {
        var prints = Prints();
        var pass = Pass();
        // Another view's picture can change while this call stays the same, so such a pass must
        // not settle even when asked twice.
        pass.Calls.Add(new DrawCall { Kind = DrawKind.Quads, Texture = new RenderTexture(2, 2) });
        prints.IsDrawn(view, Target, pass, corners);
        Assert.False(prints.IsDrawn(view, Target, pass, corners));
    }

    /// <summary>
    /// Returns a reference into the list's own storage, so that an assignment changes the call in
    /// the pass and not a copy. It must not be held while calls are added or removed.
    /// </summary>
    private static ref DrawCall Call(DrawPass pass, int index) =>
        ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pass.Calls)[index];

    /// <summary>
    /// The lambda reads the field at each lookup, so a texture replaced after this call is still
    /// seen.
    /// </summary>
    private ViewPrints Prints() => new((_, call) => call.Texture is null ? null : texture);

    private sealed class Picture : Texture
    {
        public override Vector2 Size => Vector2.One;
    }

    private static DrawPass Pass()
    {
        var pass = new DrawPass();
        pass.Calls.Add(
            new DrawCall
            {
                Kind = DrawKind.Mesh,
                Mesh = Cube,
                World = Matrix4x4.Identity,
                Color = Color.White,
            }
        );
        pass.Calls.Add(
            new DrawCall
            {
                Kind = DrawKind.Quads,
                Texture = new Picture(),
                FirstCorner = 0,
                CornerCount = 4,
            }
        );
        return pass;
    }
}
