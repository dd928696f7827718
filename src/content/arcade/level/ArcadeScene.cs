namespace Torvane.Content.Arcade;

/// <summary>"main": all five chapters and their fifty soldiers, of which only those that the rules show are built.</summary>
public static class ArcadeScene
{
    public static SceneDefinition Definition => new(SceneNames.ArcadeLevel, Build) { Prepare = Prepare };

    private static Action Prepare()
    {
        var level = ArcadeLevel.Chosen;
        return () =>
            Parallel.Invoke(() => level.Chapter.Set.Prepare(level.Sky), () => ArcadeCast.Prepare(level.Chapter));
    }

    private static void Build()
    {
        // A replay or a tool comes without a background load, so the art is made beside the screens.
        var preparing = Task.Run(Prepare());
        var level = ArcadeLevel.Chosen;
        var rules = new SceneObject("Arcade rules");
        var hud = new ArcadeHud(level, pause: () => rules.Get<PauseGame>()!.PGame());
        var player = new ArcadePlayer(level, hud);
        var panels = new ArcadePanels(level, rules);

        var game = rules.Add(
            new GamePlay
            {
                CanvasPlayPanel = hud.Readouts,
                PlayPanel = hud.Controls,
                LevelCompletePanel = panels.Won,
                GameOverPanel = panels.Lost,
                NextBtn = panels.Next,
                EnemySoldiersLeftText = hud.Count,
                TimerText = hud.Timer,
                Mission = [.. ArcadeChapter.All.Select(chapter => Mission(chapter, level))],
                Enemy = [.. ArcadeLevel.All.Select(first => Soldier(first, level))],
            }
        );
        rules.Add(new PauseGame { Paused = panels.Paused });
        player.Vitality.Wounded += _ => game.Handledamege(player.Vitality.Left);
        hud.Follow(game, player.Vitality);
        panels.Follow(game, player.Vitality);

        hud.Readouts.Announce(Sounds.AlarmMusic, loops: true, volume: 0.6f);
        rules.Announce(Sounds.Wind, loops: true);
        preparing.GetAwaiter().GetResult();
    }

    private static SceneObject Mission(ArcadeChapter chapter, ArcadeLevel level) =>
        BuiltWhenShown.Make(
            chapter.Title,
            isShown: chapter == level.Chapter,
            mission =>
            {
                chapter.Set.Place(level.Sky, mission);
                ArcadeCast.AddCivilians(chapter, mission);
            }
        );

    /// <summary>
    /// The soldier whom a level adds to its chapter. He walks the beat that the level being played gives him, or
    /// failing that the one of the chapter's last level, which has them all.
    /// </summary>
    private static SceneObject Soldier(ArcadeLevel first, ArcadeLevel played) =>
        BuiltWhenShown.Make(
            $"Soldier {first.Number}",
            isShown: false,
            root =>
            {
                var set = first.Chapter.Set;
                var perch =
                    first.Chapter == played.Chapter && first.Soldiers <= played.Soldiers
                        ? played.PlaceInChapter
                        : GamePlay.GroupSize - 1;
                ArcadeCast.MakeSoldier(root, first.Chapter, set.BeatsFrom(perch)[first.PlaceInChapter]);
            }
        );

    /// <summary>Fills its object in when that is first shown.</summary>
    private sealed class BuiltWhenShown(Action<SceneObject> build) : Component
    {
        public static SceneObject Make(string name, bool isShown, Action<SceneObject> build) =>
            new SceneObject(name) { IsShown = isShown }
                .Add(new BuiltWhenShown(build))
                .Object;

        protected override void OnCreate() => Scene.Build(() => build(Object));
    }
}
