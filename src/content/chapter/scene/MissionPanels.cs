/*
 * Builds a mission's panels in code and stores them in fields of the General controller, which
 * reaches them from there. AddTo is the way in: it makes a black fade on one canvas and a page on
 * another, then hands that page to the Add methods in turn. Control comes back through the
 * buttons, whose actions are General's own methods. The reward and mission number are written
 * once, at building, while the settings dialog keeps reading the current volume and quality.
 */
namespace Torvane.Content.Chapter;

/// <summary>Every panel of a mission, wired to its controller. They lie on a canvas of their own, which no bullet hides.</summary>
internal static partial class MissionPanels
{
    public static void AddTo(General general, MissionStage stage)
    {
        var veil = Screens.New("Fade", Sorting.Menu).Object;
        // The opening cinematic fades through this same object just before play begins, so it must
        // be set before that clip runs.
        general.playerFader = veil.Add(new ScreenFade { Cover = veil.Wash(Colour.Black) });

        var page = Screens.New("Panels", Sorting.Dialogs).Object;
        AddBriefing(page, general);
        AddPause(page, general);
        AddSettings(page, general);
        AddResult(page, general);
        AddFailure(page, general, stage);
        AddRating(page, general);
        AddPromotion(page, general);
        general.lOADING = page.LoadingScreen().Object;
    }

    private static void AddBriefing(SceneObject page, General general)
    {
        var plate = page.Panel(980)
            .Named("Mission panel")
            .At(Anchor.Bottom, 0, Theme.Margin)
            .Wide(980)
            .Padded(new(32, 22));
        general.missionPanel = plate.Hidden().Add(new UIController { Body = plate }).Object;
        var row = plate.Row(32).Tall(160);
        var words = row.Column(4).Tall();
        words
            .Caption($"MISSION {MissionCatalogue.Current} OF {MissionCatalogue.Count}")
            .Aligned(Anchor.Left)
            .Coloured(Theme.Accent);
        general.missionName = words.Heading().Tall(36).Aligned(Anchor.Left);
        general.missionDetails = words.Body().Coloured(Theme.Muted).Tall().Aligned(Anchor.TopLeft);
        var task = words.Row(10, justify: 0);
        task.Icon(Icons.Target, 22, Theme.Danger);
        general.mainObjective = task.Strong();

        var side = row.Column(10).Wide(210);
        side.Caption("REWARD");
        var pay = side.Row(18);
        pay.Amount(Icons.Cash, $"{MissionRewards.completionCash}");
        pay.Amount(Icons.Gold, $"{MissionRewards.completionGold}");
        general.missionStart = side.MainButton("START", general.OnStartMission, Icons.Play)
            .Tall(60)
            .OnKey(Key.Enter)
            .Object;
    }

    private static void AddPause(SceneObject page, General general)
    {
        var dialog = page.Dialog("PAUSED", width: 420);
        general.pauseUi = dialog.Object;
        // The choices here stand in the dialog's body, so its button row would be left empty.
        dialog.Buttons.Hide();
        dialog.Body.MainButton("RESUME", general.Resumefunction, Icons.Play).OnKey(Key.Escape);
        dialog.Body.Button("RESTART", general.RestartButton, Icons.Restart);

        // The settings work on the listener's volume, which the pause has set to nothing.
        dialog.Body.Button("SETTINGS", (Action)general.Resumefunction + general.SettingsFunction, Icons.Gear);
        dialog.Body.Button("MAIN MENU", general.MainMenuScriptFunction, Icons.Home);
    }

    private static void AddSettings(SceneObject page, General general)
    {
        var dialog = page.Dialog("SETTINGS", width: 640);
        general.settingsUi = dialog.Object;

        var volume = dialog.Body.Setting("Volume", Icons.Sound);
        volume.IconButton("Quieter", Icons.Minus, general.DecreaseVolume, 44);
        var level = volume.ProgressBar();
        volume.IconButton("Louder", Icons.Plus, general.IncreaseVolume, 44);

        var quality = dialog.Body.Setting("Quality", Icons.Screen);
        // The order must follow the numeric values of Display.Quality, because Refresh compares
        // each index with that value: a quality of 1 shows the mark under MEDIUM alone.
        SceneObject[] marks =
        [
            Choice("LOW", general.LowQuality),
            Choice("MEDIUM", general.MediumQuality),
            Choice("HIGH", general.HighQuality),
        ];
        // Combined actions run from left to right, so the settings close before the pause returns,
        // undoing the SETTINGS button's resume.
        dialog.Buttons.MainButton("BACK", (Action)general.SettingsClose + general.PauseFunction).OnKey(Key.Escape);
        dialog.Object.Add(new Watcher(Refresh));

        // Returns the underline, not the button, so that Refresh can show or hide it. The level is
        // chosen first, and SetQualityLevel runs after it.
        SceneObject Choice(string name, Action choose) =>
            quality.Button(name, choose + general.SetQualityLevel).Wide().Tall(44).Underline();

        void Refresh()
        {
            level.Fill = Audio.Volume;
            for (var i = 0; i < marks.Length; i++)
                marks[i].IsShown = i == (int)Display.Quality;
        }
    }
}
