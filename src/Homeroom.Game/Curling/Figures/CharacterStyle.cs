using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using static Homeroom.Game.Curling.StyleTextureManager;

namespace Homeroom.Game.Curling;

/// <summary>Gives a figure a random schoolchild's look when it is created, and later its bib.</summary>
public sealed class CharacterStyle : Component
{
    private const float ShoulderX = 0.152f;
    private const float SlimShoulderX = 0.135f;

    public enum ShapeType
    {
        NORMAL,
        FAT,
        SLIM,
    }

    public required Figure figure { get; init; }

    /// <summary>The look now worn; none until the figure has been created.</summary>
    public StyleData? CurrentData { get; private set; }

    /// <summary>The material of the clothes.</summary>
    public Material StyleMat => figure.Parts[(int)CharacterParts.BodyPartsList.BODY].Material;

    /// <summary>A participant's look number, or <see cref="GS_Define.CHARACTER_MAX"/> if there is none.</summary>
    public static int LookOf(int participant)
    {
        var looks = GameSettingManager.Instance.ArraySelectChracterIdx;
        return participant < looks.Count ? looks[participant] : GS_Define.CHARACTER_MAX;
    }

    /// <param name="texId">An index of clothes, or <see cref="Dealt"/>.</param>
    public void SetStyle(GenderType gender, FaceType face, HairColorType hairColor, ShapeType shape, int texId) =>
        ChnageStyle(new(gender, face, hairColor, FacialType.DEFAULT, shape, texId));

    public void ChnageStyle(StyleData data)
    {
        CurrentData = data with { texId = StyleTextureManager.Instance.GetBaseTextureIndex(data.gender, data.texId) };
        figure.Wear(CurrentData.Look);
    }

    /// <summary>As <see cref="SetStyle"/>, and draws a slim figure's shoulders in.</summary>
    public void SetStyleFixShoulderPos(
        GenderType gender,
        FaceType face,
        HairColorType hairColor,
        ShapeType shape,
        int texId
    )
    {
        SetStyle(gender, face, hairColor, shape, texId);
        var x = shape == ShapeType.SLIM ? SlimShoulderX : ShoulderX;
        figure.Parts[(int)CharacterParts.BodyPartsList.SHOULDER_L].Node.SetLocalPositionX(-x);
        figure.Parts[(int)CharacterParts.BodyPartsList.SHOULDER_R].Node.SetLocalPositionX(x);
    }

    public void SetFacial(FacialType facial)
    {
        if (CurrentData is not null)
            ChnageStyle(CurrentData with { facial = facial });
    }

    /// <summary>Shows the bib, in the colour of the participant's look. Without a look nothing changes.</summary>
    public void SetGameStyle(int participant)
    {
        var look = LookOf(participant);
        if (look >= GS_Define.CHARACTER_MAX)
            return;
        figure.ShowsBib = true;
        figure.BibMaterial = TeamKit.SoloBibs[look];
    }

    /// <summary>Turns the bib into one of side 0 or 1. For any other side nothing changes.</summary>
    public void SetCurlingMat(int side, int bibsIdx)
    {
        if (side is 0 or 1)
            figure.BibMaterial = TeamKit.BibsOf(side)[bibsIdx];
    }

    protected override void OnCreate() => ChnageStyle(StyleData.Draw());

    /// <param name="texId">The index of the clothes.</param>
    public sealed record StyleData(
        GenderType gender,
        FaceType face,
        HairColorType hairColor,
        FacialType facial,
        ShapeType shape,
        int texId
    )
    {
        private const int OtherFacePercent = 60;

        public FigureLook Look =>
            new(
                gender == GenderType.GIRL,
                (int)face,
                Hairdos.Colors[(int)hairColor],
                (Physique)shape,
                texId,
                (Mood)facial
            );

        /// <summary>A random look, in which the first face is twice as common as each of the others.</summary>
        public static StyleData Draw()
        {
            var gender = Any<GenderType>();
            var face = Rand.Range(0, 100) < OtherFacePercent ? (FaceType)Rand.Range(1, Faces.Count) : FaceType.TYPE_A;
            return new(
                gender,
                face,
                Any<HairColorType>(),
                FacialType.DEFAULT,
                Any<ShapeType>(),
                Rand.Range(0, GetBaseTextureTotal(gender))
            );
        }

        private static T Any<T>()
            where T : struct, Enum => Rand.Pick(Enum.GetValues<T>());
    }
}
