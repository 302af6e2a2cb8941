using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>Every record holds a random point, so the records nearest to a fresh one are drawn by lot.</summary>
internal static class RandomPoint
{
    public static Order Lottery() => new(UserKeys.GeoPoint, NearestTo: GetGetPoint());

    public static GeoPoint GetGetPoint() => new(Within(GeoPoint.MaxLatitude), Within(GeoPoint.MaxLongitude));

    private static float Within(float bound) => Rand.Range(-bound, bound);
}
