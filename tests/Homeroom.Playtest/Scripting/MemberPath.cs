/*
 * Reads a value of the running game by reflection. The constructor finds the class and checks its
 * first member, so a mistake there shows up when the path is made; later members depend on the
 * values met and are looked up during Read. Format gives the text that conditions compare and
 * print.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Homeroom.Game;

namespace Homeroom.Playtest;

/// <summary>A path such as <c>Curling_GameManager.arrayTeamInfo[0].point</c> into the running game.</summary>
public sealed class MemberPath
{
    private const BindingFlags Any =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Type[] Types =
    [
        .. new[] { typeof(GameSettings), typeof(MemberPath), typeof(World) }.SelectMany(type =>
            type.Assembly.GetTypes()
        ),
    ];

    private readonly Type root;
    private readonly string[] members;

    public MemberPath(string path)
    {
        // Brackets and dots separate alike, so "A.list[0].b" becomes A, list, 0 and b.
        var names = path.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        members = names.Length > 1 ? names[1..] : throw new ScriptException($"'{path}' is not a member path");
        // Classes are matched by their bare name, without the namespace, and the first match is
        // taken.
        root =
            Array.Find(Types, type => type.Name == names[0])
            ?? throw new ScriptException($"there is no class {names[0]}");
        if (Find(root, members[0]) is null)
            throw new ScriptException($"{root.Name} has no member {members[0]}");
    }

    public static string Format(object? value) =>
        value switch
        {
            null => "absent",
            bool flag => flag ? "true" : "false",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    /// <summary>The value now; null if there is no such component, or nothing along the way.</summary>
    public object? Read()
    {
        // Subclasses count as well. If no such component is found the owner is null, and only
        // static members can still give a value.
        var owner = World.Current.Root.FindAll<Component>().Find(root.IsInstanceOfType);
        var value = Read(root, owner, members[0]);
        foreach (var name in members[1..])
        {
            // A number indexes a sequence, and one past the end gives null. A null then stays null
            // through the remaining names.
            if (value is IEnumerable items && int.TryParse(name, CultureInfo.InvariantCulture, out var index))
                value = items.Cast<object>().ElementAtOrDefault(index);
            else if (value is not null)
                value = Read(value.GetType(), value, name);
        }
        return value;
    }

    private static object? Read(Type type, object? owner, string name) =>
        Find(type, name) switch
        {
            FieldInfo field => owner is null && !field.IsStatic ? null : field.GetValue(owner),
            PropertyInfo property => Get(property.GetMethod, owner),
            MethodInfo method => Get(method, owner),
            _ => throw new StepFailure($"{type.Name} has no member {name}"),
        };

    /// <summary>
    /// Type.Missing makes the call use the declared default of each optional parameter.
    /// </summary>
    private static object? Get(MethodInfo? getter, object? owner) =>
        getter is null || (owner is null && !getter.IsStatic)
            ? null
            : getter.Invoke(owner, [.. getter.GetParameters().Select(_ => Type.Missing)]);

    /// <summary>
    /// Climbs to the base types by itself, because reflection does not list a base class's private
    /// members on the derived type.
    /// </summary>
    private static MemberInfo? Find(Type? type, string name) =>
        type is null ? null : Array.Find(type.GetMember(name, Any), TakesNoArguments) ?? Find(type.BaseType, name);

    private static bool TakesNoArguments(MemberInfo member) =>
        member is not MethodInfo method || method.GetParameters().All(parameter => parameter.IsOptional);
}
