using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>The catalogue of stages; for now a bare desk.</summary>
public sealed class StageListManager : SingletonCustom<StageListManager>
{
    public int GetStageNum() => Save.GameDataParams.DESK_NUM;

    public StageScript InstantiateObj(int no, Vector3 pos, Quaternion rot, Node parent)
    {
        var stage = parent.Add(
            new StageScript { courtMat = new() { Color = Palette.Wood } }.With(
                new MeshRenderer(Shapes.Floor(14, 60).Colored(Palette.Wood).ToMesh()).At(0, 0, 22),
                new ShadowCatcher(14, 60).At(0, 0.02f, 22)
            )
        );
        (stage.Node.Position, stage.Node.Rotation) = (pos, rot);
        return stage;
    }
}

/// <summary>A stage's own settings.</summary>
public sealed class StageScript : Component
{
    public required Material courtMat { get; init; }

    public bool IS_NIGHT { get; init; }
}
