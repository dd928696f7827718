namespace Torvane.Content.Chapter;

/// <summary>
/// A mission's opening: the camera sweeps down over the set to its subject, waits there for the player, and flies back
/// to the perch. It plays in real time, since the rules stop the mission's.
/// </summary>
internal sealed class StartCinematic
{
    private const float SweepSeconds = 4.5f;
    private const float ReturnSeconds = 2.2f;
    private const float FadeSeconds = 0.35f;
    private const float WideDistance = 55;
    private const float FieldOfView = 36;

    /// <summary>The camera looks this many degrees below its subject, who then stands clear of the mission panel.</summary>
    private const float Headroom = 4.5f;

    private readonly SceneObject subject;
    private readonly Camera camera;
    private readonly float closeDistance;
    private readonly Vector3 eye;
    private readonly Quaternion playersView;
    private (Bearing Wide, Bearing Close)? course;

    private StartCinematic(
        Camera camera,
        SceneObject subject,
        float closeDistance,
        Vector3 eye,
        Quaternion playersView
    ) =>
        (this.camera, this.subject, this.closeDistance, this.eye, this.playersView) = (
            camera,
            subject,
            closeDistance,
            eye,
            playersView
        );

    private Vector3 Focus => subject.Position + Vector3.Up * 1.1f;

    /// <summary>The one direction from which the subject is sure to be in view.</summary>
    private Bearing LineOfFire => new((eye - Focus).Yaw, -(eye - Focus).Pitch, Vector3.Distance(eye, Focus));

    /// <summary>Makes the cinematic's hidden object, and returns its animator.</summary>
    public static Animator Make(
        General general,
        SceneObject subject,
        float closeDistance,
        Vector3 eye,
        Quaternion playersView
    )
    {
        var root = new SceneObject("Cinematic") { IsShown = false };
        var film = new StartCinematic(
            root.Add(ChapterCameras.Cut(FieldOfView)),
            subject,
            closeDistance,
            eye,
            playersView
        );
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

    private static Bearing Swept((Bearing Wide, Bearing Close) course, float progress) =>
        course.Wide.Toward(course.Close, Maths.Smooth(progress), Maths.Smooth(progress));

    /// <summary>It comes round to the line of fire early, and then keeps to it.</summary>
    private Bearing Returned(Bearing close, float progress) =>
        close.Toward(LineOfFire, Maths.Smooth(progress * 2), Maths.Smooth(progress * progress));

    private void Sweep(float progress) => Stand(Swept(course ??= ChooseCourse(), progress));

    private void Return(float progress)
    {
        Stand(Returned(course!.Value.Close, progress));
        camera.Object.Rotation = Maths.Slerp(camera.Object.Rotation, playersView, Maths.Smooth(progress * 2 - 1));
        camera.FieldOfView = Maths.Lerp(FieldOfView, Player_Controller.PlainFieldOfView, Maths.Smooth(progress));
    }

    private void Stand(Bearing bearing)
    {
        camera.Object.Position = Focus + bearing.Offset;
        camera.Object.LookAt(Focus);
        camera.Object.Turn(Headroom, 0, 0);
    }

    /// <summary>The boldest course on which nothing comes between the camera and its subject, seen from the front if may be.</summary>
    private (Bearing Wide, Bearing Close) ChooseCourse()
    {
        var line = LineOfFire;
        var courses =
            from aside in (float[])[70, -70, 35, -35, 0]
            orderby MathF.Abs(Maths.TurnBetween(line.Yaw + aside, subject.Angles.Y))
            from rise in (float[])[12, Math.Max(line.Rise, 24)]
            from sweep in (float[])[50, -50, 20, -20]
            select (
                Wide: new Bearing(line.Yaw + aside + sweep, 32, WideDistance),
                Close: new Bearing(line.Yaw + aside, rise, closeDistance)
            );
        var alongLine = (
            line with
            {
                Distance = Math.Min(WideDistance, line.Distance),
            },
            line with
            {
                Distance = closeDistance,
            }
        );
        return courses.FirstOrDefault(IsClear, alongLine);
    }

    private bool IsClear((Bearing Wide, Bearing Close) course) =>
        Enumerable
            .Range(0, 13)
            .All(step => HasView(Swept(course, step / 12f)) && HasView(Returned(course.Close, step / 24f)));

    private bool HasView(Bearing bearing) =>
        Physics.SphereCast(new(Focus, bearing.Offset), 0.4f, bearing.Distance + 1, Layers.Shootable, ignoring: subject)
            is null;

    /// <summary>Where the camera stands from its subject: a heading, degrees above the level, and metres.</summary>
    private readonly record struct Bearing(float Yaw, float Rise, float Distance)
    {
        public Vector3 Offset => Quaternion.FromAngles(-Rise, Yaw, 0) * Vector3.Forward * Distance;

        public Bearing Toward(Bearing other, float turned, float travelled) =>
            new(
                Maths.LerpAngle(Yaw, other.Yaw, turned),
                Maths.Lerp(Rise, other.Rise, turned),
                Maths.Lerp(Distance, other.Distance, travelled)
            );
    }
}
