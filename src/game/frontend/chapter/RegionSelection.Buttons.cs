/*
 * Gives each of the thirty mission buttons a handler without parameters, which passes its own
 * number to Select. That saves the number as the current mission and makes it the selection, but
 * draws and loads nothing: OnFrame reads the selection and fills the panel from it. Closed
 * missions can be selected too, so that they can be read about. OnStart also calls Mission01, when
 * mission 1 is next.
 */
namespace Torvane.Game;

// One handler for each mission's button.
public sealed partial class RegionSelection
{
    public void Mission01() => Select(1);

    public void Mission02() => Select(2);

    public void Mission03() => Select(3);

    public void Mission04() => Select(4);

    public void Mission05() => Select(5);

    public void Mission06() => Select(6);

    public void Mission07() => Select(7);

    public void Mission08() => Select(8);

    public void Mission09() => Select(9);

    public void Mission10() => Select(10);

    public void Mission11() => Select(11);

    public void Mission12() => Select(12);

    public void Mission13() => Select(13);

    public void Mission14() => Select(14);

    public void Mission15() => Select(15);

    public void Mission16() => Select(16);

    public void Mission17() => Select(17);

    public void Mission18() => Select(18);

    public void Mission19() => Select(19);

    public void Mission20() => Select(20);

    public void Mission21() => Select(21);

    public void Mission22() => Select(22);

    public void Mission23() => Select(23);

    public void Mission24() => Select(24);

    public void Mission25() => Select(25);

    public void Mission26() => Select(26);

    public void Mission27() => Select(27);

    public void Mission28() => Select(28);

    public void Mission29() => Select(29);

    public void Mission30() => Select(30);
}
