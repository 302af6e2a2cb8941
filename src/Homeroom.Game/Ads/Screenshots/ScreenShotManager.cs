using System.Globalization;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>Photographs a part of the screen, with a flash and a shutter sound, into the pictures folder.</summary>
public sealed class ScreenShotManager : SingletonCustom<ScreenShotManager>
{
    private const string saveName = "img_";
    private const string timeStampFormat = "yyyy_MM_dd_HH_mm_ss";
    private const string TimeTag = "[time]";
    private const string CountTag = "[count]";
    private const float FlashTime = 0.1f;

    private int count;
    private Action? closeDialog;

    public enum IMAGE_FORMAT_TYPE
    {
        PNG,
        JPEG,
    }

    public required Sprite flash { get; init; }

    public required ShareDialog dialogObject { get; init; }

    /// <summary>The last capture.</summary>
    public Snapshot? screenShotTex { get; private set; }

    /// <summary>The last capture's file; null if it could not be written.</summary>
    public string? texturePath { get; private set; }

    /// <param name="area">In design units from the bottom left; a side of 0 or less is the screen's.</param>
    /// <param name="textureName">Without the extension. "[time]" and "[count]" in it are filled in.</param>
    /// <param name="shotBeforeAfter">Called with true before the capture and with false after it.</param>
    /// <param name="closeDialog">Called when this capture's share dialog closes.</param>
    public void ScreenShot(
        Rect area = default,
        string textureName = "",
        IMAGE_FORMAT_TYPE imageFormat = IMAGE_FORMAT_TYPE.PNG,
        Action<bool>? shotBeforeAfter = null,
        Action? closeDialog = null
    )
    {
        // A second flash would be in the first one's picture.
        if (flash.Node.Active)
            return;
        this.closeDialog = closeDialog;
        StartRoutine(_ScreenShot(area, textureName, imageFormat, shotBeforeAfter));
    }

    /// <summary>Captures and saves at once, without flash or sound.</summary>
    public void CaptureScreen(Rect area, string textureName, IMAGE_FORMAT_TYPE imageFormat)
    {
        screenShotTex = Snapshot.Take(
            area with
            {
                Width = area.Width > 0 ? area.Width : Screen.Width,
                Height = area.Height > 0 ? area.Height : Screen.Height,
            }
        );
        texturePath = screenShotTex is null
            ? null
            : World
                .FindService<PictureFolder>()
                ?.TrySave(GetTextureName(textureName, imageFormat), screenShotTex.Encode(imageFormat));
    }

    /// <summary>Opens the share dialog with the last capture, or closes it.</summary>
    public void ShowScreenShot(bool show)
    {
        if (show)
            dialogObject.Open(screenShotTex, texturePath, closeDialog);
        else
            dialogObject.CloseDialog();
    }

    public bool IsDialogFlg() => dialogObject.Node.Active;

    private IEnumerable<Wait> _ScreenShot(
        Rect area,
        string textureName,
        IMAGE_FORMAT_TYPE imageFormat,
        Action<bool>? shotBeforeAfter
    )
    {
        shotBeforeAfter?.Invoke(true);
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.SHUTTER);
        (flash.Alpha, flash.Node.Active) = (0, true);
        flash.TweenAlpha(1, FlashTime).RealTime();
        yield return Wait.Until(() => !flash.IsTweening);
        yield return Wait.EndOfFrame;
        flash.Node.Active = false;
        CaptureScreen(area, textureName, imageFormat);
        shotBeforeAfter?.Invoke(false);
    }

    private string GetTextureName(string textureName, IMAGE_FORMAT_TYPE imageFormat)
    {
        var name = (textureName.Length > 0 ? textureName : saveName).Replace(
            TimeTag,
            Application.Now.ToString(timeStampFormat, CultureInfo.InvariantCulture),
            StringComparison.Ordinal
        );
        if (name.Contains(CountTag, StringComparison.Ordinal))
            name = name.Replace(CountTag, $"{count++}", StringComparison.Ordinal);
        return name + (imageFormat == IMAGE_FORMAT_TYPE.JPEG ? ".jpg" : ".png");
    }
}
