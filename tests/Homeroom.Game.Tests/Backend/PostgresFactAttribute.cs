namespace Homeroom.Game.Tests.Backend;

/// <summary>A test that is skipped, with the reason, when no PostgreSQL was provided.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute() => Skip = PostgresSchema.WhyMissing;
}
