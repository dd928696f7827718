namespace Torvane.Engine;

/// <summary>How a mesh's surfaces take the light, and what shows through them.</summary>
public enum Shading
{
    /// <summary>Solid, under the sun, the sky and the haze.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>Unlit and see-through by its alpha, from both sides.</summary>
    Translucent,

    /// <summary>Adds its light to what lies behind it, from both sides.</summary>
    Additive,
}

/// <summary>The shadow that a mesh casts.</summary>
public enum Shadow
{
    None,

    /// <summary>For what never moves: drawn once into the sun's shadow map.</summary>
    Fixed,

    /// <summary>For what moves: a cheap shadow on the level ground at the foot of its object.</summary>
    Moving,
}

/// <summary>Draws a mesh at its object.</summary>
public class MeshView : Component
{
    private Func<Mesh>? make;

    public required Mesh Mesh
    {
        get => field ??= make!();
        set;
    }

    public Colour Tint { get; set; } = Colour.White;
    public Shading Shading { get; init; }
    public Shadow Shadow { get; set; }

    /// <summary>The lowest quality at which it is drawn. Only for trimmings that play does not depend on.</summary>
    public Quality LowestQuality { get; init; }

    /// <summary>The highest quality at which it is drawn, for a plainer stand-in of what the others draw.</summary>
    public Quality HighestQuality { get; init; } = Quality.High;

    /// <summary>A view whose mesh is made when first looked at, for things that mostly stay hidden.</summary>
    public static MeshView Deferred(Func<Mesh> mesh) => new() { Mesh = null!, make = mesh };

    /// <summary>A box in the world that holds all of it.</summary>
    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(Object.Matrix);

    internal bool IsDrawn =>
        IsRunning && Display.Quality >= LowestQuality && Display.Quality <= HighestQuality && Mesh.Indices.Length > 0;
}

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MostBones = 32;

    public required IReadOnlyList<SceneObject> Bones { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space to the bone's, in the pose of modelling.</summary>
    public required IReadOnlyList<Matrix4x4> MeshToBone { get; init; }

    /// <summary>The box round the bones, with room for whatever they carry.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < Bones.Count; i++)
                bounds = bounds.With(Bones[i].Position);
            return bounds.Grown((Mesh.Bounds.Size * Object.Scale).Length() / 2);
        }
    }
}
