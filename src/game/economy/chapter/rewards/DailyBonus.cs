/*
 * Keeps the player's place in the prize cycle in the saved store, so it outlasts the scene.
 * OnStart seeds the first date and runs DayCheck, which offers the claim button after a whole day
 * and lights the slot numbered by BonusDay. ClaimButton pays by that light, then moves BonusDay
 * and BonusTaken on; OnFrame draws the checkmarks from BonusTaken.
 */
namespace Torvane.Game;

/// <summary>One claim a day, round a cycle of five prizes.</summary>
public sealed class DailyBonus : Component
{
    /// <summary>Long enough ago for a new player's first claim to be waiting.</summary>
    private const string FirstRunDate = "8/16/2017 2:23:00 PM";

    public static IReadOnlyList<Prize> Slots { get; } =
    [
        new("STARTER PACK", 1000, SavedKeys.Cash),
        new("EXTRA POPPING", 2000, SavedKeys.Cash),
        new("HANDSOME DEPOSITE", 3000, SavedKeys.Cash),
        new("SMALL PILE", 100, SavedKeys.Gold),
        new("RAINING GOLD", 200, SavedKeys.Gold),
    ];

    public required SceneObject claimButton { get; init; }
    public required IReadOnlyList<SceneObject> checkmarks { get; init; }

    /// <summary>The slots' highlights. A claim pays the slot that is lit.</summary>
    public required IReadOnlyList<SceneObject> glow { get; init; }
    public required RewardPanel rewardPanel { get; init; }
    public required Sprite cashimg { get; init; }
    public required Sprite goldimg { get; init; }

    public void DayCheck()
    {
        // An absent or unreadable date leaves the button as it was; 23 hours make 0 days and hide
        // it.
        if (SavedDates.Since(SavedKeys.DailyBonus) is { } waited)
            claimButton.IsShown = waited.Days >= 1;
        if (Store.GetInt(SavedKeys.BonusDay) is >= 0 and var slot && slot < Slots.Count)
            glow.ShowOnly(slot);
    }

    public void ClaimButton()
    {
        SavedDates.SaveNow(SavedKeys.DailyBonus);
        foreach (var prize in Slots.Where((_, slot) => glow[slot].IsShown))
        {
            prize.Credit();
            rewardPanel.Fill(prize.Wallet == SavedKeys.Cash ? cashimg : goldimg, prize.Text, prize.Title);
        }
        rewardPanel.Panel.Show();
        claimButton.Hide();
        // Runs before BonusDay moves on, so the light stays on the slot just paid until a later
        // DayCheck.
        DayCheck();

        // On the fifth claim BonusDay is 4, so both counts return to 0 and the checkmarks clear.
        if (Store.GetInt(SavedKeys.BonusDay) == Slots.Count - 1)
        {
            Store.SetInt(SavedKeys.BonusDay, 0);
            Store.SetInt(SavedKeys.BonusTaken, 0);
        }
        else
        {
            Store.AddInt(SavedKeys.BonusDay, 1);
            Store.AddInt(SavedKeys.BonusTaken, 1);
        }
    }

    protected override void OnStart()
    {
        if (Store.GetInt(SavedKeys.FirstBonus) != 1)
        {
            Store.SetText(SavedKeys.DailyBonus, FirstRunDate);
            Store.SetInt(SavedKeys.FirstBonus, 1);
        }
        DayCheck();
    }

    protected override void OnFrame()
    {
        var taken = Store.GetInt(SavedKeys.BonusTaken);
        // A count outside 0 to 5 leaves the checkmarks alone; 2 ticks slots 0 and 1.
        if (taken < 0 || taken > Slots.Count)
            return;

        for (var slot = 0; slot < Slots.Count; slot++)
            checkmarks[slot].IsShown = slot < taken;
    }
}
