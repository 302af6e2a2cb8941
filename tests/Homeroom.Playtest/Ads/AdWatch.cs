using Homeroom.Game.Ads;

namespace Homeroom.Playtest;

/// <summary>Fails a playtest when a banner or a rectangle lies over a button that would be in reach without it.</summary>
internal sealed class AdWatch
{
    /// <summary>Panels slide in from behind the ads, so a button has to stay put from one look to the next.</summary>
    private const int FramesBetweenLooks = 10;

    /// <summary>A button that is this much of the screen's height is a "tap anywhere", which an ad is bound to overlap.</summary>
    private const float AnywhereShare = 0.75f;

    private HashSet<(Button Button, Vector3 Place)> suspects = [];

    /// <summary>Call it once a frame.</summary>
    public void Look()
    {
        if (Time.Frame % FramesBetweenLooks != 0)
            return;
        var before = suspects;
        suspects = [.. Covered().Select(button => (button, button.Node.Position))];
        foreach (var (button, place) in suspects.Intersect(before))
        {
            var name = button.Listeners.Select(listener => Sight.NamesOf(listener.Handler).First()).FirstOrDefault();
            throw new StepFailure($"an ad covers the button {name ?? button.Node.Name} at {place.XY}");
        }
    }

    private static List<Button> Covered()
    {
        if (!Sight.IsSettled || AdManager.InstanceOrNull?.Network is not TipCardProvider provider)
            return [];
        HitArea[] ads = [.. provider.Edges.FindAll<HitArea>()];
        if (ads.Length == 0)
            return [];
        foreach (var ad in ads)
            ad.Enabled = false;
        List<Button> covered =
        [
            .. World.Current.Root.FindAll<Button>().Where(button => ads.Any(ad => Covers(ad, button))),
        ];
        foreach (var ad in ads)
            ad.Enabled = true;
        return covered;
    }

    private static bool Covers(HitArea ad, Button button)
    {
        if (button.Node.Find<HitArea>() is not { } target)
            return false;
        var area = OnScreen(target);
        var overlap = area.Intersect(OnScreen(ad));
        return !overlap.IsEmpty
            && area.Height < AnywhereShare * Screen.Height
            && ad.Node.Position.Z < button.Node.Position.Z
            && HitArea.Pick(overlap.Center) == target;
    }

    private static Rect OnScreen(HitArea hit) =>
        Rect.Between(hit.Node.TransformPoint(new(hit.Area.Min, 0)).XY, hit.Node.TransformPoint(new(hit.Area.Max, 0)).XY)
            .Intersect(new(0, 0, Screen.Width, Screen.Height));
}
