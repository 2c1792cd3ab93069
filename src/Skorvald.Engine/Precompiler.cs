using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skorvald.Engine;

/// <summary>
/// Compiles code before its first call, on whatever thread asks. A large part of the game that runs for the first time,
/// such as a building full of rooms, would otherwise hold up its frame while hundreds of methods are compiled.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>
    /// Every method of the types in a namespace and those within it, with their lambdas. The runtime may still leave
    /// some, such as those reached only through an interface, until their first call.
    /// </summary>
    public static void Compile(Assembly assembly, string space)
    {
        foreach (var type in assembly.GetTypes())
            if (!type.ContainsGenericParameters && IsIn(type.Namespace, space))
                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                    Compile(method);
    }

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException)
        {
            // Such a method is compiled when it is first called, as any other would be.
        }
    }

    private static bool IsIn(string? space, string outer) =>
        space is not null && (space == outer || space.StartsWith(outer + ".", StringComparison.Ordinal));
}
