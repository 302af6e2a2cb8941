namespace Homeroom.Game.Online;

/// <summary>The page on which the profile's piece is chosen.</summary>
public sealed class OnlineSelect : OnlinePanel;
