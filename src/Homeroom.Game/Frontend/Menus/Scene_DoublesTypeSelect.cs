namespace Homeroom.Game.Frontend;

/// <summary>The bare shell of a screen for doubles, to which no button leads.</summary>
public sealed class Scene_DoublesTypeSelect : MenuScreen;
