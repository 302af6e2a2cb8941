namespace Homeroom.Game.Framework;

/// <summary>Drives the sprite on its node one value at a time, and picks the picture for the stored language.</summary>
public class SpriteController : Component, IColored
{
    private string? mDefTextureName;
    private string? mTextureName;

    /// <summary>The picture has a variant whose name ends in <see cref="Define.TEXTURE_ENGLISH_NAME"/>.</summary>
    public bool ENGLISH_CHANGE_FLG { get; init; }

    public Sprite Sprite => field ??= Node.Get<Sprite>();

    /// <summary>The name last given, or else first seen. An unknown one shows the collection's first picture.</summary>
    public string TextureName
    {
        get => mTextureName ??= Node.Find<Sprite>()?.PictureName ?? "";
        set => Sprite.PictureName = mTextureName = value;
    }

    /// <summary>The folder of the picture that shows.</summary>
    public string? CollectionData => (Sprite.Texture as Picture)?.Collection;

    public Color Color
    {
        get => Sprite.Color;
        set => Sprite.Color = value;
    }

    public float ColorR
    {
        get => Color.R;
        set => Color = Color with { R = value };
    }

    public float ColorG
    {
        get => Color.G;
        set => Color = Color with { G = value };
    }

    public float ColorB
    {
        get => Color.B;
        set => Color = Color with { B = value };
    }

    public float ColorA
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public (byte R, byte G, byte B, byte A) Color32
    {
        get => Color.ToBytes();
        set => Color = Color.FromBytes(value.R, value.G, value.B, value.A);
    }

    public Vector2 Scale
    {
        get => Sprite.Scale;
        set => Sprite.Scale = value;
    }

    public float ScaleX
    {
        get => Scale.X;
        set => SetScale(value, ScaleY);
    }

    public float ScaleY
    {
        get => Scale.Y;
        set => SetScale(ScaleX, value);
    }

    /// <summary>What the sprite covers in its node's space.</summary>
    public Vector2 Size => Sprite.LocalBounds.Size;

    public void SetScale(float scale) => SetScale(scale, scale);

    public void SetScale(float width, float height) => Scale = new(width, height);

    /// <summary>Shows the first picture of another collection.</summary>
    public void SetCollectionData(string collection) => Sprite.Texture = Picture.FirstOf(collection);

    protected override void OnStart()
    {
        mDefTextureName = TextureName;
        Localize();
    }

    protected override void OnEnable() => Localize();

    private void Localize()
    {
        if (ENGLISH_CHANGE_FLG && mDefTextureName is not null)
            TextureName = mDefTextureName + (Define.IsEnglishLanguage() ? Define.TEXTURE_ENGLISH_NAME : "");
    }
}
