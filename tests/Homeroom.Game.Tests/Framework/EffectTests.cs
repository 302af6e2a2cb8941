/*
 * Checks small effect components by attaching them to nodes, running the game for a known time and
 * reading the result. Some act over time, such as particle control, self-removal and the shine,
 * while others change their node once or choose by chance. The atlas and polygon tests compare
 * exact texture areas and ray hits.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tests.Framework;

public sealed class EffectTests : WorldTest
{
    [Fact]
    public void ParticleActionsFireOncePerArming()
    {
        var particles = World.Spawn(
            new ParticleSystem
            {
                Rate = 60,
                Looping = true,
                Lifetime = 9,
            }
        );
        var controller = World.Spawn(
            new ParticleController(particles)
            {
                simulateAction = new(0.1f) { SETTING_TIME = 2 },
                IsSimulateActive = true,
                IsPlayActive = true,
            }
        );
        Game.Run(0.2f);
        Assert.True(particles.IsPaused);
        // Two simulated seconds at 60 a second give about 120 particles, none of which expires
        // within a lifetime of 9. The 0.2 seconds actually run would give about 12.
        Assert.InRange(particles.Count, 118, 121);

        // The action has fired, so playing on is not interrupted again until Reset and a newly set
        // flag arm it once more.
        particles.Play();
        Game.Run(0.2f);
        Assert.False(particles.IsPaused);
        controller.Reset();
        controller.IsSimulateActive = true;
        Game.Run(0.2f);
        Assert.True(particles.IsPaused);
    }

    [Fact]
    public void EffectsEndThemselvesOnTime()
    {
        var frozen = World.Spawn(new ParticleSystem { Duration = 0.6f }.With(new AutoStopParticleSystem()));
        var burst = World.Spawn(new ParticleSystem { Duration = 0.6f }.With(new AutoDestroyParticleSystem()));
        var (timed, instant) = (World.Spawn(new SimpleEffect(0.6f)), World.Spawn(new AutoDestroyObject()));
        var hidden = World.Spawn(new ObjectController(mStartVisibleFlg: false));
        Game.Run(0.5f);
        // At 0.5 seconds the stopper has already paused its particles, while the two effects that
        // destroy themselves at 0.6 are still there.
        Assert.Equal(
            (true, false, false, true, false),
            (frozen.IsPaused, burst.IsDestroyed, timed.IsDestroyed, instant.IsDestroyed, hidden.Node.Active)
        );
        Game.Run(0.2f);
        Assert.True(burst.IsDestroyed && timed.IsDestroyed);
    }

    [Fact]
    public void AShineStopsWithItsNode()
    {
        var sprite = new Sprite("title_logo");
        var shine = World.Spawn(sprite.Node.Add(new SpriteShiningEffect(sprite)));
        var band = sprite.Node.Children.Single().Get<ClippedSprite>();
        Game.Run(3);
        // Halfway through its sweep the band is centred on the picture, whose full area is the
        // unit rectangle. Once disabled, the band must lie wholly outside that area.
        Assert.InRange(band.Region.Center.X, 0.45f, 0.55f);
        shine.SetActive(false);
        Game.Run(0.2f);
        Assert.True(band.Region.Intersect(Rect.Unit).IsEmpty && !shine.IsFlashing);
    }

    [Fact]
    public void OneShotSettersChangeTheirOwnNode()
    {
        var shared = new Material();
        var mesh = World.Spawn(
            new MeshRenderer(Mesh.Quad, shared) { CastsShadow = true }.With(
                new Material_Depth(5),
                new TextColor(ColorPalet.red)
            )
        );
        var label = World.Spawn(new Label("a", 10).With(new FontScalable(3), new ParticleSystemRotation()));
        var sparks = new ParticleSystem { StartSize = (1, 2) };
        World.Spawn(new ParticleScaler().With(sparks.Node)).SetStartSize(3);
        Game.Step();
        // Had the depth been written to the shared material, both sides would read it and the
        // difference of 5 would vanish; the renderer must hold its own copy.
        Assert.Equal((shared.RenderQueue + 5, ColorPalet.red), (mesh.Material.RenderQueue, mesh.Color));
        Assert.Equal(12.8f * 3, 12 * label.Node.LocalScale.X, 1e-3f);
        Assert.False(label.Node.LocalRotation.IsIdentity);
        Assert.Equal(new(3, 6), sparks.StartSize);

        // Two players come first because the same mesh is reused and the second round turns its
        // shadow off.
        foreach (var players in new[] { 2, 3 })
        {
            World.Spawn(new CustomQualitySetting(() => players) { shadowDisableRenderers = [mesh] });
            Assert.Equal(players == 2, mesh.CastsShadow);
        }
    }

    [Fact]
    public void EachMascotComesToAboutOneVisitInTen()
    {
        var visits = Enumerable
            .Range(0, 1000)
            .Count(_ =>
            {
                var figure = new Node();
                var setting = World.Spawn(
                    new Tobbelin_Pimsey_Setting { Pimsey = new(figure, new(), IsCircleShadow: true) }
                );
                setting.Node.Destroy();
                Assert.Equal(setting.IsActivePimsey, figure.Active);
                return figure.Active;
            });
        // One in ten of 1000 visits is 100; 30 either way is just over three standard deviations.
        Assert.InRange(visits, 70, 130);
    }

    /// <summary>
    /// Index 5 in a grid of four columns is column 1, row 1, hence 0.25. Flipping starts at the
    /// right edge, 0.5, with a negative width. A padding of 4 pixels in 64 takes 0.0625 off each
    /// side, which leaves 0.4375 and a width of -0.125.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.25f, 0.25f)]
    [InlineData(true, 0, 0.5f, -0.25f)]
    [InlineData(true, 4, 0.4375f, -0.125f)]
    public void AnAtlasShowsOneCell(bool flip, float padding, float left, float width)
    {
        var renderer = new MeshRenderer(Mesh.Quad, new() { Texture = new PaintedTexture(64, 64, _ => { }) });
        World.Spawn(
            renderer.With(
                new AtlasRenderer
                {
                    index = 5,
                    flipU = flip,
                    padding = padding,
                }
            )
        );
        Assert.Equal(new(left, 0.25f + padding / 64, width, MathF.Abs(width)), renderer.Material.UvRect);
    }

    [Fact]
    public void APolygonIsSolidExceptInItsHollowAlsoWhenMirrored()
    {
        static bool Solid(float x, float y) =>
            Physics.Raycast(new(new(x, y, -1), Vector3.Forward), 2, LayerMask.All) is not null;

        // An L of six corners, which four triangles fill, hence twelve indices. The point (1.2,
        // 1.2) lies in the notch yet inside the convex outline, so a hull used as collider would
        // fail here.
        Vector3[] corner = [new(0, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 1, 0), new(1, 2, 0), new(0, 2, 0)];
        var polygon = new PolygonCollider3d(corner) { isCreateOnAwake = true };
        var renderer = World.Spawn(new MeshRenderer().With(polygon));
        Assert.Equal((12, true, false), (renderer.Mesh?.Indices.Length, Solid(1.5f, 0.4f), Solid(1.2f, 1.2f)));
        // Creating again replaces the earlier shape: the old spot at x = 1.5 must be empty
        // afterwards.
        polygon.Create(reverseX: true, reverseY: false);
        Assert.Equal((true, false), (Solid(-1.5f, 0.4f), Solid(1.5f, 0.4f)));
    }
}
