namespace Homeroom.Game.Framework;

/// <summary>Chooses, when asked, the background of the camera on its node.</summary>
public sealed class CameraLocalizer(Color m_JapaneseColor, Color m_EnglishColor) : Component
{
    public void UpdateColor() => SetBackColor(Define.IsEnglishLanguage() ? m_EnglishColor : m_JapaneseColor);

    public void SetBackColor(Color color) => Node.Get<Camera>().Background = color;
}
