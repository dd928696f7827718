namespace Torvane.Content;

/// <summary>What the <see cref="Hands"/> do. Every clip but the draw begins and ends at rest. Keys are in centimetres from there.</summary>
public static class HandMotions
{
    /// <summary>The progress of <see cref="Bolt"/> at which the bolt is back and the case flies.</summary>
    public const float CaseEjection = 0.5f;

    internal const string Hold = "Hold";
    internal const string LeftHand = "Left hand";
    internal const string RightHand = "Right hand";

    internal static readonly Vector3 HoldRest = new(0.15f, -0.135f, 0.5f);
    internal static readonly Vector3 HoldAngles = new(-1, -4, 2);
    internal static readonly Vector3 LeftRest = new(0, -0.022f, 0.27f);
    internal static readonly Vector3 RightRest = new(0, -0.095f, -0.188f);

    public static readonly AnimationClip Draw = new(ClipNames.StartGun, 0.6f)
    {
        Tracks =
        [
            Carry(
                (0, new(6, -26, -10), new(32, -18, 20)),
                (0.42f, new(0, 0.6f, 0), new(-2, 0, -2)),
                (0.6f, default, default)
            ),
        ],
    };

    public static readonly AnimationClip Idle = new(ClipNames.Idle, 4)
    {
        Loops = true,
        Tracks =
        [
            Carry((0, default, default), (2, new(0.1f, 0.3f, -0.1f), new(-0.4f, 0.15f, 0.4f)), (4, default, default)),
        ],
    };

    public static readonly AnimationClip Shoot = new("Shoot", 0.35f)
    {
        Tracks =
        [
            Carry((0, default, default), (0.05f, new(0.4f, 1, -6), new(-5, 0.6f, -3)), (0.35f, default, default)),
        ],
    };

    /// <summary>How the bolt is lifted, drawn back and closed, and how the right hand turns to do it.</summary>
    private static readonly (float Time, Vector3 Shift, Vector3 Angles, Vector3 HandAngles)[] BoltStrokes =
    [
        (0.2f, default, default, new(10, -10, 10)),
        (0.3f, default, new(0, 0, 40), new(10, -10, 15)),
        (0.4f, new(0, 0, -8), new(0, 0, 40), new(10, -10, 15)),
        (0.44f, new(0, 0, -8), new(0, 0, 40), new(10, -10, 15)),
        (0.54f, default, new(0, 0, 40), new(10, -10, 15)),
        (0.62f, default, default, new(10, -10, 10)),
    ];

    /// <summary>Nine tenths of it, which is what the rifle waits for, pass before the fire button is armed again.</summary>
    // csharpier-ignore
    public static readonly AnimationClip Bolt = new(ClipNames.Bolt, 0.78f)
    {
        Tracks =
        [
            Carry((0, new(0, 1, -6), new(-6, 0, 0)), (0.22f, new(-2, 2, 2), new(-4, -5, 14)), (0.42f, new(-2, 2, 0), new(-6, -4, 18)),
                (0.58f, new(-1.5f, 1.4f, 3), new(-2, -4, 12)), (0.78f, default, default)),
            Move("Bolt", Rifle.BoltRest, Array.ConvertAll(BoltStrokes, key => (key.Time, key.Shift, key.Angles))),

            // The fist closes on the knob and goes with it, by way of the side of the receiver.
            Move(RightHand, RightRest, [(0, default, default), (0.1f, new(3.5f, 4, 5), new(5, -5, 5)),
                .. Array.ConvertAll(BoltStrokes, key => (key.Time, OnKnob(key.Shift, key.Angles, key.HandAngles), key.HandAngles)),
                (0.69f, new(3.5f, 4, 5), new(5, -5, 5)), (0.76f, default, default)]),
        ],
    };

