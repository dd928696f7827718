using Torvane.Content.Classic;

namespace Torvane.Tools;

/// <summary>Plays a classic level: it reads the story, then takes each target once his moment has come.</summary>
public sealed class ClassicBot(Player player, PlayStyle style, int seed) : CampaignRifleBot(player, style, seed)
{
    /// <summary>The seconds that the bot spends on the level's description.</summary>
    private const double Reading = 4;

    protected override bool IsInPlay => End is { temp: false, touch_canvas.Enabled: true };

    protected override Verdict? Ending =>
        End switch
        {
            { complete_canvas.IsActive: true } end => new(Outcome.Won, $"Total {end.total.Text}"),
            { failed_canvas.IsActive: true } end => new(Outcome.Lost, end.failed_text.Text),
            _ => null,
        };

    private static level_failed_complete? End => Scene.Find<level_failed_complete>();

    protected override void Open()
    {
        Player.Wait(Reading);
        Note("briefing");
        Player.WaitUntil(() => View is not null, what: "the player's turn");
        Player.Wait(0.5);
        AwaitRifleUp();
        Note("wide");
    }

    protected override void Watch() => NoteKill(isDecided: End is { temp: true }, after: 0.35);

    protected override IEnumerable<Mark> RightMarks()
    {
        foreach (var target in Scene.All<Quarry>())
        {
            yield return new(HeadOf(target.Object)) { HoldFire = !target.IsDue };
            if (!IsBomb(target.Object))
                yield return new(ChestOf(target.Object)) { HoldFire = !target.IsDue };
        }
    }

    /// <summary>A bomb or a target whose moment has not come, or else the innocents in the order of their casting.</summary>
    protected override IEnumerable<Mark> WrongMarks() =>
        Scene
            .All<Quarry>()
            .Where(target => !target.IsDue || IsBomb(target.Object))
            .Select(target => target.Object)
            .Concat(Scene.Find<InnocentsWatch>()!.Innocents.Where(who => who.IsActive))
            .Select(who => new Mark(IsBomb(who) ? ChestOf(who) : HeadOf(who)));

    private static bool IsBomb(SceneObject person) => person.Get<level_12_failed>() is not null;

    private static Collider HeadOf(SceneObject person) => person.Child(Creature.ModelName)!.GetBelow<SphereCollider>()!;

    private static Collider ChestOf(SceneObject person) =>
        person.Components.OfType<CapsuleCollider>().MaxBy(shape => shape.Radius)!;
}
