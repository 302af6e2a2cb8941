/*
 * Checks the piece catalogue: the shape of its models, the order in which it lists pieces, and how
 * it places copies and pictures around an anchor. Each test gets a new instance of the class, so
 * the world, catalogue and anchor are built again for it and Dispose takes the world down. Copy
 * makes a racket under the anchor, which a test then poses through SettingShowStandard and
 * measures.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.Frontend;

public sealed class PieceCatalogueTests : IDisposable
{
    private const int NudgedPiece = 24;

    /// <summary>
    /// Field initializers run in textual order, so this world exists before the two spawns below go
    /// through World.
    /// </summary>
    private readonly World world = new();
    private readonly RacketListManager catalogue = World.Spawn(RacketListTemplate.Build()).Get<RacketListManager>();
    private readonly Node anchor = World.Spawn(new Node().At(100, 200));

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryPieceStandsOnTheDeskAndFillsAStonesCylinder()
    {
        const int MostTriangles = 6000;
        Assert.Equal(GameDataParams.GetRacketNum(), catalogue.GetRacketNum());
        Assert.All(
            Enumerable.Range(0, PieceModels.Count).Select(PieceModels.Get),
            piece =>
            {
                var vertices = piece.Mesh.Vertices.ToArray();
                // Y is zeroed, so this is the greatest distance from the vertical axis, whatever
                // the vertex's height.
                var radius = vertices.Max(vertex => (vertex.Position with { Y = 0 }).Length());
                Assert.InRange(radius / PieceModel.Radius, 0.6f, 1.0001f);
                Assert.Equal(0, piece.Mesh.Bounds.Min.Y, 1e-5f);
                Assert.All(vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 1e-3f));
                Assert.InRange(piece.Mesh.Indices.Length / 3, 1, MostTriangles);
                (piece.Material.Texture as RasterTexture)?.Rasterize(1).Dispose();
            }
        );
    }

    /// <summary>
    /// Expected order: 0 to 22, then 34 and 35, then 23 to 33, which makes 36 entries.
    /// </summary>
    [Fact]
    public void TheLastTwoPiecesAreListedAfterTheTapioca() =>
        Assert.Equal([.. Enumerable.Range(0, 23), 34, 35, .. Enumerable.Range(23, 11)], catalogue.GetSelectOrder());

    /// <summary>
    /// 36 is one past the last listed piece and -1 is one before the first.
    /// </summary>
    [Theory, InlineData(36), InlineData(-1)]
    public void AnUnknownPieceIsShownAsTheFirst(int no)
    {
        var racket = Copy(no);
        catalogue.SettingShowStandard(racket, no, 1, false);

        Assert.Same(PieceModels.Get(0).Mesh, racket.Obj.Get<MeshRenderer>().Mesh);
        Assert.Equal(GameDataParams.RacketSelectSizeStd, racket.Node.LocalScale);
    }

    /// <summary>
    /// Measured from the anchor at (100, 200), the offsets are (0, 30) for the plain pose and (15,
    /// 21) for the button.
    /// </summary>
    [Theory, InlineData(false, 100, 230), InlineData(true, 115, 221)]
    public void APosedCopyIsCentredOnItsAnchorPlusItsOffset(bool isBtn, float x, float y)
    {
        var racket = Copy(NudgedPiece);
        catalogue.SettingShowStandard(racket, NudgedPiece, 2, isBtn);

        Assert.Equal(0, Vector3.Distance(new(x, y, 0), racket.SizeCol.Bounds.Center), 0.01f);
        Assert.Equal(Quaternion.Euler(GameDataParams.RacketRotBase), anchor.Rotation, SameRotation);
    }

    [Fact]
    public void APictureFollowsItsPieceNumberAndStaysCentred()
    {
        var picture = anchor.Add(new PiecePicture(0, 300));
        picture.RacketNo = NudgedPiece;

        // Single also proves that no renderer of piece 0 is left behind when the number changes.
        var shown = Assert.Single(anchor.FindAll<MeshRenderer>());
        Assert.Same(PieceModels.Get(NudgedPiece).Mesh, shown.Mesh);
        Assert.Equal(0, Vector3.Distance(anchor.Position, shown.Bounds.Center), 0.01f);
    }

    /// <summary>
    /// Two bodies exist, so 1 is the last valid index, while 2 is out of range and falls back to 0.
    /// </summary>
    [Theory, InlineData(1, 1), InlineData(2, 0)]
    public void AColourShowsItsOwnBodyOrElseTheFirst(int asked, int shown)
    {
        Node[] bodies = [new() { new BoxCollider(Vector3.One) }, new()];
        var racket = new RacketScript(bodies[0]) { ColorMaterial = [new(), new()], objList = bodies };

        racket.ChangeColor(asked);

        Assert.Same(bodies[shown], racket.Obj);
        Assert.Same(bodies[shown], Assert.Single(bodies, body => body.Active));
    }

    /// <summary>
    /// A quaternion and its negative describe the same rotation, hence the absolute value of the
    /// dot product.
    /// </summary>
    private static bool SameRotation(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;

    private RacketScript Copy(int no) =>
        catalogue.InstantiateObj(no, anchor.Position, Quaternion.Identity, anchor).Get<RacketScript>();
}
