using Torvane.Content.Chapter;

namespace Torvane.Tests.Game;

/// <summary>A test in the chapter's real scene, on a plain story: the mission's number of gunmen, in a row.</summary>
public abstract class MissionTest
{
    protected static readonly CafeSquare Square = Sets.CafeSquare;

    protected Player Player { get; private set; } = null!;
    protected RecordingHost Host { get; } = new();

    protected static General Controller => Scene.Find<General>()!;
    protected static IReadOnlyList<CharacterGenericHandler> Targets => Scene.Every<CharacterGenericHandler>();
    protected static (bool Won, bool Lost) Panels => (Controller.completePanel.IsActive, Controller.failedUi.IsActive);

    protected static void GunmenInARow(MissionStage stage)
    {
        foreach (var spot in Square.Fountain.Ahead(3).Row(MissionCatalogue.TargetsOf(stage.Mission.Number), 3))
            stage.Gunman(Outfit.Soldier).At(spot);
    }

    protected static void KillAll()
    {
        foreach (var target in Targets)
            target.dead = true;
    }

    /// <summary>Loads a mission, and leaves it at the start of its cinematic.</summary>
    protected void Enter(
        int number,
        ShootingPath path = ShootingPath.ScopeSniper,
        Action<MissionStage>? story = null,
        Action<SavedStore>? saved = null
    )
    {
        var store = new SavedStore();
        ChapterFlow.Reach(store, number);
        saved?.Invoke(store);
        var scene = MissionScene.Playing([
            new(Square, Square.ClockTower, Sky.Noon, path, story ?? GunmenInARow) { Number = number },
        ]);
        Player = Player.Launch(
            scene.Name,
            store,
            adjust: setup =>
                setup with
                {
                    Scenes =
                    [
                        .. setup.Scenes.Select(other => other.Name == scene.Name ? scene : new(other.Name, () => { })),
                    ],
                    Services = [.. setup.Services, Host],
                }
        );
    }

    /// <summary>Loads a mission and plays up to its first frame of play.</summary>
    protected void Begin(
        int number,
        ShootingPath path = ShootingPath.ScopeSniper,
        Action<MissionStage>? story = null,
        Action<SavedStore>? saved = null
    )
    {
        Enter(number, path, story, saved);
        ChapterFlow.Begin(Player);
        Player.Step(2);
    }

    /// <summary>Waits for something, and returns the real seconds that it took.</summary>
    protected float SecondsUntil(Func<bool> condition)
    {
        var began = Time.RealNow;
        Player.WaitUntil(condition, seconds: 120);
        return (float)(Time.RealNow - began);
    }

    protected float SecondsUntilPanel() => SecondsUntil(() => Panels != default);

    protected Outcome LetBotPlay(PlayStyle style = PlayStyle.Win) =>
        new ChapterBot(Player, style, seed: 1).Play().Outcome;

    /// <summary>Swings the player's head, without the mouse, until the crosshair rests on a point.</summary>
    protected void AimAt(Vector3 point)
    {
        var head = Camera.Main!.Object.Parent!;
        head.Rotation = Quaternion.Facing(point - Camera.Main!.Object.Position);
        Player.Step(2);
    }

    protected static Vector3 PartOf(Component person, string tag) =>
        person.Object.AllBelow<Collider>().First(shape => shape.Tag == tag).Bounds.Centre;
}
