/*
 * Builds the chapter's menu scene: a backdrop, the hub page, and the dialogs and screens reached
 * from it. Definition runs the constructor, which makes the parts in the order they depend on one
 * another, then hands their controls to a single MainMenuScript, kept in Hub. Screens with a view
 * of their own trade places with the hub and its backdrop through Visit and ReturnFrom. A Watcher
 * keeps the rifle on show in step with the equipped one.
 */
namespace Torvane.Content.Chapter;

/// <summary>"UI_MainMenu": the chapter's hub, and the screens that take its place one at a time.</summary>
public sealed class ChapterMenu
{
    private const int LightMast = 1;

    private readonly MenuBackdrop backdrop;
    private readonly HubPage main;

    private ChapterMenu()
    {
        StandIns.AddAds();
        var rules = new SceneObject("Hub");
        rules.Add(
            new SoundSource
            {
                Clip = Sounds.MenuMusic,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );
        backdrop = new MenuBackdrop(Place, Hour, LightMast, RifleInHand);
        Pages = Screens.New("Pages");
        Dialogs = Screens.New("Dialogs", Sorting.Dialogs).Object;
        // The spinner is found as the cover's only RotationTween. Single throws if there is none
        // or a second, so another tween added below the cover would stop the menu from being
        // built.
        var cover = Screens.New("Loading canvas", Sorting.Loading).Object.LoadingScreen().WithDrift();
        (Loading, Spinner) = (cover.Object.Hidden(), cover.Object.AllBelow<RotationTween>().Single().Object);

        // Made before the wheel dialog, the mission list and the hub script, which all take parts
        // of it.
        main = new HubPage(this);
        var settings = Settings = new SettingsDialog(this);
        // Hub is still null here, so the dialog gets a function that looks it up later, not the
        // value.
        Energy = new EnergyDialog(Dialogs, () => Hub);
        var links = new LinkDialogs(this);
        MoreGames = links.MoreGames;
        Bonus = new DailyBonusDialog(Dialogs);
        Wheel = new WheelDialog(Dialogs, main.WheelClock);
        Missions = new MissionListPage(this, main);
        Armoury = new ArmouryPage(this);
        Showroom = new ShowroomPage(this);
        Regions = new RegionPage(this);
        var quit = Dialogs.Question(
            "QUIT",
            Icons.Power,
            "Leave the game? Your progress is saved.",
            "QUIT",
            () => Hub.QuitYesbutton()
        );
        var reward = Dialogs.RewardDialog();

        // Comes last because it gathers controls from the pages and dialogs above. Gun3d and
        // Sniper are set to the same holder.
        Hub = rules.Add(
            new MainMenuScript
            {
                mainObject = main.Object,
                levelsPanel = Missions.Object,
                GunselectionPenal = main.RifleTile,
                Gun3d = Sniper = HandsOfEquippedRifle(),
                primaryTitle = main.Title,
                missionNumber = main.Number,
                ObjectiveText = main.Objective,
                cashReward = main.CashReward,
                goldReward = main.GoldReward,
                missionBar = main.MissionBar,
                experienceText = main.Level,
                xpBar = main.XpBar,
                cash = main.Cash,
                gold = main.Gold,
                getEnergyButton = main.GetEnergy,
                volumeBar = settings.Volume,
                sensitivitybar = settings.Sensitivity,
                qualityLevels = settings.QualityMarks,
                exitUi = quit.Dialog.Controller,
                welcomePanel = Dialogs.WelcomeDialog(() => Hub.claimRewardFunction()),
                rewardPanel = reward,
                welcomeRewardImage = Icons.Cash,
                noInternetPanel = links.Offline,
                loadingPanel = Loading,
                loadingImge = Spinner,
                buttonSound = rules.Add(new SoundSource { Clip = Sounds.Click }),
            }
        );
        rules.Add(Bonus.Rules);
        rules.Add(Wheel.Clock);
    }

    /// <summary>
    /// The new menu is not stored: the callbacks that capture it keep it in reach. Prepare returns
    /// an action, so calling it alone prepares nothing until that action is run.
    /// </summary>
    public static SceneDefinition Definition { get; } =
        new(SceneNames.ChapterMenu, static () => _ = new ChapterMenu())
        {
            Prepare = static () => static () => MenuBackdrop.Prepare(Place, Hour),
        };

    /// <summary>
    /// Equipped counts from 1 and the index from 0: 3 gives 2, while 0 and 1 both give 0.
    /// </summary>
    internal static RifleDesign RifleInHand => Rifles.Chapter.Nearest(Math.Max(1, ChapterRifle.Equipped) - 1);

    internal Canvas Pages { get; }
    internal SceneObject Dialogs { get; }
    internal SceneObject Loading { get; }
    internal SceneObject Spinner { get; }

    // These are made one after another, so a page may use the later ones only in its buttons' actions.
    internal SettingsDialog Settings { get; }
    internal EnergyDialog Energy { get; }
    internal SceneObject MoreGames { get; }
    internal DailyBonusDialog Bonus { get; }
    internal WheelDialog Wheel { get; }
    internal MissionListPage Missions { get; }
    internal ArmouryPage Armoury { get; }
    internal ShowroomPage Showroom { get; }
    internal RegionPage Regions { get; }
    internal SceneObject Sniper { get; }
    internal MainMenuScript Hub { get; } = null!;

    /// <summary>
    /// Place and Hour serve both Prepare and the constructor, so the backdrop prepared is the one
    /// built.
    /// </summary>
    private static Set Place => Sets.ContainerYard;
    private static Sky Hour => Sky.Sunset;

    /// <summary>Puts a screen that has a view of its own in the hub's place.</summary>
    internal void Visit(SceneObject screen) => Switch(screen, shown: true);

    /// <summary>
    /// Pass the screen that was given to Visit, or that one stays shown along with the hub.
    /// </summary>
    internal void ReturnFrom(SceneObject screen) => Switch(screen, shown: false);

    internal void LeaveForCampaign()
    {
        Hub.ArmoryFunction();

        // Left at 1, it would have the router skip the hub the next time that the player opens the chapter.
        MainMenuScript.leveltoload = 0;
    }

    private void Switch(SceneObject screen, bool shown)
    {
        main.Object.IsShown = backdrop.Object.IsShown = !shown;
        screen.IsShown = shown;
    }

    /// <summary>
    /// Wraps the hands in a holder that outlives them, so references to it stay good when the rifle
    /// changes.
    /// </summary>
    private SceneObject HandsOfEquippedRifle()
    {
        var (hands, held) = (backdrop.Sniper, RifleInHand);
        var holder = new SceneObject("Rifle in hand", hands.Parent);
        hands.SetParent(holder, keepWorldPose: false);
        holder.Add(new Watcher(Rearm));
        return holder;

        void Rearm()
        {
            // Compares by identity, so an unchanged rifle must come back as the same RifleDesign
            // object, or the hands would be rebuilt at every check.
            if (ReferenceEquals(held, RifleInHand))
                return;

            hands.Remove();
            // Updates both captured variables, so the next check compares with the new rifle and
            // the next swap removes the new hands.
            hands = new Hands(held = RifleInHand, holder).Object;
        }
    }
}
