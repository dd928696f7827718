namespace Torvane.Tools;

/// <summary>Sweeps from each soldier to the nearest. No rule can be broken, so to lose it shoots civilians until the end.</summary>
public sealed class ArcadeBot(Player player, PlayStyle style, int seed) : LevelBot(player, style, seed)
{
    protected override Verdict? Ending =>
        Game switch
        {
            { LevelCompletePanel.IsActive: true } => new(Outcome.Won, Game.LevelCompletePanel.GetBelow<Label>()!.Text),
            { GameOverPanel.IsActive: true } => new(
                Outcome.Lost,
                Game.GameOverPanel.Descendant("Reason")!.Get<Label>()!.Text
            ),
            _ => null,
        };

    protected override View? View => Scene.Find<LookPad>() is { IsLive: true } pad ? new(Rifle.View, pad.Rate) : null;
    protected override bool CanFire => Rifle.IsReady;
    protected override bool IsScoped => Rifle.IsScoped;

    /// <summary>It could, but the scope's first step is enough for a chest, and quicker to swing.</summary>
    protected override bool CanZoomFurther => false;

    private static GamePlay Game => Scene.Find<GamePlay>()!;
    private static SemiAutomatic Rifle => Scene.Find<SemiAutomatic>()!;

    protected override void Open()
    {
        // A first look round, before the hand moves.
        Player.Wait(0.7);
        Note("wide");
    }

    protected override void Watch() => NoteKill(isDecided: Game.CurrentEnemies < Game.TotalEnemies, after: 0.25);

    protected override IEnumerable<Mark> RightMarks() => MarksOn<Enemy>();

    protected override IEnumerable<Mark> WrongMarks() => MarksOn<Civilian>();

    /// <summary>The chest and then the head of each who lives, from the crosshair outward. A hit anywhere near either will do.</summary>
    private static IEnumerable<Mark> MarksOn<T>()
        where T : Patroller
    {
        var eye = Rifle.View.Object;
        return from who in Scene.All<T>()
            let flesh = who.Object.GetBelow<HitReceiver>()!.Object
            where flesh.IsActive
            orderby Maths.Angle(eye.Forward, flesh.Position + Vector3.Up - eye.Position)
            from shape in (Collider[])
                [flesh.Components.OfType<CapsuleCollider>().MaxBy(limb => limb.Radius)!, flesh.Get<SphereCollider>()!]
            select new Mark(shape, shape.Bounds.Centre);
    }
}
