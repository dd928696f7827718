/*
 * Turns an outfit into a mesh, looked up through a cache. Each build uses a fresh instance,
 * because the builder gathers all geometry drawn into it; Model adds trunk, limbs and head in
 * turn, then builds once.
 */
namespace Torvane.Content;

/// <summary>Models one outfit as a skinned mesh, standing straight with the arms down, as the skeleton rests.</summary>
internal sealed partial class PersonModel
{
    private static readonly ArtCache<Outfit, Mesh> Meshes = new(outfit => new PersonModel(outfit).Model(), most: 48);

    private static readonly Colour Dark = Colour.Hex(0x1D1C1F);
    private static readonly Paint Brass = new(Colour.Hex(0xE0B84C), Gloss: 0.7f);

    private readonly MeshBuilder mesh = new();
    private readonly Outfit outfit;

    private PersonModel(Outfit outfit) => this.outfit = outfit;

    public static Mesh MeshOf(Outfit outfit) => Meshes[outfit];

    private Mesh Model()
    {
        Trunk();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Arm(side);
            Leg(side);
        }
        Head();
        return mesh.Build();
    }

    /// <summary>
    /// Stops must rise in height, since the search takes the first one at or above the point.
    /// </summary>
    private static Func<Vector3, SkinWeight> Along(params (float Y, Bone Bone)[] stops) =>
        SkinWeight.Along(Array.ConvertAll(stops, stop => (stop.Y, (int)stop.Bone)));

    /// <summary>
    /// Second bone and share stay 0, so the part moves rigidly.
    /// </summary>
    private static Func<Vector3, SkinWeight> On(Bone bone) => _ => new((int)bone);
}
