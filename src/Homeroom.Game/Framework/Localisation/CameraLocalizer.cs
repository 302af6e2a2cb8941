namespace Homeroom.Game.Framework;

/// <summary>Chooses, when asked, the background of the camera on its node.</summary>
public sealed class CameraLocalizer(Color japanese, Color english) : Component
{
    public void UpdateColor() => SetBackColor(Define.IsEnglishLanguage() ? english : japanese);

    public void SetBackColor(Color color) => Node.Get<Camera>().Background = color;
}
