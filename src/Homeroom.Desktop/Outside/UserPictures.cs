using Homeroom.Game.Ads;
using Homeroom.Game.Framework;

namespace Homeroom.Desktop;

/// <summary>Finds the place for screenshots.</summary>
internal static class UserPictures
{
    /// <summary>The game's own folder among the user's pictures; for a user without a home, inside the data folder.</summary>
    public static PictureFolder Folder(string dataDir)
    {
        var pictures = Environment.GetFolderPath(
            Environment.SpecialFolder.MyPictures,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return new(
            pictures.Length > 0 ? Path.Combine(pictures, Define.APPLI_NAME_EN) : Path.Combine(dataDir, "pictures")
        );
    }
}
