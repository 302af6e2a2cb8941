namespace Homeroom.Game.Online;

/// <summary>How the arrows of a paged list move.</summary>
internal static class PageTurn
{
    /// <summary>Turns so many pages, stopping at an end; from that end it wraps round to the other.</summary>
    public static int Next(int page, int pageMax, int by)
    {
        var next = Math.Clamp(page + by, 0, pageMax);
        return next == page ? pageMax - page : next;
    }
}
