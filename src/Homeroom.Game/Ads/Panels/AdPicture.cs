namespace Homeroom.Game.Ads;

/// <summary>Shows an ad's picture, whatever its shape, as large as fits a box.</summary>
public sealed class AdPicture(float width, float height) : Sprite
{
    /// <summary>Hides the node if there is no picture.</summary>
    public void Show(Texture? picture)
    {
        Node.Active = picture is not null;
        if (picture is null)
            return;
        Texture = picture;
        Size = picture.Size * Math.Min(width / picture.Size.X, height / picture.Size.Y);
    }
}
