namespace Homeroom.Sound;

/// <summary>A fault in a score, worded so that the build shows it as an error at its line.</summary>
internal sealed class ScoreException(string path, int line, string fault)
    : Exception($"{path}({line}): error: {fault}");
