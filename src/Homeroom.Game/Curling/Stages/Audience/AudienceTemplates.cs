using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>Spectators: crowds of cheap pictures, and single figures for the places that the camera comes close to.</summary>
internal static class AudienceTemplates
{
    /// <summary>Pictures lean back by so many degrees, as the camera mostly looks down on them.</summary>
    private const float Lean = 18;

    private const float ArmSplay = 48;

    private static readonly Vector2 PictureSize = new(1.08f, 1.44f);

    public static Node Crowd(IReadOnlyList<CrowdRow> rows, bool isSwimsuit = false)
    {
        Node[] groups =
        [
            .. rows.Select(
                (row, no) => new Node("Row") { row.Places.Select((place, seat) => Spectator(place, 2 * seat + no)) }
            ),
        ];
        return new AudienceManager { AudienceObj = groups, isSwimsuit = isSwimsuit }
            .With(groups)
            .Node;

        Node Spectator(Vector3 place, int look) =>
            new Sprite(AudienceManager.PictureName(isSwimsuit, look % AudienceManager.Looks))
            {
                Size = PictureSize,
                Pivot = new(0.5f, 0),
            }
                .At(place)
                .Turned(Lean, 0, 0)
                .Node;
    }

    /// <summary>A child who faces the throwing end and waves.</summary>
    public static Node Fan(int look, Vector3 place)
    {
        var figure = new Figure(FigureLook.Numbered(look, Mood.Happy), FigurePoses.AtEase);
        Splay(figure.Parts[(int)AudienceAnimation.BodyPartsList.SHOULDER_L].Node, ArmSplay);
        Splay(figure.Parts[(int)AudienceAnimation.BodyPartsList.SHOULDER_R].Node, -ArmSplay);
        var waving = new AudienceAnimation { bodyParts = figure.Parts, animType = AudienceAnimation.AnimType.RANDOM };
        return figure.Root.With(waving).At(place).Turned(0, 180, 0);
    }

    // Arms are short and heads are large: an arm that is raised straight up would not be seen.
    private static void Splay(Node shoulder, float degrees) =>
        shoulder.SetParent(shoulder.Parent?.Add(new Node("Socket").At(shoulder.LocalPosition).Turned(degrees)));
}
