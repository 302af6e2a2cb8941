using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>
/// A piece in the menus' pose, lit, centred on its node and sorted among the sprites like one of them:
/// <c>new PiecePicture(no, 140).At(0, 20)</c>.
/// </summary>
/// <param name="no">The piece to show first.</param>
/// <param name="size">How many units across a round piece appears.</param>
/// <param name="isBtn">Whether to apply the piece's corrections for a collection button.</param>
public sealed class PiecePicture(int no, float size = PiecePicture.ButtonSize, bool isBtn = false) : Component
{
    /// <summary>The size of a piece on a collection button and in a team frame.</summary>
    public const float ButtonSize = 137.5f;

    private readonly MeshRenderer model = new();

    public int RacketNo
    {
        get;
        set
        {
            field = value;
            if (model.Node.Parent is not null)
                Pose();
        }
    } = no;

    /// <summary>Turns the piece about its own upright axis, as on a turntable.</summary>
    public void Turn(float degrees) => model.Node.Rotate(new(0, degrees, 0));

    protected override void OnCreate()
    {
        Node.SortsAsOne = true;
        Node.Add(model.Node);
        Pose();
    }

    private void Pose()
    {
        var catalogue = RacketListManager.Instance;
        var racket = catalogue.GetRacketScript(RacketNo);
        var zoom = size / (2 * PieceModel.Radius * GameDataParams.RacketBtnSizeStd.X);
        var show = catalogue.CalcRacketShowData(RacketNo, racket, GameDataParams.RacketBtnSizeStd * zoom, isBtn);
        var rotation = Quaternion.Euler(show.rot) * Quaternion.Euler(show.localRot);
        (model.Mesh, model.Material) = (catalogue.GetMeshFilter(RacketNo), racket.ColorMaterial[0]);
        model.Node.LocalRotation = rotation;
        model.Node.LocalScale = show.size;
        model.Node.LocalPosition =
            (isBtn ? show.btnOffset * zoom : Vector3.Zero) - rotation.Rotate(show.localPos * show.size);
    }
}
