/*
 * Gives each of the fifteen level buttons a handler without parameters, which passes its number to
 * Select. The numbers are not fitted to the region here: Select caps them for the Ship, and
 * ShowTexts ignores a level that the region does not have.
 */
namespace Torvane.Game;

// One handler for each level's button.
public sealed partial class LevelsHandler
{
    public void Level1Func() => Select(1);

    public void Level2Func() => Select(2);

    public void Level3Func() => Select(3);

    public void Level4Func() => Select(4);

    public void Level5Func() => Select(5);

    public void Level6Func() => Select(6);

    public void Level7Func() => Select(7);

    public void Level8Func() => Select(8);

    public void Level9Func() => Select(9);

    public void Level10Func() => Select(10);

    public void Level11Func() => Select(11);

    public void Level12Func() => Select(12);

    public void Level13Func() => Select(13);

    public void Level14Func() => Select(14);

    public void Level15Func() => Select(15);
}
