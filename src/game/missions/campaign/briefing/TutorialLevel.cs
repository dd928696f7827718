namespace Torvane.Game;

/// <summary>Gives a new player the controls one at a time: the zoom, then the look, and the trigger once he is on target.</summary>
public sealed class TutorialLevel : Component
{
    private const double TypingDelay = 0.05;

    /// <summary>The overlay that holds the prompts.</summary>
    public required SceneObject ObjectOfTutorial { get; init; }

    /// <summary>The prompts to zoom, to aim and to fire.</summary>
    public required IReadOnlyList<Label> texts_of_aniamtions { get; init; }

    // What is shown at the steps: zoom, aim, fire, and holding the breath.
    public required SceneObject Hand { get; init; }
    public required SceneObject RotationObject { get; init; }
    public required SceneObject FireArrow { get; init; }
    public SceneObject? StealthText { get; init; }
    public SceneObject? StealthArrow { get; init; }

    public required Slider Slider { get; init; }
    public required LookPad look_touch_pad { get; init; }
    public required SceneObject FireButton { get; init; }
    public required SceneObject StealthButton { get; init; }

    /// <summary>The scope's overlay.</summary>
    public required SceneObject ZoomImage { get; init; }

    /// <summary>The player has yet to zoom.</summary>
    private bool flag = true;

    /// <summary>The player has zoomed, and has yet to find the target.</summary>
    private bool flag_ray;

    private Typewriter Typing => field ??= new(this, TypingDelay);

    public void play_text_anim_fun(int val) => Typing.Type(texts_of_aniamtions[val]);

    public void StealthOn()
    {
        Slider.Object.Hide();
        Hand.Hide();
        FireButton.Hide();
        StealthArrow?.Show();
        StealthText?.Show();
    }

    protected override void OnStart()
    {
        if (!Progress.IsTutorialRun)
            return;

        look_touch_pad.Locked = true;
        After(0.2, ObjectFalse);
        After(1.5, SetTutorial);
    }

    protected override void OnFrame()
    {
        if (!flag || !ZoomImage.IsActive || Slider.Value <= 0.5f)
            return;

        Log.Write("here slider");
        After(0.1, rotation_object_on);
        mission_initial_work.instance?.turn_on_indicator_for_tutorialvl1();
        (flag, flag_ray) = (false, true);
    }

    protected override void OnFixedStep()
    {
        if (flag_ray && Gun.InSights() is { Object.Tag: Tags.Target })
            rotation_object_off();
    }

    private void ObjectFalse()
    {
        RotationObject.Hide();
        Slider.Object.Hide();
        StealthButton.Hide();
        FireButton.Hide();
    }

    private void SetTutorial()
    {
        ObjectOfTutorial.Show();
        After(0.5, SliderOn);
    }

    private void SliderOn()
    {
        Slider.Object.Show();
        Hand.Show();
        play_text_anim_fun(0);
        Analytics.TutorialZoom();
    }

    private void rotation_object_on()
    {
        look_touch_pad.Locked = false;
        Hand.Hide();
        Slider.Object.Hide();
        Analytics.TutorialAim();

        // A player who zoomed straight onto the target is already being asked to fire.
        if (!flag_ray)
            return;

        RotationObject.Show();
        play_text_anim_fun(1);
    }

    private void rotation_object_off()
    {
        flag_ray = false;
        RotationObject.Hide();
        FireButton.Show();
        FireArrow.Show();
        play_text_anim_fun(2);
        Analytics.TutorialShoot();
    }
}
