/*
 * Turns a mission number into orders for the level's characters, a warning line and, in some
 * missions, a delayed failure. OnStart calls React once, shortly after the component is enabled,
 * while HearMiss calls Level1 to Level3 directly. Orders go through Level, so without a live
 * record they do nothing.
 */
namespace Torvane.Game;

// What the people of each mission do about the first miss. Missions are numbered as the player sees them, from 1.
public sealed partial class LevelAIScript
{
    private const string Aware = "Target is aware of your Presence";
    private const string Spotted = "You are Spotted";

    private static mission_initial_work? Level => mission_initial_work.instance;

    public void Level1() => Level?.panic_fun();

    public void Level2() => Level1();

    public void Level3() => Level1();

    private void React(int mission)
    {
        // Missions 11, 29 and 30 have no case below, so this line is their whole reaction. For a
        // player who is not returning, Warn later replaces the text.
        if (mission is 11 or 12 or 18 or 24 or 25 or 26 or 27 or 29 or 30)
            Alert(Aware);

        switch (mission)
        {
            case 4 or 8 or 10 or 12 or 14 or 15 or 16 or 20 or 21 or 23 or 24 or 26 or 32 or 37:
            // The condition belongs to 22 alone. While that target is not on the ground, mission
            // 22 matches no case and nothing happens.
            case 22 when Level22Work.instance is { target_on_ground: true }:
                Level?.run_fun();
                break;
            case 5 when !Gun.dummyVar:
                ReturnFire();
                KillPlayer(after: 2);
                break;
            case 6:
                KillHostage();
                break;
            case 9:
                // A set dummyVar only skips the return fire here; the check after 5 seconds still
                // runs. In mission 5 it skips the whole reaction.
                if (!Gun.dummyVar)
                    ReturnFire();
                After(5, Level9_2);
                break;
            case 13:
                Level?.run_fun();
                OpenEscapePoints();
                break;
            case 17:
                Level?.run_fun();
                WarningLine?.Text = "Target is going away";
                break;
            case 18:
                Level?.panic_fun_only_enemy();
                Level?.run_fun();
                break;
            case 19:
                Level?.run_fun();
                Alert("Try shooting the target");
                break;
            case 25:
                Level?.run_fun();
                Level?.panic_fun();
                break;
            case 27:
                Level?.panic_fun();
                Level?.shoot_at_player_fun_2();
                break;
            case 28:
                Alert("You Are Spotted");
                Scene.Find(Names.Level28Script)?.Get<Level28Work>()?.DoAnimation();
                break;
            case 33:
                Level3Work.instance?.just_run = true;
                Level?.run_fun();
                break;
        }
    }

    private void ReturnFire()
    {
        Level?.shoot_at_player_fun();
        Alert(Spotted);
    }

    private void KillPlayer(double after)
    {
        // The fire button goes at once, and Fail tests nothing when its time comes, so any reason
        // to spare the player must be checked before this call.
        After(after, Fail);
        FireButton.Object.Hide();
    }

    private void Level9_2()
    {
        // Read 5 seconds after the reaction, so a last target shot by then saves the player.
        // Otherwise Fail comes at 5.5 seconds.
        if (Gun.Var1 != ShotOutcome.LastTarget)
            KillPlayer(after: 0.5);
    }

    private void KillHostage()
    {
        // The deaths are ordered whatever the shot's outcome; only the warning and the failure
        // depend on it. Fail2 looks at dummyVar again 0.1 seconds later and may still hold the
        // failure back.
        Level?.passive_enemy_death_fun();
        if (Gun.Var1 == ShotOutcome.None)
        {
            Alert("Lady is Killed");
            After(0.1, Fail2);
        }
        FireButton.Locked = false;
    }

    private static void OpenEscapePoints()
    {
        var points = Scene.Find(Names.FailCubes);
        points?.Child(0)?.Show();
        points?.Child(1)?.Show();
    }
}
