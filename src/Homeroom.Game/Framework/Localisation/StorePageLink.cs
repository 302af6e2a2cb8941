namespace Homeroom.Game.Framework;

/// <summary>Where the game can be found and reviewed, if anywhere.</summary>
public sealed record StorePageLink(Uri? Page);
