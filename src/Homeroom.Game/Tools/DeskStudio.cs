using Homeroom.Game.Art;

namespace Homeroom.Game.Tools;

/// <summary>A bare desk top with a little stationery and a camera, on which a tool shows its figures.</summary>
public static class DeskStudio
{
    private const float DeskSize = 24;

    /// <summary>A 3D world whose camera looks along +z at a point above the origin.</summary>
    public static Node Build(float distance, float pitch, float aimY) =>
        new Node("Studio")
        {
            new Camera { Background = Palette.Sky, FieldOfView = 36 }
                .At(Vector3.Up * aimY - Quaternion.Euler(pitch, 0, 0).Rotate(Vector3.Forward * distance))
                .Turned(pitch, 0, 0),
            new MeshRenderer(
                Shapes.Floor(2 * DeskSize, DeskSize).MappedFromAbove(new(0, 0, 6, 3)).ToMesh(),
                Material.Default with
                {
                    Texture = Surfaces.Wood(0xE2B478),
                }
            ).Node,
            new ShadowCatcher(2 * DeskSize, DeskSize).At(0, 0.005f, 0),
            Prop(Stationery.Book(0x3F9BF0)).At(-3.2f, 0, 5.6f).Turned(0, 25, 0),
            Prop(Stationery.PencilCup(0xF0544F)).At(5.4f, 0, 8),
            Prop(Stationery.Pencils(3, firstColor: 0)).At(1.4f, 0, 9.6f).Turned(0, 70, 0),
            Prop(Stationery.TapeRoll(0x58C26B)).At(2.2f, 0, 4.6f),
        }.InWorldSpace();

    private static MeshRenderer Prop(Shape shape) => new(shape.ToMesh()) { CastsShadow = true };
}
