using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvane.Content;

/// <summary>The finish of a surface. A colour alone is a matt paint.</summary>
public readonly record struct Paint(Colour Colour, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Paint(Colour colour) => new(colour);

    public Paint Shade(float factor) => this with { Colour = Colour.Shade(factor) };
}

/// <summary>Collects painted faces into one mesh. Seen from its front, a face's corners run clockwise.</summary>
/// <param name="room">How many vertices to make room for at once.</param>
public sealed partial class MeshBuilder(int room = 0)
{
    /// <summary>The first load calls these a hundred thousand times before the runtime would think of optimising them.</summary>
    internal const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    private readonly List<Vertex> vertices = new(room);
    private readonly List<int> indices = new(room * 3 / 2);
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>The bone that carries what is added next.</summary>
    public int Bone { get; set; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>What has been added so far, in the mesh's space.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Takes the points given now to the mesh's space.</summary>
    public Matrix4x4 Frame
    {
        get => frame;
        private set
        {
            frame = value;
            mirrored = value.GetDeterminant() < 0;
            Matrix4x4.Invert(value, out var inverse);
            normalFrame = Matrix4x4.Transpose(inverse);
        }
    }

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Moves, turns and scales (or mirrors) what is added until the result is disposed of.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var scope = new Scope(this, frame);
        Frame =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position)
            * frame;
        return scope;
    }

    public Scope At(Vector3 position, float yaw) => At(position, Quaternion.FromAngles(0, yaw, 0));

    /// <summary>Adds one vertex for <see cref="Join"/>, and returns its number.</summary>
    [MethodImpl(Hot)]
    public int Point(Paint paint, Vector3 position, Vector3 normal, int secondBone = 0, float secondWeight = 0)
    {
        vertices.Add(
            new Vertex
            {
                Position = Vector3.Transform(position, frame),
                Normal = Vector3.TransformNormal(normal, normalFrame).Direction,
                Colour = paint.Colour.Packed,
                Gloss = (byte)(Maths.Clamp01(paint.Gloss) * 255),
                Glow = (byte)(Maths.Clamp01(paint.Glow) * 255),
                Bone = (byte)Bone,
                SecondBone = (byte)secondBone,
                SecondWeight = secondWeight,
            }
        );
        return vertices.Count - 1;
    }

    [MethodImpl(Hot)]
    public void Join(int a, int b, int c) => indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    /// <summary>A flat convex face.</summary>
    [MethodImpl(Hot)]
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var (first, normal) = (vertices.Count, Normal(corners));
        foreach (var corner in corners)
            Point(paint, corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
    }

    /// <summary>Adds a finished mesh in the present frame, carried by the present bone.</summary>
    public void Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, frame),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Direction,
                    Bone = (byte)Bone,
                }
            );
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    [MethodImpl(Hot)]
    private static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
    }

    /// <summary>Puts back, when disposed of, the frame that was in force before <c>At</c>.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Frame = outer;
    }
}
