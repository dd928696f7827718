namespace Torvane.Game;

/// <summary>The wheel's free spin, and the countdown to the next one.</summary>
public sealed class WheelOfFortune : Component
{
    /// <summary>The wait for a free spin. Whole days count toward it.</summary>
    public const int hrs = 11;
    private const int minsHrs = 59;
    private const int secs = 60;

    /// <summary>The free spin is available.</summary>
    public static bool LetsSpin { get; set; }

    /// <summary>The countdown on the hub.</summary>
    public required Label hrstime { get; init; }

    /// <summary>The countdown beside the wheel.</summary>
    public required Label inPanelTime { get; init; }

    private static bool WasSpun => Store.GetInt(SavedKeys.WheelSpun) == 1;

    public void dayCheck()
    {
        if (SavedDates.Since(SavedKeys.PlayDate) is not { Days: >= 1 and var days })
            return;

        SavedDates.SaveNow(SavedKeys.PlayDate);
        if (days == 1)
            Log.Write("New Reward!");
        else
            Store.SetInt(SavedKeys.PlayDays, 0);
    }

    protected override void OnStart()
    {
        LetsSpin = !WasSpun;
        if (WasSpun)
            return;

        SavedDates.SaveNow(SavedKeys.PlayDate);
        SavedDates.SaveNow(SavedKeys.WheelSeen);
        SavedDates.SaveNow(SavedKeys.WheelRewarded);
        Store.SetInt(SavedKeys.PlayDays, 0);
    }

    protected override void OnFrame()
    {
        if (!WasSpun || LetsSpin)
            hrstime.Text = "SPIN NOW !!!";
        else if (SavedDates.Since(SavedKeys.WheelRewarded) is { } waited)
        {
            LetsSpin = waited.TotalHours >= hrs;
            if (!LetsSpin)
                hrstime.Show($"{hrs - waited.Hours} : {minsHrs - waited.Minutes} : {secs - waited.Seconds}");
        }
        inPanelTime.Text = hrstime.Text;
    }
}
