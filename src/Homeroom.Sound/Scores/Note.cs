namespace Homeroom.Sound;

/// <summary>A note: its start and length in seconds, its pitch in semitones (60 is middle C) and its strength.</summary>
internal readonly record struct Note(double Start, float Length, float Pitch, float Strength);
