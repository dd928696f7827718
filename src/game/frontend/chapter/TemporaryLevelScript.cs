/*
 * Turns each button into a mission choice: its handler passes a number to Choose, which saves it
 * as the current mission, sets the router's destination and loads the campaign menu's scene
 * directly, without a covered load.
 */
namespace Torvane.Game;

/// <summary>Fifteen buttons that each choose a mission and leave at once for the campaign's menu.</summary>
public sealed class TemporaryLevelScript : Component
{
    public void Level1() => Choose(1);

    public void Level2() => Choose(2);

    public void Level3() => Choose(3);

    public void Level4() => Choose(4);

    public void Level5() => Choose(5);

    public void Level6() => Choose(6);

    public void Level7() => Choose(7);

    public void Level8() => Choose(8);

    public void Level9() => Choose(9);

    public void Level10() => Choose(10);

    public void Level11() => Choose(11);

    public void Level12() => Choose(12);

    public void Level13() => Choose(13);

    public void Level14() => Choose(14);

    public void Level15() => Choose(15);

    private static void Choose(int mission)
    {
        // Both values are written before the load is asked for, so the next scene finds them in
        // place.
        Store.SetInt(SavedKeys.CurrentMission, mission);
        MainMenuScript.leveltoload = 2;
        Scenes.Load(ScenePositions.CampaignMenu);
    }
}
