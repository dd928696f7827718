/*
 * Moves scene objects to the pose that a clip's tracks give, through one joint for each target
 * name found. Switch binds the clip, notes where every joint stands and hands out the tracks; each
 * later Apply blends from there toward the clip. Joints outlive the clip that brought them in, so
 * one that the next clip leaves alone can still return to rest.
 */
namespace Torvane.Engine;

/// <summary>
/// Poses the objects below a root from one clip at a time. A fade starts from the pose as it stands, so it can be
/// interrupted at any moment and costs a single clip. What the new clip does not move goes back to rest.
/// </summary>
internal sealed class Poser(SceneObject root)
{
    private readonly List<Joint> joints = [];
    private readonly Dictionary<AnimationClip, Joint?[]> bindings = new(ReferenceEqualityComparer.Instance);
    private AnimationClip? clip;
    private float fadeLength;
    private float faded;

    public bool IsFading => faded < fadeLength;

    public void Switch(AnimationClip? next, float fadeSeconds)
    {
        // Binding comes first because it may add joints, and the loop below must give those a
        // starting pose too.
        var bound = next is null ? [] : Bind(next);
        foreach (var joint in joints)
            joint.Release();
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Follow(next!.Tracks[i]);
        (clip, fadeLength, faded) = (next, fadeSeconds, 0);
    }

    public void Apply(float clipTime, float elapsed)
    {
        faded += elapsed;
        // With 0.1 s gone of a 0.4 s fade, Smooth gets 0.25. A fade of 0 takes the other branch,
        // so nothing is divided by it.
        var blend = IsFading ? Maths.Smooth(faded / fadeLength) : 1;
        foreach (var joint in joints)
            joint.Pose(clipTime, blend);
        clip?.Drive?.Invoke(root, clipTime);
    }

    /// <summary>
    /// A target that is not found keeps a null slot, so that indices match the clip's tracks, and
    /// is not sought again for that clip.
    /// </summary>
    private Joint?[] Bind(AnimationClip next) =>
        bindings.TryGetValue(next, out var bound) ? bound : bindings[next] = [.. next.Tracks.Select(JointOf)];

    private Joint? JointOf(Track track)
    {
        if (joints.Find(joint => joint.Name == track.Target) is { } known)
            return known;
        if ((track.Target == "" ? root : root.Descendant(track.Target)) is not { } target)
            return null;

        joints.Add(new Joint(track.Target, target));
        return joints[^1];
    }

    private sealed class Joint(string name, SceneObject target)
    {
        private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest = PoseOf(target);
        private (Vector3 Position, Quaternion Rotation, Vector3 Scale) from;
        /// <summary>
        /// Channels to write: the present track's and, until a fade completes, those that earlier
        /// clips moved.
        /// </summary>
        private (bool Position, bool Rotation, bool Scale) driven;
        private Track? track;

        public string Name => name;

        public void Release() => (track, from) = (null, PoseOf(target));

        public void Follow(Track next)
        {
            track = next;
            driven.Position |= next.Position is not null;
            driven.Rotation |= next.Rotation is not null;
            driven.Scale |= next.Scale is not null;
        }

        public void Pose(float time, float blend)
        {
            if (driven.Position)
                target.LocalPosition = Vector3.Lerp(from.Position, track?.Position?.At(time) ?? rest.Position, blend);
            if (driven.Scale)
                target.LocalScale = Vector3.Lerp(from.Scale, track?.Scale?.At(time) ?? rest.Scale, blend);
            if (driven.Rotation)
            {
                var wanted = track?.Rotation?.At(time) ?? rest.Rotation;
                target.LocalRotation = blend < 1 ? Quaternion.Lerp(from.Rotation, wanted, blend) : wanted;
            }
            // Channels without a track have now reached rest, so they are dropped and no longer
            // overwritten each frame.
            if (blend >= 1)
                driven = (track?.Position is not null, track?.Rotation is not null, track?.Scale is not null);
        }

        private static (Vector3, Quaternion, Vector3) PoseOf(SceneObject item) =>
            (item.LocalPosition, item.LocalRotation, item.LocalScale);
    }
}
