namespace Torvane.Content.Chapter;

/// <summary>
/// A mission's opening: the camera sweeps from what is at stake down to its subject, waits there for the player, and
/// flies back to the perch. It plays in real time, since the rules stop the mission's.
/// </summary>
internal sealed class StartCinematic(MissionStage stage, Camera camera, Quaternion playersView)
{
    private const float SweepSeconds = 4.5f;
    private const float ReturnSeconds = 2.2f;
    private const float FadeSeconds = 0.35f;
    private const float FieldOfView = 36;

    /// <summary>It opens so many degrees high, on the skyline, and ends as many low, to clear the mission panel.</summary>
    private const float Headroom = 4.5f;

    /// <summary>What lies this near to a subject, such as his sandbags or his bomb, belongs in the picture.</summary>
    private const float Surroundings = 2.2f;

    private Course? course;

    private Vector3 Eye => stage.Perch.Eye;
    private Vector3 Subject => stage.Featured.Position + Vector3.Up * 1.1f;
    private Vector3 Opening => stage.AtStake is { } place ? place + Vector3.Up * 1.5f : stage.Perch.LooksAt;

    /// <summary>The one direction from which the subject is sure to be in view.</summary>
    private Bearing LineOfFire => Bearing.Of(Eye - Subject);

    /// <summary>Makes the cinematic's hidden object, and returns its animator.</summary>
    public static Animator Make(General general, MissionStage stage, Quaternion playersView)
    {
        var root = new SceneObject("Cinematic") { IsShown = false };
        var film = new StartCinematic(stage, root.Add(ChapterCameras.Cut(FieldOfView)), playersView);
        var events = root.Add(new CinematicsController { generalController = general });
        var sweep = new AnimationClip("Sweep", SweepSeconds)
        {
            Drive = (_, time) => film.Sweep(time / SweepSeconds),
            Events = [new(SweepSeconds - 1.5f, _ => events.AnimComplete())],
        };
        var toPerch = new AnimationClip("To the perch", ReturnSeconds)
        {
            Drive = (_, time) => film.Return(time / ReturnSeconds),
            Events =
            [
                // Play begins with a fade from black.
                new(ReturnSeconds - FadeSeconds, _ => general.playerFader.FadeOut(Colour.Black, FadeSeconds)),
                new(ReturnSeconds, _ => events.AnimComplete2()),
            ],
        };
        var onward = new Transition(toPerch.Name)
        {
            From = sweep.Name,
            Flag = AnimatorParameters.Switch,
            AfterProgress = 0.9f,
            Fade = 0,
        };
        return root.Add(new Animator { Graph = new([new(sweep), new(toPerch)], [onward]), InRealTime = true });
    }

    /// <summary>It dwells on the opening before it pans.</summary>
    private Shot Swept(Course way, float progress) =>
        new(
            Vector3.Lerp(Opening, Subject, Maths.Smooth(progress * 1.5f - 0.35f)),
            way.Wide.Toward(way.Close, Maths.Smooth(progress), Maths.Smooth(progress))
        );

    /// <summary>It comes round to the line of fire early, and then keeps to it.</summary>
    private Shot Returned(Course way, float progress) =>
        new(Subject, way.Close.Toward(LineOfFire, Maths.Smooth(progress * 2), Maths.Smooth(progress * progress)));

    private void Sweep(float progress) =>
        Take(
            Swept(course ??= ChooseCourse(), progress),
            Maths.Lerp(-Headroom, Headroom, Maths.Smooth(progress * progress))
        );

    private void Return(float progress)
    {
        Take(Returned(course!.Value, progress), Headroom);
        camera.Object.Rotation = Maths.Slerp(camera.Object.Rotation, playersView, Maths.Smooth(progress * 2 - 1));
        camera.FieldOfView = Maths.Lerp(FieldOfView, Player_Controller.PlainFieldOfView, Maths.Smooth(progress));
    }

    private void Take(Shot shot, float tilt)
    {
        camera.Object.Position = shot.From;
        camera.Object.LookAt(shot.Focus);
        camera.Object.Turn(tilt, 0, 0);
    }

    /// <summary>The boldest course that is clear, ending before the subject's face if may be.</summary>
    private Course ChooseCourse()
    {
        var (line, toPerch) = (LineOfFire, Bearing.Of(Eye - Opening));
        var wide = toPerch with { Distance = stage.AtStake is null ? 48 : 24 };
        var close = line with { Distance = stage.FeaturedFrom };
        var courses =
            from rise in (float[])[11, Math.Max(line.Rise, 24)]
            from aside in (float[])[55, -55, 28, -28, 0]
            orderby rise, MathF.Abs(Maths.TurnBetween(line.Yaw + aside, stage.Featured.Angles.Y))
            from sweep in (float[])[-aside * 0.6f, aside * 0.6f, 0]
            from height in (float[])[16, 30]
            select new Course(
                new(wide.Yaw + sweep, height, wide.Distance),
                new(line.Yaw + aside, rise, close.Distance)
            );
        return courses.FirstOrDefault(IsClear, new(wide, close));
    }

    private bool IsClear(Course way)
    {
        const int steps = 12;
        var sweep = Enumerable.Range(0, steps + 1).Select(step => Swept(way, (float)step / steps)).ToList();
        return sweep.Zip(sweep.Skip(1)).All(move => IsOpen(move.First.From, move.Second.From, 0.8f))
            && sweep[..3].Concat(sweep[^3..]).All(HasView)
            && Enumerable.Range(1, steps).All(step => HasView(Returned(way, 0.5f * step / steps)));
    }

    private static bool HasView(Shot shot) =>
        IsOpen(Maths.Approach(shot.Focus, shot.From, Surroundings), shot.From, 0.6f);

    private static bool IsOpen(Vector3 from, Vector3 to, float berth) =>
        Physics.SweepBall(new(from, to - from), berth, Vector3.Distance(from, to), Layers.Shootable) is null;

    /// <summary>Where the sweep starts, far out, and where it ends, close to the subject.</summary>
    private readonly record struct Course(Bearing Wide, Bearing Close);

    /// <summary>What the camera looks at, and from where.</summary>
    private readonly record struct Shot(Vector3 Focus, Bearing Bearing)
    {
        public Vector3 From =>
            Focus + Quaternion.FromAngles(-Bearing.Rise, Bearing.Yaw, 0) * Vector3.Forward * Bearing.Distance;
    }

    /// <summary>Where the camera stands from what it looks at: a heading, degrees above the level, and metres.</summary>
    private readonly record struct Bearing(float Yaw, float Rise, float Distance)
    {
        public static Bearing Of(Vector3 offset) => new(offset.Yaw, -offset.Pitch, offset.Length());

        public Bearing Toward(Bearing other, float turned, float travelled) =>
            new(
                Maths.LerpAngle(Yaw, other.Yaw, turned),
                Maths.Lerp(Rise, other.Rise, turned),
                Maths.Lerp(Distance, other.Distance, travelled)
            );
    }
}
