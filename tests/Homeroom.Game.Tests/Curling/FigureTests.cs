/*
 * Poses and dresses a single curling figure and looks at where its parts end up and which
 * materials they wear. The constructor puts the character manager and one character into the world
 * of a fresh TestGame, and the animation tests then move time on with game.Run and read body parts
 * through Part. Other tests need no spawned figure: they draw random looks, deal clothes from the
 * shared StyleTextureManager, compare fixed poses or count triangles.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using static Homeroom.Game.Curling.CharacterParts;
using static Homeroom.Game.Curling.Curling_Player;
using static Homeroom.Game.Curling.StyleTextureManager;

namespace Homeroom.Game.Tests.Curling;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Seconds for one way of a brush stroke; out and back take twice as long.
    /// </summary>
    private const float Stroke = 0.25f;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game's world is there when the
    /// constructor spawns into it.
    /// </summary>
    private readonly TestGame game = new();
    private readonly Curling_Character character;

    public FigureTests()
    {
        World.Spawn(CharacterTemplate.Manager());
        character = World.Spawn(CharacterTemplate.Build());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStrokeGoesOutAndBackAndIgnoresRequestsMeanwhile()
    {
        character.SetSweepAnimation(Stroke, ActionState.SWEEP_0);
        game.Run(Stroke);
        Assert.InRange(
            Vector3.Distance(character.sweepBodyAnchor.LocalPosition, Part(BodyPartsList.BODY).LocalPosition),
            0,
            0.01f
        );

        // This request comes halfway, with the body at its furthest. Were it accepted, a new
        // stroke would still be under way 0.3 seconds later; because it's ignored, the first one
        // has ended by then, 0.55 seconds after its start.
        character.SetSweepAnimation(Stroke, ActionState.SWEEP_0);
        game.Run(Stroke + 0.05f);
        Assert.Equal(Vector3.Zero, Part(BodyPartsList.BODY).LocalPosition);
        Assert.False(character.isBrushAnimation);
    }

    [Fact]
    public void AFigureWhoseTurnEndedInMidStrokeBrushesAgain()
    {
        character.SetSweepAnimation(Stroke, ActionState.HOUSE_SWEEP);
        // Cancelling must also clear the mark of a stroke in progress, or the next request would
        // be ignored like one made in mid-stroke.
        character.TweenCancel();
        game.Run(1);
        Assert.Equal(Vector3.Zero, Part(BodyPartsList.BODY).LocalEulerAngles);

        character.SetSweepAnimation(Stroke, ActionState.HOUSE_SWEEP);
        // Halfway out the body has to be off its resting place, which shows that the second
        // request was taken.
        game.Run(Stroke / 2);
        Assert.NotEqual(Vector3.Zero, Part(BodyPartsList.BODY).LocalPosition);
    }

    [Theory]
    [InlineData(ActionState.SWEEP_1, true)]
    [InlineData(ActionState.HOUSE_SWEEP, true)]
    [InlineData(ActionState.THROW, false)]
    [InlineData(ActionState.VIEWING, false)]
    public void OnlySweepersRun(ActionState state, bool runs)
    {
        character.SetSweepRunAnimation(0.5f, isOdd: true, state);
        game.Run(0.5f);
        // The left leg stands for the run: it has left its place at ease only if the state lets
        // the figure run.
        Assert.Equal(runs, Part(BodyPartsList.LEG_L).LocalPosition != FigurePoses.AtEase.LeftLeg.Position);
    }

    [Fact]
    public void AMirroredFigureKeepsItsNumberReadable()
    {
        // True comes twice in a row because mirroring sets a side and must not flip the figure
        // back on the second call.
        foreach (var mirrored in (bool[])[true, true, false])
        {
            character.SetMirrored(mirrored);
            Assert.Equal(mirrored, Part(BodyPartsList.ARM_R).Position.X < 0);
            // A negative world scale would show the number back to front, so the bib has to undo
            // the mirroring of the body above it.
            Assert.True(character.parts.bibsObj.WorldScale.X > 0);
        }
    }

    [Fact]
    public void AParticipantWithoutALookGetsNoBibAndTheLastReflection()
    {
        // Participant 11 is past those who have a look: the bib is switched off, and the
        // reflection falls back to index 8.
        character.SetStyle(team: 0, participant: 11);
        character.SetReflection(11);
        Assert.False(character.parts.bibsObj.Active);
        Assert.Same(character.arrayReflectionTexture[8], character.reflectionMesh.Material.Texture);

        character.SetStyle(team: 1, participant: 10);
        character.SetBibsStyle(team: 1, bibsIdx: 3);
        // The figure belongs to team 1, so a bib meant for team 2 must leave the one just chosen,
        // number 3, in place.
        character.SetBibsStyle(team: 2, bibsIdx: 0);
        Assert.True(character.parts.bibsObj.Active);
        Assert.Same(TeamKit.BibsOf(1)[3], character.style.figure.BibMaterial);
    }

    [Fact]
    public void RandomLooksFavourOnlyTheFirstFace()
    {
        // With 5000 looks a share near one half has a standard deviation of about 0.007, so the
        // tolerance of 0.03 is some four times that.
        var looks = Enumerable.Range(0, 5000).Select(_ => CharacterStyle.StyleData.Draw()).ToList();
        double Share(Func<CharacterStyle.StyleData, bool> test) => looks.Count(test) / (double)looks.Count;

        Assert.Equal(0.5, Share(look => look.gender == GenderType.GIRL), 0.03);
        Assert.Equal(0.4, Share(look => look.face == FaceType.TYPE_A), 0.03);
        Assert.Equal(0.2, Share(look => look.face == FaceType.TYPE_D), 0.03);
        Assert.Equal(1 / 3.0, Share(look => look.shape == CharacterStyle.ShapeType.SLIM), 0.03);
        // The count matches only if each hairdo was drawn at least once and the lists for the two
        // genders have none in common.
        Assert.Equal(
            Hairdos.For(true).Count + Hairdos.For(false).Count,
            looks.DistinctBy(look => look.Look.Hairdo).Count()
        );
    }

    [Fact]
    public void ClothesAreDealtWithoutRepeatsAndIndexesAreClamped()
    {
        var wardrobe = StyleTextureManager.Instance;
        var total = GetBaseTextureTotal(GenderType.GIRL);
        // The query is lazy: clothes are dealt only while the first assertion walks through it,
        // and a second walk would deal further ones.
        var dealt = Enumerable.Range(0, 2 * total).Select(_ => wardrobe.GetBaseTexture(GenderType.GIRL, Dealt));

        // Each chunk is one full round of the stock. Repeats are allowed between rounds but not
        // within one.
        Assert.All(dealt.Chunk(total), round => Assert.Distinct(round));
        // An index beyond the stock gives the last piece instead of failing.
        Assert.Same(wardrobe.GetBaseTexture(GenderType.GIRL, total - 1), wardrobe.GetBaseTexture(GenderType.GIRL, 99));
    }

    [Fact]
    public void ReachingForTheBrushOrTheStoneLeavesTheArmsOnTheBody()
    {
        foreach (var pose in (FigurePose[])[FigurePoses.Stand, FigurePoses.Throw, FigurePoses.Sweep])
        {
            // Reaching may shift a shoulder by 0.06 at most from where it sits at ease; more would
            // part the arm from the body.
            Assert.InRange(
                Vector3.Distance(pose.LeftShoulder.Position, FigurePoses.AtEase.LeftShoulder.Position),
                0,
                0.06f
            );
            Assert.InRange(
                Vector3.Distance(pose.RightShoulder.Position, FigurePoses.AtEase.RightShoulder.Position),
                0,
                0.06f
            );
        }
    }

    [Fact]
    public void EveryLookIsLightEnoughForASoftwareRenderer()
    {
        var triangles = Enumerable
            .Range(0, 24)
            .Select(number =>
                Figure.Still(FigureLook.Numbered(number), FigurePoses.Sweep, team: 0).FindAll<MeshRenderer>()
            )
            .Select(surfaces => surfaces.Sum(surface => surface.Mesh?.Indices.Length / 3));
        // Three indices make a triangle. Surfaces without a mesh add nothing to the sum, so the
        // lower bound of 1 catches a figure that has no geometry at all.
        Assert.All(triangles, count => Assert.InRange(count ?? 0, 1, 5000));
    }

    private Node Part(BodyPartsList part) => character.parts.bodyParts.RendererParts(part);
}
