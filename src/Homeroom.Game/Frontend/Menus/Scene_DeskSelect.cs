namespace Homeroom.Game.Frontend;

/// <summary>The bare shell of a desk screen, to which no button leads: desks are chosen in the versus menu.</summary>
public sealed class Scene_DeskSelect : MenuScreen;
