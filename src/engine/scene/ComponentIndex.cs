/*
 * Files each added component under the broadcast callbacks its type overrides, and under those of
 * its classes that have been asked for. The first OfType for a class fills its list from all, and
 * Add keeps it current from then on. Lists are handed out uncopied, in order of adding, and hold
 * gone components until ForgetGone.
 */
using System.Collections;
using System.Reflection;

namespace Torvane.Engine;

/// <summary>The scene's components by kind and by callback, so that a frame visits only those with work to do.</summary>
internal sealed class ComponentIndex
{
    /// <summary>
    /// These values run from 0 without gaps, so each doubles as its index in listeners; Create and
    /// later callbacks have no list.
    /// </summary>
    private static readonly Callback[] Broadcasts = [.. Enum.GetValues<Callback>().Where(c => c < Callback.Create)];
    private static readonly Dictionary<Type, Callback[]> Overrides = [];

    private readonly List<Component>[] listeners = [.. Broadcasts.Select(_ => new List<Component>())];
    private readonly List<Component> all = [];
    private readonly Dictionary<Type, (IList Members, Action ForgetGone)> kinds = [];

    public List<Component> Listening(Callback callback) => listeners[(int)callback];

    public List<T> OfType<T>()
        where T : Component => kinds.TryGetValue(typeof(T), out var kind) ? (List<T>)kind.Members : Track<T>();

    public void Add(Component component)
    {
        all.Add(component);
        foreach (var callback in OverriddenBy(component.GetType()))
            Listening(callback).Add(component);
        // A base class without a list is skipped, since Track will find this component in all.
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (kinds.TryGetValue(type, out var kind))
                kind.Members.Add(component);
        }
    }

    public void ForgetGone()
    {
        all.RemoveAll(IsGone);
        foreach (var list in listeners)
            list.RemoveAll(IsGone);
        foreach (var kind in kinds.Values)
            kind.ForgetGone();
    }

    private static bool IsGone(Component component) => component.IsGone;

    private List<T> Track<T>()
        where T : Component
    {
        var members = all.OfType<T>().ToList();
        kinds[typeof(T)] = (members, () => members.RemoveAll(IsGone));
        return members;
    }

    private static Callback[] OverriddenBy(Type type) =>
        Overrides.TryGetValue(type, out var known) ? known : Overrides[type] = FindOverrides(type);

    /// <summary>
    /// Lookup by name yields the most derived method, so a declaring type other than Component
    /// means an override. Callback names must match the method names after On.
    /// </summary>
    private static Callback[] FindOverrides(Type type) =>
        Array.FindAll(
            Broadcasts,
            callback =>
                type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
                != typeof(Component)
        );
}