    /// <summary>How the magazine is drawn out, turned to the light, and pushed home.</summary>
    private static readonly (float Time, Vector3 Shift, Vector3 Angles)[] MagazineStrokes =
    [
        (0.75f, default, default),
        (0.95f, new(0, -8, 0), default),
        (1.3f, new(-4, -42, -14), new(35, 0, -10)),
        (1.5f, new(-4, -42, -14), new(35, 0, -10)),
        (1.95f, new(0, -9, 0), new(-8, 0, 0)),
        (2.12f, new(0, -4, 0), default),
        (2.22f, default, default),
    ];

    /// <summary>Where the left hand holds a magazine, in its centimetres: just below the well, where the shortest is.</summary>
    private static readonly Vector3 MagazineHold = new(0, -3, 0);

    /// <summary>It is back at rest after four fifths, where the rifle leaves it.</summary>
    // csharpier-ignore
    public static readonly AnimationClip Reload = new(ClipNames.Reload, 3.6f)
    {
        Tracks =
        [
            Carry((0, default, default), (0.5f, new(-3, 9, 6), new(-14, -24, -28)), (0.8f, new(-3, 9, 6), new(-14, -24, -28)),
                (1, new(-3, 8, 6), new(-11, -23, -24)), (1.9f, new(-3, 9, 6), new(-15, -26, -32)), (2.15f, new(-3, 9, 6), new(-15, -26, -32)),
                (2.25f, new(-2.5f, 11, 6), new(-18, -25, -29)), (2.45f, new(-3, 9, 6), new(-13, -22, -24)), (2.88f, default, default)),
            Move("Magazine", Rifle.MagazineRest, Array.ConvertAll(MagazineStrokes, key => (key.Time, key.Shift, key.Angles))),

            // The left hand slides back along the fore-end, takes the magazine out and puts it back, and slides forward.
            Move(LeftHand, LeftRest, [(0.2f, default, default), (0.45f, new(0, 0, -19), new(0, 0, -10)), (0.7f, OnMagazine(default), default),
                .. Array.ConvertAll(MagazineStrokes, key => (key.Time, OnMagazine(key.Shift, key.Angles), key.Angles)),
                (2.5f, new(0, 0, -19), new(0, 0, -10)), (2.8f, default, default)]),
        ],
    };

    public static IReadOnlyList<AnimationClip> All => [Draw, Idle, Shoot, Bolt, Reload];

    /// <summary>
    /// The right hand's shift from the grip, in centimetres, that closes its fist, so turned, on the knob of a bolt so
    /// moved. The fist is where the hand's fingers curl, not where the hand's middle is.
    /// </summary>
    private static Vector3 OnKnob(Vector3 boltShift, Vector3 boltAngles, Vector3 handAngles) =>
        (Rifle.BoltRest - RightRest) / Rifle.Unit
        + boltShift
        + Quaternion.FromAngles(boltAngles) * RifleBody.BoltKnob
        - Quaternion.FromAngles(handAngles) * Gloves.RightFist;

    /// <summary>The left hand's shift from the fore-end, in centimetres, that puts it on a magazine so moved.</summary>
    private static Vector3 OnMagazine(Vector3 shift, Vector3 angles = default) =>
        (Rifle.MagazineRest - LeftRest) / Rifle.Unit + shift + Quaternion.FromAngles(angles) * MagazineHold;

    /// <summary>Moves the rifle and both hands together.</summary>
    private static Track Carry(params (float Time, Vector3 Shift, Vector3 Angles)[] keys) =>
        Move(Hold, HoldRest, Array.ConvertAll(keys, key => key with { Angles = key.Angles + HoldAngles }));

    private static Track Move(string target, Vector3 rest, params (float Time, Vector3 Shift, Vector3 Angles)[] keys) =>
        new(target)
        {
            Position = new(Array.ConvertAll(keys, key => (key.Time, rest + key.Shift * Rifle.Unit))) { Eased = true },
            Rotation = new(Array.ConvertAll(keys, key => (key.Time, Quaternion.FromAngles(key.Angles))))
            {
                Eased = true,
            },
        };
}
