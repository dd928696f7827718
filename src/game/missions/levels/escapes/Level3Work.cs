namespace Torvane.Game;

/// <summary>A dog brings a bag, and the innocent who picks it up becomes the target. A miss calls the hand-over off.</summary>
public sealed class Level3Work : Component
{
    public static Level3Work? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>The dog's model, with its bark. Its parent walks the route.</summary>
    public required SceneObject Dog { get; init; }
    public required float dog_stoping_time { get; init; }

    /// <summary>The bag on the dog, on the ground, and in the courier's hand.</summary>
    public required SceneObject DogsBag { get; init; }
    public required SceneObject RealBag { get; init; }
    public required SceneObject RealBag2 { get; init; }

    /// <summary>The courier, and a decoy who sets out with him.</summary>
    public required Behaviour_AI RealTarget { get; init; }
    public required Behaviour_AI pasive_Target2 { get; init; }

    /// <summary>The player has missed, and everyone runs.</summary>
    public bool just_run { get; set; }

    private bool IsCalledOff => just_run || Gun.Var1 == ShotOutcome.Kill;
    private Behaviour_AI? DogWalker => Dog.Parent?.Get<Behaviour_AI>();

    protected override void OnStart()
    {
        instance = this;
        SetDogRunning(true);
        After(dog_stoping_time, DoWork);
    }

    private void DoWork()
    {
        if (Dog.IsGone)
            return;

        SetDogRunning(false);
        DogsBag.Hide();
        RealBag.Show();
        if (!IsCalledOff)
            After(0.5, StartWalking);
        After(4, DogBarkingOff);
    }

    private void DogBarkingOff() => SetDogRunning(true);

    private void StartWalking()
    {
        if (IsCalledOff)
            return;

        RealTarget.walk_fun();
        pasive_Target2.walk_fun();
        After(6.5, DoWork1);
    }

    private void DoWork1()
    {
        if (RealTarget.IsGone || just_run)
            return;

        RealTarget.halt_position_only();
        SetPicking(true);
        RealTarget.Get<BoxCollider>()?.Enabled = true;
        RealTarget.Get<FailDueToInnocentKill>()?.Enabled = false;
        RealTarget.Get<DecreaseCounter>()?.Enabled = true;
        RealTarget.Object.Tag = Tags.Target;
        After(2, RealBagOn);
        After(3, DoWork2);
    }

    private void RealBagOn()
    {
        if (IsCalledOff)
            return;

        RealBag.Hide();
        RealBag2.Show();
    }

    private void DoWork2()
    {
        if (IsCalledOff)
            return;

        RealTarget.walk_fun();
        SetPicking(false);
    }

    private void SetPicking(bool picking)
    {
        RealTarget.anim?.SetFlag(AnimatorParameters.Pick, picking);
        RealTarget.anim?.SetFlag(AnimatorParameters.Walk, !picking);
    }

    /// <summary>The dog either runs its route, or stands and barks.</summary>
    private void SetDogRunning(bool running)
    {
        if (Dog.IsGone)
            return;

        Dog.GetAbove<Animator>()?.SetFlag(AnimatorParameters.Run, running);
        Dog.GetAbove<Animator>()?.SetFlag(AnimatorParameters.Barking, !running);
        Dog.Get<SoundSource>()?.Enabled = !running;
        DogWalker?.walk |= running;
        DogWalker?.agent?.Speed = running ? Behaviour_AI.WalkSpeed : 0;
    }
}
