namespace Torvane.Content;

// Going on foot.
public sealed partial class Motion
{
    /// <summary>At 1 m/s.</summary>
    public static Motion Stroll { get; } = Going(Gait.Stroll);

    /// <summary>At 1.5 m/s.</summary>
    public static Motion Walk { get; } = Going(Gait.Walk);

    /// <summary>At 1.7 m/s.</summary>
    public static Motion Jog { get; } = Going(Gait.Jog);

    /// <summary>At 3 m/s.</summary>
    public static Motion Run { get; } = Going(Gait.Run);

    /// <summary>Running with the arms over the head.</summary>
    public static Motion Flee { get; } =
        Going(
            Gait.Run,
            pose => Shielding(pose with { Bend = pose.Bend * new Vector3(2, 0.4f, 1), Look = new(18, 0, 0) })
        );

    /// <summary>Jogging with a load held before the chest.</summary>
    public static Motion CarryJog { get; } =
        Going(
            Gait.Jog,
            pose =>
                (pose with { Bend = new(-8, pose.Bend.Y / 3, 0) }).WithHands(
                    HandPose.Gripping(1, new(0.05f, 1.27f, 0.34f), new(-0.5f, 0.3f, 1), Vector3.Up, Elbows)
                )
        );

    public static Motion PhoneWalk { get; } = Going(Gait.Walk, Phoning);
}
