/*
 * Each frame, picks a row of four hints, by cleared levels for rifle 0 or one fixed row for rifle
 * 1, and applies it to the damage, range, zoom and magazine icons. A hint gives an icon's slot and
 * a function that reads part levels when called, so the badges follow an upgrade on the next
 * frame. Badge states live only in the scene objects, which is why a hint can leave one as it was.
 */
namespace Torvane.Game;

/// <summary>
/// Lines up the stats that the next mission calls for. An icon's child 1 is the badge for "good enough", and its
/// child 2 the badge for "upgrade".
/// </summary>
public sealed class IconHandler : Component
{
    /// <summary>
    /// Off and AsItIs must stay above Rows: static fields are initialised in textual order, and
    /// Rows would otherwise store nulls.
    /// </summary>
    private static readonly Hint Off = new(0);
    private static readonly Hint AsItIs = new(-1);

    /// <summary>For rifle 0, by cleared levels: damage, range, zoom and magazine.</summary>
    private static readonly Hint[][] Rows =
    [
        [Good(1), Good(2), Off, Off],
        [Good(1), Off, Good(3), Good(2)],
        [Good(1), Off, Good(2), Off],
        [Good(1), Off, Off, Good(2)],
        [Off, Weak(2), Off, new(1, static () => (null, RiflePart.Magazine.Level <= 1 ? false : null))],
        [Weak(1), Off, Weak(2), Off],
        [
            Off,
            new(2, static () => (null, RiflePart.Muzzle.Level <= 1 ? RiflePart.Muzzle.Level == 0 : null)),
            Weak(1),
            Off,
        ],
        [Weak(1), Weak(2), Off, Off],
        [
            new(1, static () => RiflePart.Ammo.Level <= 1 ? Judge(RiflePart.Ammo.Level == 1) : default),
            Off,
            Good(2),
            Good(3),
        ],
        [Good(1), Good(3), Off, Good(2)],
        [
            Off,
            Good(2),
            new(
                1,
                static () =>
                    RiflePart.Scope.Level >= 2 || RiflePart.Muzzle.Level <= 1
                        ? Judge(RiflePart.Scope.Level >= 2)
                        : default
            ),
            Off,
        ],
        [Good(1), Off, Good(2), Off],
        [Off, Good(2), Off, new(1, static () => Judge(RiflePart.Magazine.Level >= 2))],
        [Good(1), Off, Off, Good(2)],
        [Off, new(2, static () => Judge(RiflePart.Muzzle.Level >= 2)), Good(1), Off],
        [AsItIs, Off, Good(2), Good(1)],
        [new(1, static () => (RiflePart.Ammo.Level >= 2 ? true : null, true)), Good(3), Good(2), Off],
    ];

    /// <summary>
    /// In slot order from 1 to 4 this reads zoom, magazine, range, damage.
    /// </summary>
    private static readonly Hint[] SecondRifle = [Good(4), Good(3), Good(1), Good(2)];

    public required SceneObject DamageIcon { get; init; }
    public required SceneObject RangeIcon { get; init; }
    public required SceneObject ZoomIcon { get; init; }
    public required SceneObject MagazineIcon { get; init; }

    /// <summary>The four slots of the row.</summary>
    public required IReadOnlyList<SceneObject> Pos { get; init; }

    /// <summary>
    /// Brings in coins that were paid into the saved balance alone, since the menu's counters read
    /// the copy in memory.
    /// </summary>
    protected override void OnStart() => Coin_Manager.Coin = CampaignWallet.Saved;

    protected override void OnFrame()
    {
        // Rows covers 0 to 16 cleared levels. Beyond that, and for rifles 2 and up, there is no
        // row and the icons stay as they are.
        var row = Progress.Rifle switch
        {
            0 when Progress.NextLevel < Rows.Length => Rows[Progress.NextLevel],
            1 => SecondRifle,
            _ => null,
        };
        if (row is null)
            return;

        Place(DamageIcon, row[0]);
        Place(RangeIcon, row[1]);
        Place(ZoomIcon, row[2]);
        Place(MagazineIcon, row[3]);
    }

    private static Hint Good(int slot) => new(slot, static () => (true, null));

    private static Hint Weak(int slot) => new(slot, static () => (null, true));

    /// <summary>
    /// Sets both badges, so one replaces the other: with the magazine hint for 12 cleared levels,
    /// level 2 shows "good enough" and level 1 shows "upgrade".
    /// </summary>
    private static (bool?, bool?) Judge(bool isGood) => isGood ? (true, false) : (null, true);

    private void Place(SceneObject icon, Hint hint)
    {
        // Must come before the visibility step, which would show the icon because AsItIs differs
        // from Off.
        if (hint == AsItIs)
            return;

        icon.IsShown = hint != Off;
        // Off has no badge function, so a hidden icon stops here and its slot 0 never reaches the
        // index below.
        if (hint.Badges?.Invoke() is not var (good, weak))
            return;

        icon.Position = Pos[hint.Slot - 1].Position;
        icon.Children[1].IsShown = good ?? icon.Children[1].IsShown;
        icon.Children[2].IsShown = weak ?? icon.Children[2].IsShown;
    }

    /// <summary>An icon's slot, from 1, and its two badges. A badge given as null keeps its state.</summary>
    private sealed record Hint(int Slot, Func<(bool? Good, bool? Weak)>? Badges = null);
}
