namespace Homeroom.Records.Tests;

/// <summary>A test that is skipped, with the reason, when no PostgreSQL was provided.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute() => Skip = Scratch.WhyNoPostgres;
}
