namespace Torvane.Tests.Game;

/// <summary>
/// The campaign's real scene with a small level in it: a bare field, and people in a row 20 m from the player. The
/// view is turned for the test, and the rest is done with the mouse and the keys.
/// </summary>
internal sealed class FiringRange
{
    public const string OwnFailText = "The level's own reason";

    private static readonly Field Ground = new();

    private readonly List<Role> cast = [];

    /// <param name="tags">One person for each, from left to right.</param>
    /// <param name="level">The level number, which picks the texts and the reactions.</param>
    /// <param name="handedOn">Given each frame's saved changes, as the writer is.</param>
    public FiringRange(
        string[] tags,
        int level = 6,
        Action<Stage>? rules = null,
        Action<SavedStore>? saved = null,
        Action<SaveData>? handedOn = null
    )
    {
        var store = new SavedStore(save: handedOn);
        CampaignFlow.Reach(store, level + 1);
        saved?.Invoke(store);

        CampaignLevel small = new(Ground, Ground.Perches[0], Sky.Noon)
        {
            Briefing = "",
            TargetLine = "Anyone",
            FailText = OwnFailText,
            Story = stage =>
            {
                cast.Clear();
                cast.AddRange(tags.Select((tag, i) => Cast(stage, tag).At(new(3 * i - 3, 20, Compass.South))));
                rules?.Invoke(stage);
            },
        };
        var scene = CampaignScene.Playing([
            .. Enumerable.Range(0, Progress.LevelCount).Select(i => small with { Index = i }),
        ]);
        Player = Player.Launch(
            SceneNames.CampaignLevel,
            store,
            adjust: setup => setup with { Scenes = [.. setup.Scenes.Select(s => s.Name == scene.Name ? scene : s)] }
        );
        Player.Step();
    }

    public Player Player { get; }
    public static GameStat Result => GameStat.instance!;

    /// <summary>Owns a rifle and equips it, as the carousel does.</summary>
    public static void Equip(SavedStore store, int rifle)
    {
        if (rifle > 0)
            store.SetInt(SavedKeys.CampaignRiflesOwned[rifle - 1], 1);
        store.SetInt(SavedKeys.Gun, rifle);
        store.SetInt(SavedKeys.CampaignGun, rifle);
    }

    public Role this[int place] => cast[place];

    /// <summary>Closes the briefing, and waits for the controls.</summary>
    public FiringRange Begin()
    {
        EnemyCounter.instance!.TotalEnemies = cast.Count(role => role.IsTarget);
        Player.Click("START");
        Player.Wait(1.2);
        return this;
    }

    public void ShootHead(int place) => Shoot(() => cast[place].Person.HeadCentre);

    public void ShootBody(int place) => Shoot(() => cast[place].Person.ChestCentre);

    public void ShootGround() => Shoot(() => new(0, 0, 12));

    public void ShootSky() => Shoot(() => new(0, 10, 20));

    /// <summary>Returns in the frame of the shot.</summary>
    public void Shoot(Func<Vector3> point)
    {
        if (Gun.instance!.slide.Value == 0)
            Player.Tap(Key.MouseRight);
        var trigger = Scene.Find<FPSInputControllerNew>()!.FireButton;
        Player.WaitUntil(() => trigger.IsLive, what: "the trigger");

        var look = FPSController.instance!;
        look.Stun(0);
        var way = point() - look.FPSmain.Position;
        look.rotationX = look.rotationXtemp = way.Yaw;
        look.rotationY = look.rotationYtemp = -way.Pitch;
        Player.Step();
        Player.Strike(Key.MouseLeft);
        Player.Step();
    }

    /// <summary>The text of the result panel that comes up, or null if none does.</summary>
    public string? AwaitResult() =>
        !Player.WaitFor(() => Result.CompletePanel.IsShown || Result.FailPanel.IsShown, 15) ? null
        : Result.CompletePanel.IsShown ? Result.CompleteText.Text
        : Result.FailReason.Text;

    private static Role Cast(Stage stage, string tag)
    {
        var outfit = Outfit.Shirt(Palette.Blue);
        return tag switch
        {
            Tags.Target => stage.Target(outfit),
            Tags.Criminal => stage.Criminal(outfit),
            _ => stage.Innocent(outfit),
        };
    }

    private sealed class Field : Set
    {
        public override IReadOnlyList<Perch> Perches { get; } = [new("Line", new(0, 1), new(0, 1, 20))];
        public override IReadOnlyList<Spot> Landmarks => [];
        public override IReadOnlyList<Spot> Standing => [];
        public override IReadOnlyList<Route> Strolls => [];
        public override IReadOnlyList<Spot> Exits { get; } = [new(40, 20)];

        protected override void Build(SetBuilder b) => b.Land(Surface.Grass);
    }
}

/// <summary>The rules of a level by name, for the rows of a table.</summary>
internal static class LevelRules
{
    /// <summary>Reads words such as "heads=2 running=1 boss score=300 bullets=2".</summary>
    public static Action<Stage> Of(string words) =>
        stage =>
        {
            foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Apply(stage.Rules, word.Split('=')[0], word.Contains('=') ? Convert.ToInt32(word.Split('=')[1]) : 0);
        };

    private static void Apply(mission_initial_work level, string rule, int number)
    {
        switch (rule)
        {
            case "heads":
                (level.headshot, level.head_shot_range) = (true, number);
                break;
            case "running":
                (level.running_killing, level.running_killing_number) = (true, number);
                break;
            case "score":
                (level.score_based_level_check, level.score_required_val) = (true, number);
                break;
            case "bullets":
                (level.bullet_check, level.bullets_check_number) = (true, number);
                break;
            case "boss":
                (level.head_shot_char_specfic, level.head_shot_char_name) = (true, "Criminal 1");
                break;
            default:
                throw new ArgumentException($"No rule is called \"{rule}\".");
        }
    }
}
