using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvane.Desktop;

/// <summary>
/// Uses the seconds of the splash and the first menu to do, on other threads, what the first level would otherwise
/// stall on. Most of that is compiling code.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static Task Begin() =>
        Task.WhenAll(
            OnOwnThread(SharedArt.Prepare, PhysicsWorld.WarmUp),
            OnOwnThread(() => Compile(typeof(World), typeof(WarmUp), typeof(Layers), typeof(Game.SceneNames))),
            OnOwnThread(() => Compile(typeof(SceneList)))
        );

    /// <summary>The pool's threads are left to loads and to the renderer.</summary>
    private static Task OnOwnThread(params Action[] steps) =>
        Task.Factory.StartNew(() => Array.ForEach(steps, step => step()), TaskCreationOptions.LongRunning);

    /// <summary>
    /// Compiles the methods of these types' assemblies, without running any. Calls into native libraries are left out:
    /// preparing one loads its library, and those of the other systems are not there.
    /// </summary>
    private static void Compile(params Type[] oneOfEach)
    {
        var methods =
            from type in oneOfEach.SelectMany(one => one.Assembly.GetTypes())
            where !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where
                method is { IsAbstract: false, ContainsGenericParameters: false }
                && !IsRecordFormality(method)
                && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Every record has these, and hardly any is called.</summary>
    private static bool IsRecordFormality(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "Equals" or "GetHashCode" or "op_Equality" or "op_Inequality";
}
