using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>The root of a piece's model: its visible body, its colour variants and its size box.</summary>
public sealed class RacketScript(Node body) : Component
{
    /// <summary>The material of each colour variant.</summary>
    public required IReadOnlyList<Material> ColorMaterial { get; init; }

    /// <summary>A body for each colour variant, if the variants differ by more than their material.</summary>
    public IReadOnlyList<Node> objList { get; init; } = [];

    /// <summary>The node with the mesh renderer of the current colour.</summary>
    public Node Obj { get; private set; } = body;

    /// <summary>The box around the model. It only measures: a piece collides as the stone that carries it.</summary>
    public BoxCollider SizeCol { get; } = body.Get<BoxCollider>();

    public int colorNo { get; private set; }

    public float Length => SizeCol.Size.Z * GameDataParams.RacketOffsetCorr;

    public float GetLengthData(bool scallCorr) => scallCorr ? Length * Node.LocalScale.Z : Length;

    /// <summary>Shows a colour variant, or the first if the piece has no such colour.</summary>
    public void ChangeColor(int color)
    {
        colorNo = color >= 0 && color < ColorMaterial.Count ? color : 0;
        if (objList.Count == 0)
        {
            Obj.Get<MeshRenderer>().Material = ColorMaterial[colorNo];
            return;
        }
        Obj = objList[colorNo];
        foreach (var variant in objList)
            variant.Active = variant == Obj;
    }
}
