using System.Diagnostics.CodeAnalysis;

namespace Torvane.Engine;

/// <summary>An object or a component. Once gone it stays safe to touch, but nothing finds or calls it.</summary>
public interface IRemovable
{
    bool IsGone { get; }
}

/// <summary>Tells a live reference from one whose target is gone.</summary>
public static class Removable
{
    /// <summary>The reference, or null once its target is gone: <c>{ get => field.Live(); set; }</c>.</summary>
    public static T? Live<T>(this T? reference)
        where T : class, IRemovable => reference is { IsGone: false } ? reference : null;

    public static bool Exists([NotNullWhen(true)] this IRemovable? reference) => reference is { IsGone: false };
}
