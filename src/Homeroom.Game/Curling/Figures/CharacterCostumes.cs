/*
 * Puts fixed looks on a figure through extension members of CharacterStyle. A participant number
 * becomes a look number in LookOf, that number picks a row of the main character table, and
 * ChnageStyle wears the row. Face changes take the same route but replace only the head's
 * material, while tracksuits and the teacher's clothes go straight to the figure. Neither of these
 * updates CurrentData, so a later SetFacial starts again from the look recorded before them.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using static Homeroom.Game.Curling.CharacterStyle;
using static Homeroom.Game.Curling.StyleTextureManager;

namespace Homeroom.Game.Curling;

/// <summary>Fixed looks in place of a figure's random one: the eight main characters, tracksuits and the teacher.</summary>
public static class CharacterCostumes
{
    /// <summary>
    /// Used both as the player count to test for and as the participant number whose look is
    /// borrowed.
    /// </summary>
    private const int CoopHumans = 3;
    private const int CoopStandIn = 8;

    /// <summary>By <see cref="MainCharacterType"/>.</summary>
    private static readonly StyleData[] MainCharacters =
    [
        Cast(GenderType.BOY, FaceType.TYPE_A, HairColorType.DARK_BROWN, 0),
        Cast(GenderType.GIRL, FaceType.TYPE_A, HairColorType.BROWN, 0),
        Cast(GenderType.BOY, FaceType.TYPE_B, HairColorType.BLACK, 1),
        Cast(GenderType.BOY, FaceType.TYPE_C, HairColorType.BLACK, 2),
        Cast(GenderType.BOY, FaceType.TYPE_D, HairColorType.BROWN, 3),
        Cast(GenderType.GIRL, FaceType.TYPE_B, HairColorType.BLACK, 1),
        Cast(GenderType.BOY, FaceType.TYPE_A, HairColorType.BROWN, 3),
        Cast(GenderType.BOY, FaceType.TYPE_B, HairColorType.DARK_BROWN, 5),
    ];

    /// <summary>By <see cref="MainCharacterFaceType"/>.</summary>
    private static readonly FacialType[] Facials =
    [
        FacialType.DEFAULT,
        FacialType.JOY,
        FacialType.SORROW,
        FacialType.JOY,
    ];

    /// <summary>The main characters, by look number.</summary>
    public enum MainCharacterType
    {
        BOY1,
        GIAL,
        BOY2,
        BOY3,
        BOY4,
        GIAL2,
        BOY5,
        BOY6,
        /// <summary>
        /// Its value is 8, one past the last row of the table, so it gets the first character's
        /// look.
        /// </summary>
        AUTO,
    }

    /// <summary>A main character's face; the first one's for any other number.</summary>
    public static Material GetMainCharacterFaceMat(MainCharacterType character, MainCharacterFaceType type)
    {
        var data = MainCharacter(character);
        // HAPPY and SMILE both map to JOY. The face type is a plain index and must be in range,
        // unlike the character.
        return FigureMaterials.Showing(GetFacialTex(data.gender, data.face, Facials[(int)type]));
    }

    extension(CharacterStyle style)
    {
        public void SetMainCharacterStyle(int participant) =>
            style.DebugMainCharacterStyle((MainCharacterType)LookOf(participant));

        public void SetMainCharacterFaceDiff(int participant, MainCharacterFaceType type)
        {
            // With three players in co-op, participant 8 shows the face of participant 3's look;
            // with any other count or format it keeps its own.
            var isStandIn =
                participant == CoopStandIn
                && GameSettingManager.Instance
                    is { PlayerNum: CoopHumans, SelectGameFormat: GS_Define.GameFormat.COOP };
            style.DebugCharacterFaceDiff((MainCharacterType)LookOf(isStandIn ? CoopHumans : participant), type);
        }

        public void DebugMainCharacterStyle(MainCharacterType look) => style.ChnageStyle(MainCharacter(look));

        public void DebugCharacterFaceDiff(MainCharacterType look, MainCharacterFaceType type) =>
            style.figure.Parts[(int)CharacterParts.BodyPartsList.HEAD].Material = GetMainCharacterFaceMat(look, type);

        /// <summary>The tracksuit of side 0 or 1.</summary>
        public void SetIceHockeyColor(int color) => style.Dress(Outfits.Jerseys[color]);

        public void SetTeacherStyle() => style.Dress(Outfits.Teacher);

        // The cast needs ShapeType and Physique to keep the same order. Before the figure has a
        // look, the normal build is used.
        private void Dress(Outfit outfit) =>
            style.figure.Wear(outfit, (Physique)(style.CurrentData?.shape ?? ShapeType.NORMAL));
    }

    /// <summary>
    /// A negative or too large number gives null here, and so the first row.
    /// </summary>
    private static StyleData MainCharacter(MainCharacterType character) =>
        MainCharacters.ElementAtOrDefault((int)character) ?? MainCharacters[0];

    /// <summary>
    /// The clothes number counts within the gender's own list, and ChnageStyle clamps it to that
    /// list's length.
    /// </summary>
    private static StyleData Cast(GenderType gender, FaceType face, HairColorType hair, int clothes) =>
        new(gender, face, hair, FacialType.DEFAULT, ShapeType.NORMAL, clothes);
}
