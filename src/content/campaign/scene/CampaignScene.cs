namespace Torvane.Content;

/// <summary>The scene in which every campaign level is played. The level itself comes from its template.</summary>
public sealed partial class CampaignScene
{
    /// <summary>
    /// How far the zoom of each rifle reaches where the rules leave it to the scene, as the rifle's card says. The rules
    /// set the reach of the first three.
    /// </summary>
    private static readonly int[] ScopeReach = [RifleHud.StrongestZoom, 5, 7, 5, 4, 6, 5];

    private readonly IReadOnlyList<CampaignLevel> levels;
    private readonly RifleRig rig;
    private readonly LevelNotices notices;

    private CampaignScene(IReadOnlyList<CampaignLevel> levels)
    {
        this.levels = levels;
        // Nothing over the view while the player aims: the menu takes its banner down as a level starts.
        StandIns.AddAds(banner: false);
        rig = new RifleRig([.. Rifles.Campaign.Select(Fitted)], Effects.Tracer, Progress.Rifle);
        rig.Hud.Zoom.Max = ScopeReach[Progress.Rifle];
        notices = new LevelNotices(rig.Hud.Readouts);
        rig.Magazine.level17_text = notices.CarHint;

        new SceneObject("City sounds").Add(
            new SoundSource
            {
                Clip = Sounds.City,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );
        new SceneObject("Score").Add(new ScoreManager { skin = notices.ScoreSkin });
        AddLevelStart();
        AddLevelEnd();
    }

    private RifleHud Hud => rig.Hud;

    /// <summary>The scene that plays these levels, one for each level number.</summary>
    public static SceneDefinition Playing(IReadOnlyList<CampaignLevel> levels) =>
        new(SceneNames.CampaignLevel, () => _ = new CampaignScene(levels))
        {
            Prepare = () => levels.Nearest(Progress.Template).Prepare,
        };

    /// <summary>The first rifle shows the parts that the player has bought for it. Each sways as its card says.</summary>
    private static Loadout Fitted(RifleDesign design, int number) =>
        (
            number > 0
                ? new Loadout(design)
                : new(
                    design,
                    new(RiflePart.Scope.Level, RiflePart.Muzzle.Level, RiflePart.Magazine.Level, RiflePart.Ammo.Level)
                )
        ) with
        {
            Sway = RifleHandling.CampaignSway(number),
        };

    private T[] Each<T>(Func<CampaignLevel, T> value) => [.. levels.Select(value)];
}
