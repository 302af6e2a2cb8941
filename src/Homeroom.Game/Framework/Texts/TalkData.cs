/*
 * Immutable value that ties a text to its speaker and face; equality compares all three.
 */
namespace Homeroom.Game.Framework;

/// <summary>One spoken line.</summary>
public sealed record TalkData(TalkData.Speaker character, TalkData.FaceDiff faceDiff, string text)
{
    public enum Speaker
    {
        Navigator,
        Partner,
    }

    public enum FaceDiff
    {
        Normal_0,
    }
}
