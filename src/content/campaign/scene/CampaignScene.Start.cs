/*
 * Builds what opens a level: a director object that carries the outcome reset, the trackers, the
 * briefing and the tutorial, and a second object for the alarm. One set of tutorial prompts is
 * made first and handed to both the briefing and the tutorial, so both act on the same object. The
 * tutorial and the alarm are added disabled and do nothing per frame until something enables them.
 */
namespace Torvane.Content;

// What starts a level and watches over it: the briefing, the tutorial and the alarm.
public sealed partial class CampaignScene
{
    private void AddLevelStart()
    {
        var director = new SceneObject("Level start");
        director.Add(new LevelOutcomeReset());
        director.Add(new AnalyticScript());
        director.Add(new TargetTracker());
        // The slider arrives with its Max already set from ScopeReach, since the constructor does
        // that before it calls this method. The mark starts hidden.
        director.Add(new UpgradationWorkOnLevels { ZoomSlider = Hud.Zoom, RedDot = Hud.ReachMark });

        var prompts = new TutorialPrompts(Hud.Readouts);
        AddBriefing(director, prompts);
        AddTutorial(director, prompts);
        new SceneObject(Names.Levels).Add(
            new LevelAIScript
            {
                WarningImage = notices.Warning,
                FireButton = Hud.Fire,
                Enabled = false,
            }
        );
    }

    private void AddBriefing(SceneObject director, TutorialPrompts prompts)
    {
        var screen = new BriefingScreen(rig, levels.Nearest(Progress.Level).Reward);
        // The per-level arrays share the order of the level list, so one index fits them all. The
        // look limits are symmetric: a LookLimit of 30 gives -30 and 30. Passing the gun camera
        // also hides it, so the rifle is not drawn until it is shown again.
        var briefing = director.Add(
            new mission_briefing_script
            {
                Levels = Each(level => level.Template),
                short_briefing_strings = Each(level => level.Statement),
                detail_briefing_strings = Each(level => level.Briefing),
                Texts_target = Each(level => level.TargetLine),
                minX = Each(level => -level.LookLimit),
                maxX = Each(level => level.LookLimit),
                player = rig.Object,
                fps_camera = rig.View.Object,
                GunViewCamera = rig.GunView.Object.Hidden(),
                enemy_focus_camera = screen.Camera,
                briefing_panel = screen.Panel,
                mission_number_text = screen.Number,
                mission_short_briefing = screen.Headline,
                mission_detail_briefing = screen.Details,
                split_screen_img_lvl13 = screen.Split,
                ClickSound = Sounds.Draw.AsTemplate(),
                TargetText = notices.TargetLine,
                score_text = notices.Score,
                bullet_lost_img = notices.LostBullet,
                tutorial_gameobject = prompts.Object,
                look_touch_pad = Hud.LookPad,
                ZoomSlider = Hud.Zoom,
                pause_btn = Hud.Pause,
            }
        );
        // Wired last, because the briefing needs the screen's parts before its own handler exists
        // to give to the button.
        screen.Start.Clicked = briefing.briefing_panel_off;
    }

    /// <summary>
    /// The texts are told apart only by position: zoom, aim, fire.
    /// </summary>
    private void AddTutorial(SceneObject director, TutorialPrompts prompts) =>
        director.Add(
            new TutorialLevel
            {
                Enabled = false,
                ObjectOfTutorial = prompts.Object,
                texts_of_aniamtions = [prompts.Zoom.Words, prompts.Aim.Words, prompts.Fire.Words],
                Hand = prompts.Zoom.Card,
                RotationObject = prompts.Aim.Card,
                FireArrow = prompts.Fire.Card,
                Slider = Hud.Zoom,
                look_touch_pad = Hud.LookPad,
                FireButton = Hud.Fire.Object,
                StealthButton = Hud.Breath,
                ZoomImage = Hud.Scope,
            }
        );
}
