namespace Homeroom.Records.Tests;

/// <summary>The ways in which a store can be kept and reached.</summary>
public enum Home
{
    Embedded,
    Http,
    Postgres,
}
