using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvane.Tools;

/// <summary>The game keeps state in static fields. This puts them back as a new process has them.</summary>
public static class Statics
{
    private static readonly (FieldInfo Field, object? Value)[] AtLaunch =
    [
        .. from assembly in new[] { typeof(Layers).Assembly, typeof(SceneNames).Assembly }
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.IsLiteral && !field.IsInitOnly
        select (field, field.GetValue(null)),
    ];

    /// <summary>Call before every new world, the first included: that call records the values.</summary>
    public static void Reset()
    {
        foreach (var (field, value) in AtLaunch)
            field.SetValue(null, value);
    }
}
