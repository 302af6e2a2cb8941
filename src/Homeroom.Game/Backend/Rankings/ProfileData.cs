namespace Homeroom.Game.Backend;

/// <summary>A prefecture's, subject's or club's number, and its wins of the day.</summary>
public readonly record struct ProfileData(int index, int count);
