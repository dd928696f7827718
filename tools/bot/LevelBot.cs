namespace Torvane.Tools;

/// <summary>How the bot means to play a level.</summary>
public enum PlayStyle
{
    Win,

    /// <summary>Breaks the level's rule or, where nothing else is possible, lets the level run out.</summary>
    Wrong,

    /// <summary>Shoots scenery once, and then plays to win.</summary>
    Miss,
    Idle,
}

/// <summary>Where a level stands when the bot stops.</summary>
public enum Outcome
{
    Won,
    Lost,

    /// <summary>Still playable.</summary>
    Open,

    /// <summary>Neither playable nor ended, which is always a defect.</summary>
    Stuck,
}

/// <summary>How a level went, after how many seconds of play, and what its panel said.</summary>
public sealed record Verdict(Outcome Outcome, string PanelText = "", double Seconds = 0);

/// <summary>
/// Plays the level that is loaded, as a person does. It may read the scene to decide, but acts only through its
/// <see cref="Player"/>. Each flow says how its level opens and ends, and whom to shoot.
/// </summary>
public abstract class LevelBot(Player player, PlayStyle style, int seed)
{
    private const double Patience = 180;

    /// <summary>Longer than any reload, kill camera or wait for a panel.</summary>
    private const double LongestInterruption = 30;

    /// <summary>A mark that is half hidden, or out of the look's range, is left for another after this long.</summary>
    private const double LongestTry = 5;

    private readonly Dictionary<Collider, double> givenUpAt = [];
    private readonly Aim aim = new(player, seed);
    private Mark? mark;
    private Mark? stray;
    private bool owesMiss = style == PlayStyle.Miss;
    private double nextZoomAt;
    private double? decidedAt;

    /// <summary>Called with the name of each moment that is worth a picture, possibly more than once.</summary>
    public event Action<string>? Reached;

    protected Player Player => player;

    protected int ShotsFired { get; private set; }

    /// <summary>The verdict that a result panel shows, or null while none is up.</summary>
    protected abstract Verdict? Ending { get; }

    /// <summary>The player's view, or null while it is not his turn.</summary>
    protected abstract View? View { get; }

    /// <summary>A press of the left button now would send a bullet.</summary>
    protected abstract bool CanFire { get; }

    protected abstract bool IsScoped { get; }

    /// <summary>The wheel would bring the view closer.</summary>
    protected abstract bool CanZoomFurther { get; }

    /// <summary>Seconds from the press to the shot, through which the hand must stay on the mark.</summary>
    protected virtual double TriggerDelay => 0;

    /// <summary>False while a tutorial holds the view still, until the scope is up.</summary>
    protected virtual bool CanTurn => true;

    /// <summary>A tutorial keeps the trigger back until the crosshair has found the target.</summary>
    protected virtual bool MustAimFirst => false;

    public Verdict Play()
    {
        var began = PlayUntil(() => Ending is not null);
        var responds = player.WaitFor(() => Ending is not null || View is not null, LongestInterruption);
        var verdict = Ending ?? new(responds ? Outcome.Open : Outcome.Stuck);
        var seconds = Time.RealNow - began;
        Close();
        return verdict with { Seconds = seconds };
    }

    /// <summary>Plays until something holds, or patience runs out, and returns the real time at which play began.</summary>
    public double PlayUntil(Func<bool> done)
    {
        Open();
        var began = Time.RealNow;
        while (!done() && Time.RealNow < began + Patience)
            Act();
        return began;
    }

    /// <summary>Goes through the briefing to the start of play, noting "briefing" and "wide" on the way.</summary>
    protected abstract void Open();

    /// <summary>What a player who means to win would aim at, best first. The bot takes the first that it can see.</summary>
    protected abstract IEnumerable<Mark> RightMarks();

    /// <summary>What would break the level's rule, best first.</summary>
    protected abstract IEnumerable<Mark> WrongMarks();

    /// <summary>Called before each frame of play, to note the flow's own moments or press its own keys.</summary>
    protected virtual void Watch() { }

    protected void Note(string moment) => Reached?.Invoke(moment);

    /// <summary>Notes "kill" from so many seconds after the first frame in which the level is seen to be decided.</summary>
    protected void NoteKill(bool isDecided, double after)
    {
        if (isDecided)
            decidedAt ??= Time.RealNow;
        if (Time.RealNow > decidedAt + after)
            Note("kill");
    }

    private void Close()
    {
        if (Reached is null)
            return;

        player.Wait(4);
        Note("result");
    }

    private void Act()
    {
        Watch();
        if (style != PlayStyle.Idle && View is { } view && Choose(view.Eye.Object) is { } chosen)
        {
            aim.Follow(view, chosen);
            if (!Zoom(view) && aim.IsSteady && !chosen.HoldFire && CanFire)
                Fire(chosen);
            else if (aim.Fruitless > LongestTry && !chosen.HoldFire && CanFire)
                GiveUp(chosen);
        }
        else
            aim.Forget();
        player.Step();
    }

    /// <summary>Puts a mark behind all the others, so that each has its turn before it is tried again.</summary>
    private void GiveUp(Mark hopeless)
    {
        (givenUpAt[hopeless.Collider], mark) = (Time.RealNow, null);
        aim.Forget();
    }

    private Mark? Choose(SceneObject eye)
    {
        if (MustAimFirst && RightMarks().Where(m => m.IsSeenFrom(eye.Position)).ToList() is [var lesson, ..])
            return lesson with { HoldFire = true };
        if (owesMiss)
            return stray = stray?.IsSeenFrom(eye.Position) == true ? stray : Mark.SceneryBefore(eye);

        // Having settled on a mark, the bot keeps to it for as long as it is as good as any, and in sight.
        var marks = (style == PlayStyle.Wrong ? WrongMarks() : RightMarks())
            .Where(m => m.IsSeenFrom(eye.Position))
            .OrderBy(m => givenUpAt.GetValueOrDefault(m.Collider))
            .ToList();
        var kept = marks.FindIndex(m => m.Collider == mark?.Collider && (!m.HoldFire || marks[0].HoldFire));
        return mark = marks.Count == 0 ? null : marks[Math.Max(0, kept)];
    }

    /// <summary>Scopes in once the mark is near the crosshair, and then winds the wheel. True while it is busy.</summary>
    private bool Zoom(View view)
    {
        if (Time.RealNow < nextZoomAt)
            return true;
        if (IsScoped && !CanZoomFurther)
            return false;
        if (CanTurn && aim.Offset > view.Eye.FieldOfView / 6)
            return true;

        nextZoomAt = Time.RealNow + (IsScoped ? 0.12 : 0.4);
        if (IsScoped)
            player.Wind(1);
        else
            player.Strike(Key.MouseRight);
        return true;
    }

    private void Fire(Mark chosen)
    {
        Note("scope");
        player.Strike(Key.MouseLeft);
        ShotsFired++;
        for (var shotAt = Time.RealNow + TriggerDelay; Time.RealNow < shotAt; )
        {
            player.Step();
            if (View is { } view)
                aim.Follow(view, chosen);
        }

        (owesMiss, mark) = (false, null);
        aim.Forget();
    }
}
