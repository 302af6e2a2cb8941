namespace Homeroom.Game.Backend;

/// <summary>A word from which titles are made, and how the picker says that it is unlocked.</summary>
public readonly record struct TitleWord(string Word, string Condition);
