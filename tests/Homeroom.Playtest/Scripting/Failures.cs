namespace Homeroom.Playtest;

/// <summary>A script that cannot be read.</summary>
public sealed class ScriptException(string message) : Exception(message);

/// <summary>A step that did not hold.</summary>
public sealed class StepFailure(string message) : Exception(message);
