/*
 * Puts together the playable scene of the chosen classic level. The field initialisers fix the
 * level, the rifle and the director object before the constructor runs; the constructor then makes
 * the card, the stage and the level's story, places the player, and adds the end screen last.
 * AddDeath and AddEnd build the views for being hit and for ending or pausing, and hang the rules
 * that drive them on the director. The instance itself is not kept: the scene objects and the
 * callbacks carry on its work.
 */
namespace Torvane.Content.Classic;

/// <summary>"main_scene": the rifle, the chosen classic level, and the panels that end or interrupt it.</summary>
public sealed class ClassicScene
{
    /// <summary>Degrees that the view can turn to either side.</summary>
    public const float LookLimit = 75;

    private readonly ClassicLevel level = ClassicLevels.Current;
    private readonly RifleRig rig = ClassicRifles.NewRig();
    private readonly SceneObject director = new("Director");

    private ClassicScene()
    {
        // The card comes first because the stage is given its Order label, and a change to that
        // label's text also makes the card give way to the single line.
        var card = new LevelCard(level, rig.Hud);
        var stage = new ClassicStage(level, rig, AddDeath(), card.Order);
        level.Story(stage);

        // FirstSight is read only after the story has run on the stage. The player is turned
        // toward it as he is placed, and the pitch is then set separately.
        var start = level.Perch.Stand.Toward(stage.FirstSight);
        rig.Object.Place(start, start.Rotation);
        rig.PitchToward(stage.FirstSight);
        (rig.Look.minimumX, rig.Look.maximumX) = (-LookLimit, LookLimit);
        director.Add(new TargetTracker()).StartTracking();

        // The end screen comes after the level, so that it reads an outcome only when all the watchers have had their say.
        var end = AddEnd(card);
        stage.When(() => end.temp, stage.ShowLastFall);
    }

    public static SceneDefinition Definition { get; } =
        new(SceneNames.ClassicLevel, static () => _ = new ClassicScene())
        {
            Prepare = static () => Preparing(ClassicLevels.Current),
        };

    /// <summary>
    /// The level is an argument, so it is fixed when Prepare is called. The action returned goes on
    /// preparing that level even if another is chosen before it runs.
    /// </summary>
    private static Action Preparing(ClassicLevel level) => () => level.Set.Prepare(level.Sky);

    private player_hit AddDeath()
    {
        var view = Screens.New("Dead view", Sorting.Hud).Object.Hidden();
        view.Wash(Palette.Blood.WithAlpha(0.35f));
        view.BloodVignette();
        view.Announce(Sounds.PlayerHit);
        // The watcher sits on the hidden view and so takes effect once that is shown. It sets the
        // values again and again, which keeps the HUD off and the zoom at 0 even if other code
        // writes to them.
        view.Add(new Watcher(() => (rig.Hud.Canvas.Enabled, rig.Hud.Zoom.Value) = (false, 0)));
        return director.Add(new player_hit { deadview = view });
    }

    /// <summary>
    /// Builds the rules in the order in which they need one another: the end first, then the pause,
    /// which refers to it, and last the breaks, which need both and bring the panels' buttons to
    /// life.
    /// </summary>
    private level_failed_complete AddEnd(LevelCard card)
    {
        var music = director.AddChild("Music");
        LevelMusic.AddTo(music);
        var panels = new ClassicPanels(level);
        foreach (var result in (SceneObject[])[panels.Won, panels.Lost])
            result.Add(new WhileShown(ClearView));

        var end = director.Add(
            new level_failed_complete
            {
                complete_canvas = panels.Won,
                failed_canvas = panels.Lost,
                failed_text = panels.Reason,
                headshot = panels.HeadShot,
                bodyshot = panels.BodyShot,
                total = panels.Total,
                top_bar = panels.Wallets,
                bar_text = panels.CampaignCoins,
                touch_canvas = rig.Hud.Canvas,
                action_Camera = rig.Hud.Readouts,
                slide = rig.Hud.Zoom,
            }
        );
        // The three coin fields share one label, since the same row of wallets shows above the
        // pause and both results.
        var pause = director.Add(
            new pause_game
            {
                touch_canvas = rig.Hud.Canvas,
                action_Camera = rig.Hud.Readouts,
                bullets_text = rig.Hud.Ammunition.Object,
                gun = rig.Guns,
                pause_canvas = panels.Paused,
                loading_canvas = panels.Loading,
                top_bar = panels.Wallets,
                CompletePanel = panels.Won,
                FailPanel = panels.Lost,
                ClassicEnd = end,
                coins_text = panels.CampaignCoins,
                coins_text_fail = panels.CampaignCoins,
                coins_complete = panels.CampaignCoins,
            }
        );
        panels.Breaks = director.Add(
            new ClassicBreaks
            {
                Pause = pause,
                End = end,
                Breath = rig.Object.Get<Stealth_recovery>()!,
            }
        );
        // Keeps the level's words from showing behind the pause dialog, and brings them back when
        // it closes.
        panels.Paused.Add(new WhileShown(card.Object.Hide, card.Object.Show));
        return end;

        // Runs when either result appears: stops the tracker, if there is one, and hides the
        // music, the card, the scope's parts of the HUD and the pause dialog.
        void ClearView()
        {
            TargetTracker.Instance?.StopTracking();
            foreach (
                var item in (SceneObject[])
                    [music, card.Object, rig.Hud.HeadShot, rig.Hud.Scope, rig.Hud.Glare.Object, panels.Paused]
            )
                item.Hide();
        }
    }
}
