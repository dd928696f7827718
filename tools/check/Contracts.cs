using System.Collections;
using System.Reflection;

namespace Torvane.Tools;

/// <summary>What the rules expect of a scene. Each method lists what it finds broken in the running one.</summary>
public static class Contracts
{
    private static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<string> OfEveryScene() => UnsetReferences().Concat(OverflowingTexts());

    /// <summary>Hidden objects count, since the rules may show them before they look.</summary>
    public static IEnumerable<string> Named(params string[] names) =>
        names
            .Where(name => Scene.Objects.All(item => item.Name != name))
            .Select(name => $"no object is named \"{name}\"");

    public static IEnumerable<string> Tagged(params string[] tags) =>
        tags.Where(tag => Scene.Objects.All(item => item.Tag != tag)).Select(tag => $"no object is tagged \"{tag}\"");

    public static IEnumerable<string> Clips(SceneObject item, params string[] clips) =>
        clips
            .Where(clip => item.GetBelow<ClipPlayer>()?.Has(clip) != true)
            .Select(clip => $"{item} has no clip \"{clip}\"");

    public static IEnumerable<string> AtLeast(int count, string what, IEnumerable list) =>
        list.Cast<object>().Count() is var found && found < count ? [$"{what} has {found} entries of {count}"] : [];

    /// <summary>Each point of a walker's route lies on some walkable ground.</summary>
    public static IEnumerable<string> Walkable(SceneObject walker, IEnumerable<Vector3> route) =>
        route
            .Where(point => !Scene.Every<WalkableGround>().Any(ground => ground.Area.Nearest(point, 0.6f) is not null))
            .Select(point => $"{walker} is sent to {point:0.0}, off the walkable area");

    /// <summary>The fields of the game's components that are declared never to be null, and are.</summary>
    private static IEnumerable<string> UnsetReferences() =>
        from component in Scene.Every<Component>()
        where component.GetType().Assembly == typeof(SceneNames).Assembly
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where !field.FieldType.IsValueType && Nullability.Create(field).ReadState == NullabilityState.NotNull
        where field.GetValue(component) is null
        select $"{component.GetType().Name}.{field.Name} is unset on {component.Object}";

    private static IEnumerable<string> OverflowingTexts() =>
        Widgets
            .Arrange()
            .OfType<Label>()
            .Where(label => label.Overflows)
            .Select(label => $"the text of {label.Object} overflows");
}
