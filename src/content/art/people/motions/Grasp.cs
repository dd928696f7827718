namespace Torvane.Content;

/// <summary>What a person has in their hands, which changes how they do everything else.</summary>
/// <param name="Rifle">A gun that takes both hands.</param>
/// <param name="Handle">Something in the right fist.</param>
/// <param name="Load">Something that hangs from the left.</param>
internal readonly record struct Grasp(bool Rifle, bool Handle, bool Load)
{
    /// <summary>How much of its motion an arm keeps while it bears a load.</summary>
    private const float LoadedSwing = 0.2f;

    private static readonly Dictionary<Motion, Motion> WithRifle = new()
    {
        [Motion.Idle] = Motion.RifleIdle,
        [Motion.Guard] = Motion.RifleIdle,
        [Motion.Listen] = Motion.RifleIdle,
        [Motion.Talk] = Motion.RifleTalk,
        [Motion.Nervous] = Motion.RifleNervous,
        [Motion.Stroll] = Motion.RifleStroll,
        [Motion.Walk] = Motion.RifleWalk,
        [Motion.Jog] = Motion.RifleJog,
        [Motion.Run] = Motion.RifleRun,
        [Motion.Flee] = Motion.RifleRun,
        [Motion.Aim] = Motion.RifleAim,
        [Motion.DrawGun] = Motion.RifleAim,
        [Motion.Fire] = Motion.RifleFire,
        [Motion.AimWalk] = Motion.RifleAimWalk,
    };

    /// <summary>Motions whose left arm has work of its own.</summary>
    private static readonly Motion[] LeftArmBusy =
    [
        Motion.PickUp,
        Motion.CarryJog,
        Motion.Type,
        Motion.SitType,
        Motion.Plant,
        Motion.Climb,
        Motion.Ride,
        Motion.Drive,
        Motion.HoldHostage,
        Motion.Die,
    ];

    private static readonly ArtCache<(Motion Motion, Grasp Grasp), Motion> Amended = new(key =>
        key.Motion.Amended(key.Grasp.Close)
    );

    public static Grasp Of(List<Prop> props) =>
        new(
            props.Exists(prop => prop.NeedsBothHands),
            props.Exists(prop => !prop.Hangs && prop != Prop.Phone),
            props.Exists(prop => prop.Hangs)
        );

    public Motion Adapt(Motion motion)
    {
        if (Rifle)
            return WithRifle.GetValueOrDefault(motion, motion);

        var grasp = this with { Load = Load && !LeftArmBusy.Contains(motion) };
        return grasp == default || motion == Motion.Die ? motion : Amended[(motion, grasp)];
    }

    private void Close(Quaternion[] bones)
    {
        if (Handle)
            bones[(int)Bone.RightFingers] = HandPose.FingerTurn(1, curl: 1);
        if (!Load)
            return;

        Hang(Bone.LeftUpperArm, Quaternion.FromAngles(2, 0, -11));
        Hang(Bone.LeftForearm, Quaternion.FromAngles(-4, 0, 0));
        bones[(int)Bone.LeftHand] = Quaternion.Identity;
        bones[(int)Bone.LeftFingers] = HandPose.FingerTurn(-1, curl: 1);

        void Hang(Bone bone, Quaternion rest) => bones[(int)bone] = Maths.Slerp(rest, bones[(int)bone], LoadedSwing);
    }
}
