namespace Torvane.Content;

/// <summary>Fills in every bone's local rotation at a phase from 0 to 1, and returns where the first bone is.</summary>
internal delegate Vector3 BonePoser(float phase, Quaternion[] rotations);

/// <summary>A movement of a figure, made into a clip when first wanted. The catalogue of human ones is on this type.</summary>
public sealed partial class Motion
{
    private readonly Func<Anatomy> anatomy;
    private readonly BonePoser pose;
    private readonly Lazy<AnimationClip> clip;

    internal Motion(string name, float seconds, Func<Anatomy> anatomy, BonePoser pose)
    {
        (Name, Seconds, this.anatomy, this.pose) = (name, seconds, anatomy, pose);
        clip = new(() => Sample(anatomy()));
    }

    /// <summary>Every human motion.</summary>
    public static IReadOnlyList<Motion> All { get; } = Catalogue.Motions;

    public string Name { get; }
    public float Seconds { get; }
    public bool Loops { get; internal init; } = true;

    /// <summary>The metres a second at which its feet do not slide; 0 for a motion on the spot.</summary>
    public float GroundSpeed { get; internal init; }

    public AnimationClip Clip => clip.Value;

    /// <summary>Its clip under the name that some rule plays it by.</summary>
    public AnimationClip As(string name) => Clip with { Name = name };

    /// <summary>The same motion, with some of its bones posed otherwise.</summary>
    internal Motion Amended(Action<Quaternion[]> amend) =>
        new(
            Name,
            Seconds,
            anatomy,
            (phase, bones) =>
            {
                var position = pose(phase, bones);
                amend(bones);
                return position;
            }
        )
        {
            Loops = Loops,
            GroundSpeed = GroundSpeed,
        };

    private AnimationClip Sample(Anatomy anatomy)
    {
        // Planted feet show any error between keys, so strides are sampled finely.
        var steps = GroundSpeed > 0 ? 40 : (int)Math.Max(24, Seconds * 15);
        var (positions, rotations) = (new Vector3[steps + 1], new Quaternion[steps + 1][]);
        for (var step = 0; step <= steps; step++)
        {
            Array.Fill(rotations[step] = new Quaternion[anatomy.Bones.Length], Quaternion.Identity);
            positions[step] = pose((float)step / steps, rotations[step]);
        }

        var tracks = anatomy.Bones.Select(
            (bone, i) =>
                i == anatomy.Eyes
                    ? new Track(bone.Name) { Scale = Eyelids() }
                    : new Track(bone.Name)
                    {
                        Rotation = KeysOf(step => rotations[step][i]),
                        Position = i == 0 ? KeysOf(step => positions[step]) : null,
                    }
        );
        return new(Name, Seconds) { Loops = Loops, Tracks = [.. tracks] };

        Keys<T> KeysOf<T>(Func<int, T> atStep) =>
            Keys<T>.Sampled(Seconds, steps, phase => atStep((int)MathF.Round(phase * steps)));
    }

    /// <summary>Long loops have a blink in them, and the dying shut their eyes.</summary>
    private Keys<Vector3>? Eyelids() =>
        this == Die ? new((Seconds * 0.6f, Vector3.One), (Seconds * 0.8f, Anatomy.Shut))
        : Loops && Seconds >= 3 ? new((2, Vector3.One), (2.07f, Anatomy.Shut), (2.18f, Vector3.One))
        : null;

    /// <summary>A sine that goes round a whole number of times in a loop, so that the loop closes.</summary>
    internal static float Wave(float phase, int cycles = 1, float shift = 0) =>
        float.SinPi(2 * (phase * cycles + shift));

    private static Motion Listed(Motion motion)
    {
        Catalogue.Motions.Add(motion);
        return motion;
    }

    /// <summary>A class of its own, since the statics of a partial class are set in no fixed order.</summary>
    private static class Catalogue
    {
        public static readonly List<Motion> Motions = [];
    }
}
