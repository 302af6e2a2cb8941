using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>Hands out the pictures of clothes, faces and hair, and can deal clothes so that none repeat early.</summary>
public sealed class StyleTextureManager : SingletonCustom<StyleTextureManager>
{
    /// <summary>In place of an index: the next clothes from the shuffled bag.</summary>
    public const int Dealt = -1;

    private readonly Dictionary<GenderType, Queue<int>> bags = [];
    private TexType randTexType;

    public enum GenderType
    {
        BOY,
        GIRL,
    }

    public enum FaceType
    {
        TYPE_A,
        TYPE_B,
        TYPE_C,
        TYPE_D,
    }

    public enum HairColorType
    {
        BLACK,
        BROWN,
        DARK_BROWN,
    }

    public enum FacialType
    {
        DEFAULT,
        JOY,
        SORROW,
    }

    public enum TexType
    {
        PLAIN_CLOTH,
        GYM_SUIT,
        JERSEY,
        RANDOM,
    }

    public enum MainCharacterFaceType
    {
        NORMAL,
        HAPPY,
        SAD,
        SMILE,
    }

    public static int GetBaseTextureTotal(GenderType gender) => Outfits.For(gender == GenderType.GIRL).Count;

    public static Texture GetFaceTex(GenderType gender, FaceType face) =>
        GetFacialTex(gender, face, FacialType.DEFAULT);

    public static Texture GetFacialTex(GenderType gender, FaceType face, FacialType facial) =>
        Faces.For(gender == GenderType.GIRL, (Mood)facial)[(int)face];

    public static Texture GetHairTex(GenderType gender) => Hairdos.Strands(gender == GenderType.GIRL);

    /// <summary>Refills and shuffles a gender's bag of clothes.</summary>
    public void InitTex(GenderType gender)
    {
        int[] indexes = [.. Enumerable.Range(0, GetBaseTextureTotal(gender))];
        indexes.Shuffle();
        bags[gender] = new(indexes);
    }

    /// <summary>Everyday clothes, whatever the settings say; see <see cref="GetBaseTextureIndex"/>.</summary>
    public Texture GetBaseTexture(GenderType gender, int index) =>
        Outfits.For(gender == GenderType.GIRL)[GetBaseTextureIndex(gender, index)].Texture;

    /// <summary>The nearest index that there are clothes for, or the bag's next for <see cref="Dealt"/>.</summary>
    public int GetBaseTextureIndex(GenderType gender, int index)
    {
        if (index != Dealt)
            return Math.Clamp(index, 0, GetBaseTextureTotal(gender) - 1);
        if (bags[gender].Count == 0)
            InitTex(gender);
        return bags[gender].Dequeue();
    }

    /// <summary>The set of clothes that the settings ask for.</summary>
    public TexType GetUseTexType()
    {
        var chosen = (TexType)SaveDataManager.Instance.SaveData.systemData.GetStyleSetting();
        return chosen == TexType.RANDOM ? randTexType : chosen;
    }

    protected override void OnCreate()
    {
        InitTex(GenderType.BOY);
        InitTex(GenderType.GIRL);
        randTexType = (TexType)Rand.Range(0, (int)TexType.RANDOM);
    }
}
