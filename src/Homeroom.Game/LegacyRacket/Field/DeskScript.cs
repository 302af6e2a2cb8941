using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The desk: its model, its graffiti and the loose things on it.</summary>
public sealed class DeskScript : Component
{
    /// <summary>A drop area's size over the reach from its middle.</summary>
    private const float FrontSpread = 2.5f;
    private const float BackSpread = 3;

    private DeskGraffiti? deskGraffiti;

    /// <summary>The loose objects, as the record of a suspended run numbers them.</summary>
    public required IReadOnlyList<Node> arrayAreaObj { get; init; }
    public required IReadOnlyList<Node> arrayObjFront { get; init; }
    public required IReadOnlyList<Node> arrayObjBack { get; init; }

    /// <summary>An object at this height or lower has fallen off.</summary>
    public required float fallenHeight { get; init; }

    /// <summary>The box around the desk top.</summary>
    public required Bounds DeskCol { get; init; }
    public DeskObj? DeskObj { get; private set; }

    public DeskObj CreateDesk(DeskType type)
    {
        DeskObj?.Node.Destroy();
        return DeskObj = Instantiate($"{ResourceName.DESK}{(int)type}", Node).Get<DeskObj>();
    }

    public void CreateGraffiti(DeskType type, Node createAnchor)
    {
        DestroyGraffiti();
        deskGraffiti = Instantiate(ResourceName.DESK_GRAFFITI, createAnchor).Get<DeskGraffiti>();
        deskGraffiti.SetColor(type);
        deskGraffiti.UpdateGraffiti();
    }

    public void DestroyGraffiti()
    {
        deskGraffiti?.Node.Destroy();
        deskGraffiti = null;
    }

    public List<int> GetFallObjectIdx() =>
        [.. arrayAreaObj.Index().Where(entry => HasFallen(entry.Item)).Select(entry => entry.Index)];

    public void SetSuspendResume(int idx) => arrayAreaObj.ElementAtOrDefault(idx)?.Destroy();

    public void SetDrop(IReadOnlyList<Bounds> areas)
    {
        Scatter(arrayObjFront, areas[0], FrontSpread);
        Scatter(arrayObjBack, areas[1], BackSpread);
    }

    private static void Scatter(IReadOnlyList<Node> objects, Bounds area, float spread)
    {
        var reach = area.Size / spread;
        foreach (var loose in objects)
            loose.At(
                area.Center.X + Rand.Range(-reach.X, reach.X),
                loose.LocalPosition.Y,
                area.Center.Z + Rand.Range(-reach.Z, reach.Z)
            );
    }

    private bool HasFallen(Node loose) =>
        loose.Exists() && loose.FindInChildren<RigidBody>()?.Node.Position.Y <= fallenHeight;
}
