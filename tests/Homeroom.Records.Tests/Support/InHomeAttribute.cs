using System.Reflection;
using Xunit.Sdk;

namespace Homeroom.Records.Tests;

/// <summary>Runs a theory against one kind of store, or skips it visibly when that is a PostgreSQL that is not there.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class InHomeAttribute(Home home) : DataAttribute
{
    public override string? Skip => home == Home.Postgres ? Scratch.WhyNoPostgres : null;

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        [
            [home],
        ];
}
