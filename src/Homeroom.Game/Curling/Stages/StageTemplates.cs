using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>Puts each stage together from its scenery, its light and whatever moves on it.</summary>
internal static class StageTemplates
{
    public static Node InClassroom() =>
        new("Classroom")
        {
            new StageScript
            {
                courtMat = Classroom.Model.Court,
                FLOOR_MATERIAL = Classroom.Model.Floor,
                IS_GRAFFITI = true,
            },
            Classroom.Model.Build(),
            Classroom.Light.Build(),
        };
}
