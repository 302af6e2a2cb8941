/*
 * Registers a template for each piece model under its name, then builds the manager node with the
 * same names in number order, so that a piece number indexes its own template.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>The piece catalogue, with a template for each piece.</summary>
public static class RacketListTemplate
{
    public static Node Build()
    {
        var numbers = Enumerable.Range(0, PieceModels.Count);
        foreach (var no in numbers)
            Templates.Register(NameOf(no), () => Piece(no));
        return new(ResourceName.RACKET_LIST_MANAGER)
        {
            new RacketListManager { racketResName = [.. numbers.Select(NameOf)] },
        };
    }

    private static string NameOf(int no) => $"Racket/{no:00}";

    private static Node Piece(int no)
    {
        var (mesh, material) = PieceModels.Get(no);
        // The collider must be on the body before RacketScript is constructed, because that looks
        // it up at once. It stays disabled and serves as the size box.
        var body = new Node("Body")
        {
            new MeshRenderer(mesh, material) { CastsShadow = true },
            new BoxCollider(mesh.Bounds.Size) { Center = mesh.Bounds.Center, Enabled = false },
        };
        return new Node($"Racket{no:00}") { SortsAsOne = true }.With(
            new RacketScript(body) { ColorMaterial = [material] },
            body
        );
    }
}
