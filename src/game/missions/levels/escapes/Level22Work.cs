namespace Torvane.Game;

/// <summary>A car brings the target, drops him off and drives on. The outcome of any shot ends the play-acting.</summary>
public sealed class Level22Work : Component
{
    public static Level22Work? instance
    {
        get => field.Live();
        private set;
    }

    public required Behaviour_AI RealTarget { get; init; }
    public required SceneObject TargetCar { get; init; }

    /// <summary>Seconds until the car appears, and from then until it begins to pull up.</summary>
    public required float TimeToEnableCar { get; init; }
    public required float TimeToEnableTarget { get; init; }

    /// <summary>The target has left the car.</summary>
    public bool target_on_ground { get; private set; }

    protected override void OnStart()
    {
        instance = this;
        Then(TimeToEnableCar, EnableTargetCar);
    }

    private void EnableTargetCar()
    {
        TargetCar.Show();
        Then(TimeToEnableTarget, EnableTarget);
    }

    private void EnableTarget() => Then(2, MyFun);

    private void MyFun()
    {
        mission_initial_work.instance?.halt_car_fun();
        After(1, myfun_2);
        Then(2, EnableTargetPath);
    }

    private void myfun_2()
    {
        RealTarget.Object.Show();
        target_on_ground = true;
    }

    private void EnableTargetPath()
    {
        RealTarget.anim?.SetFlag(AnimatorParameters.Walk, true);
        RealTarget.walk = true;
        Then(2, StartCarAgain);
    }

    private static void StartCarAgain() => mission_initial_work.instance?.halt_not_car_fun();

    private void Then(double seconds, Action step) =>
        After(
            seconds,
            () =>
            {
                if (Gun.Var1 == ShotOutcome.None)
                    step();
            }
        );
}
