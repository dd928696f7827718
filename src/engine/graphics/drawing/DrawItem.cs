namespace Torvane.Engine;

/// <summary>A run of a mesh's triangles, placed in the world.</summary>
public readonly record struct DrawItem(Mesh Mesh, Matrix4x4 Matrix)
{
    public int FirstIndex { get; init; }
    public int IndexCount { get; init; } = Mesh.Indices.Length;

    /// <summary>The run is one of the indices that the renderer has picked for this picture, and not of the mesh's own.</summary>
    public bool IsSifted { get; init; }

    /// <summary>Holds every vertex that the run uses.</summary>
    public Range Vertices { get; init; } = Range.All;
    public Shading Shading { get; init; }
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>Its run of <see cref="CameraView.Bones"/>, which place a skinned mesh in place of the matrix.</summary>
    public int FirstBone { get; init; }
    public int BoneCount { get; init; }

    /// <summary>One of <see cref="CameraView.Lights"/> reaches it.</summary>
    public bool NearLight { get; init; }

    /// <summary>For a moving shadow, the height of the ground that it lies on.</summary>
    public float Ground { get; init; }

    /// <summary>For a solid, how large a metre is on the screen at its nearest point.</summary>
    public float PixelsPerMetre { get; init; }

    /// <summary>From the camera, in metres.</summary>
    public float Distance { get; init; }

    /// <summary>Its faces' corners run the other way round.</summary>
    public bool IsMirrored => Matrix.GetDeterminant() < 0;
}
