using System.Reflection;

namespace Homeroom.Playtest;

/// <summary>
/// Makes a static method a script step. Its first parameter is the <see cref="Player"/>; the others take the line's
/// words: a number, a string, a <see cref="Word"/> or a <see cref="Condition"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StepAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>
/// Makes a static method something that <c>open NAME</c> shows. It either returns a node, which is shown as a screen,
/// or takes the <see cref="Player"/> and does the showing itself.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OpensAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>
/// Makes a static <c>bool (Player)</c> method a part of <c>dismiss</c>. It is called every frame, deals with one kind
/// of interruption, and answers whether that one is still in the way.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DismissesAttribute : Attribute;

/// <summary>Finds the driver's marked methods.</summary>
internal static class Marked
{
    public static IEnumerable<(T Mark, MethodInfo Method)> With<T>()
        where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal)
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<T>()
        select (mark, method);

    public static object? Call(this MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
