namespace Torvane.Content.Chapter;

/// <summary>Mission 1's prompts, each with the part of the mouse that it asks for.</summary>
internal static class MissionTutorial
{
    /// <summary>The aim need only come this many metres near the target.</summary>
    private const float Leeway = 1.5f;

    public static void AddTo(MissionHud hud, SceneObject target)
    {
        var halo = target.AddChild("Halo", Vector3.Up);
        halo.Tag = Tags.Detection;
        halo.Add(new SphereCollider { Radius = Leeway, IsTrigger = true });

        var page = hud.Canvas.Object;
        var prompts = page.Layer("Tutorial").Hidden();
        var hand = prompts.Icon(Icons.Mouse, 56).At(Anchor.Centre, 0, 110).Pulsing(1.2f).Object;
        page.Add(
            new TutorialController
            {
                mainTutorial = prompts,
                aimEnemy = prompts.Prompt(1, Icons.Mouse, "Move the mouse onto the marked man").Card,
                zoomGun = prompts.Prompt(2, Icons.MouseRight, "Right-click to raise the scope").Card,
                targeted = prompts.Prompt(2, Icons.Tick, "Now keep him in your sights").Card,
                fireGun = prompts.Prompt(3, Icons.MouseLeft, "Left-click to take the shot").Card,
                handanim = hand,
                touchRegion = hud.LookHint,
                fireB = hud.Fire.Object,
                zoomB = hud.Zoom.Object,
            }
        );

        // The tutorial takes the zoom away for its last step, and a player who misses needs it again.
        page.Add(new Cues()).When(() => TutorialController.getFire, hud.Zoom.Object.Show);
    }
}
