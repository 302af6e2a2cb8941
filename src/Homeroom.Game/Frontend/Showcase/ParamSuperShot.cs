/*
 * Activates the icon whose key equals the given type and hides the others, so a type without an
 * entry leaves no icon showing.
 */
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>The emblem of a piece's shot type.</summary>
public sealed class ParamSuperShot : Component
{
    public required IReadOnlyDictionary<SuperShotType, Node> Icons { get; init; }

    public void SetType(SuperShotType type)
    {
        foreach (var (each, icon) in Icons)
            icon.Active = each == type;
    }
}
