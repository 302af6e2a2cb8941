namespace Homeroom.Records;

/// <summary>A point on the globe, in degrees.</summary>
public readonly record struct GeoPoint(double Latitude, double Longitude)
{
    public const int MaxLatitude = 90;
    public const int MaxLongitude = 180;

    internal bool IsOnGlobe => Math.Abs(Latitude) <= MaxLatitude && Math.Abs(Longitude) <= MaxLongitude;

    /// <summary>The unit vector towards the point: the larger the dot product of two, the nearer they are.</summary>
    internal (double X, double Y, double Z) Direction()
    {
        var (sinLatitude, cosLatitude) = Math.SinCos(double.DegreesToRadians(Latitude));
        var (sinLongitude, cosLongitude) = Math.SinCos(double.DegreesToRadians(Longitude));
        return (cosLatitude * cosLongitude, cosLatitude * sinLongitude, sinLatitude);
    }
}
