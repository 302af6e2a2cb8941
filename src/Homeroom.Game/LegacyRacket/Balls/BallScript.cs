/*
 * Gives access to the ball model's renderer and swaps its material for the one belonging to a
 * stage.
 */
using Homeroom.Game.Curling;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The root of the ball's model.</summary>
public sealed class BallScript : Component
{
    public required MeshRenderer MeshRen { get; init; }
    public Node Obj => MeshRen.Node;

    public void ChangeColor(int stageNo) => MeshRen.Material = StageListManager.Instance.GetBallMat(stageNo);
}
