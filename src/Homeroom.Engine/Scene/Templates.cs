namespace Homeroom.Engine;

/// <summary>The templates that are chosen by name at run time. Any other template is simply called.</summary>
public static class Templates
{
    public static IReadOnlyCollection<string> Names => Registry.Keys;

    private static Dictionary<string, Func<Node>> Registry => World.State<Catalogue>().Entries;

    /// <summary>Registers a template, in place of any earlier one of that name.</summary>
    public static void Register(string name, Func<Node> template) => Registry[name] = template;

    public static Func<Node>? Find(string name) => Registry.GetValueOrDefault(name);

    /// <summary>Builds a template's tree, still asleep.</summary>
    public static Node Build(string name) =>
        (Find(name) ?? throw new KeyNotFoundException($"No template is registered as '{name}'."))();

    private sealed class Catalogue
    {
        public Dictionary<string, Func<Node>> Entries { get; } = [];
    }
}
