/*
 * Runs a menu that swaps its panels under a loading cover and pages through the levels one at a
 * time. Most panel changes go through Pass, which raises the cover, hides the old panels and
 * schedules the uncovering; the new panel is already shown beneath it. Paging goes through Step to
 * ShowLevel, which saves the level on show and its ammunition. The gameplay method later reads
 * that saved level back, so a level must have been shown before it is started.
 */
namespace Torvane.Game;

/// <summary>
/// The classic front end that shows one level at a time, with a loading cover between its panels. It also runs the
/// attachment shop.
/// </summary>
public sealed partial class start_script : ClassicFrontEnd
{
    private const double CoverSeconds = 2;

    /// <summary>The levels, from 0, that are given more ammunition.</summary>
    private static readonly int[] WellSupplied = [5, 8];

    public required SceneObject Start_game,
        gun_select,
        level_select,
        loading,
        quit,
        coins_sprite;
    public required Label Heading,
        Description,
        mission_number,
        coins;

    /// <summary>Each level's heading and description.</summary>
    public required IReadOnlyList<string> MissionStateMent,
        MissionDescription;
    public required Button start_Mission;

    /// <summary>The music, and the icons of its switch.</summary>
    public required SoundSource aud;
    public required SceneObject sound_on,
        sound_off;

    /// <summary>The level on show, from 0.</summary>
    public int level_panel { get; private set; }

    /// <summary>
    /// Doubles as the index of the first level not cleared: at 3, levels 0 to 2 are done and level
    /// 3 is next.
    /// </summary>
    private static int Cleared => Store.GetInt(SavedKeys.LevelComplete1);

    /// <summary>Only covers the screen: <see cref="Wait2"/> opens the level panel.</summary>
    public void level_selection() => Cover(Start_game, gun_select);

    public void Start_games() => Pass(Start_game, level_select, gun_select);

    public void Gun_Selection() => Pass(gun_select, Start_game, level_select);

    /// <summary>
    /// With no panel to show, the cover lifts on whatever else is still visible.
    /// </summary>
    public void Mode_game() => Pass(null, level_select, Start_game);

    public void car(int num)
    {
        Hide(level_select, Start_game);
        Store.SetInt(SavedKeys.Car, num);
        Wait();
    }

    public void gameplay()
    {
        level_select.Hide();
        SetLevelNumber(Store.GetInt(SavedKeys.LevelSelection));
        // The cover stays up until Wait1 loads the level scene three seconds later.
        loading.Show();
        Wait1();
    }

    public void quit_panel()
    {
        Hide(Start_game, level_select, loading);
        Show(quit);
    }

    public void quit_no()
    {
        Hide(level_select, loading, quit);
        // Pass does not know the quit panel, so it is hidden above; the cover then rises again for
        // the start panel.
        Start_games();
    }

    public static void more() => Links.MoreGamesByName();

    public void back_from_level_selection()
    {
        level_select.Hide();
        Wait();
    }

    public void back_from_gun_selection()
    {
        Hide(gun_select, level_select);
        After(0, Wait3);
    }

    public void level_select_left() => Step(-1);

    public void level_select_right() => Step(1);

    public void audio_mute() => Mute(true);

    public void audio_unmute() => Mute(false);

    /// <summary>Lifts the cover from the level panel, on the first level that is not cleared.</summary>
    public void Wait2()
    {
        coins_sprite.Hide();
        After(
            CoverSeconds,
            () =>
            {
                Uncover();
                level_select.Show();
                // One too high on purpose, since the step left below brings it back and draws the
                // level. With 3 cleared it goes to 4, then 3; a count past the last level ends on
                // the last level.
                level_panel = Math.Clamp(Cleared, 0, ClassicProgress.LastLevel) + 1;
                level_select_left();
            }
        );
    }

    protected override void OnStart()
    {
        // The level on show is still 0 here, which is open to everyone, so the start button can be
        // enabled without a check.
        ShowLevel();
        start_Mission.CanBeWorked = true;
        Store.SetText(SavedKeys.Mode, "free");
        Store.SetInt(SavedKeys.Car, 1);
        Audio.Volume = 1;
        Hide(level_select, loading, quit);
        OpenShop();

        if (pause_game.level_panel)
        {
            // Cleared once read, so that a later start of this menu does not jump to the levels
            // again.
            pause_game.level_panel = false;
            level_selection();
        }
    }

    protected override void OnFrame() => coins.Show($"COINS :: {ClassicArmoury.Coins}");

    private void Cover(params ReadOnlySpan<SceneObject> leaving)
    {
        Show(coins_sprite, loading);
        Hide(leaving);
        coins.Enabled = false;
    }

    private void Uncover()
    {
        loading.Hide();
        coins.Enabled = true;
    }

    /// <summary>Changes panels under the cover.</summary>
    private void Pass(SceneObject? to, params ReadOnlySpan<SceneObject> leaving)
    {
        Cover(leaving);
        // Must follow Cover, which shows the coin sprite that this hides until the cover lifts.
        Wait();
        to?.Show();
    }

    private void Wait()
    {
        coins_sprite.Hide();
        After(
            CoverSeconds,
            () =>
            {
                Uncover();
                coins_sprite.Show();
            }
        );
    }

    private void Wait1() => After(3, static () => Scenes.Load(SceneNames.ClassicLevel));

    private void Wait3()
    {
        Uncover();
        gun_select.Hide();
        Start_game.Show();
    }

    private void Step(int by)
    {
        var wanted = level_panel + by;
        level_panel = Math.Clamp(wanted, 0, ClassicProgress.LastLevel);
        // A step past either end is clamped and differs from the wanted level, so nothing is
        // redrawn or saved.
        if (level_panel == wanted)
            ShowLevel();
        // With 2 cleared, levels 0 to 2 can be started and level 3 cannot.
        start_Mission.CanBeWorked = level_panel == 0 || Cleared >= level_panel;
    }

    /// <summary>
    /// Both text lists need an entry for the level on show, or the indexing throws.
    /// </summary>
    private void ShowLevel()
    {
        Store.SetInt(SavedKeys.LevelSelection, level_panel);
        Store.SetInt(SavedKeys.Ammo, WellSupplied.Contains(level_panel) ? 3 : 1);
        SetLevelNumber(level_panel);
        (Heading.Text, Description.Text) = (MissionStateMent[level_panel], MissionDescription[level_panel]);
        mission_number.Show(level_panel + 1);
    }

    private void Mute(bool muted) => (aud.Muted, sound_off.IsShown, sound_on.IsShown) = (muted, muted, !muted);
}
