using System.Globalization;

namespace Torvane.Game;

/// <summary>Local times in the saved store, written the same way in every culture.</summary>
public static class SavedDates
{
    private const string Form = "M/d/yyyy h:mm:ss tt";

    private static DateTime Now => Running.Calendar.GetLocalNow().DateTime;

    public static void SaveNow(string key) => Store.SetText(key, Now.ToString(Form, CultureInfo.InvariantCulture));

    /// <summary>Null when the date is absent or unreadable. A date still to come, as after a clock is set back, counts as now.</summary>
    public static TimeSpan? Since(string key) =>
        DateTime.TryParse(Store.GetText(key), CultureInfo.InvariantCulture, out var then)
            ? TimeSpan.FromTicks(Math.Max(0, (Now - then).Ticks))
            : null;

    /// <summary>Saves the date of a gift, which is kept as its 64-bit value.</summary>
    public static void SaveGift(DateTime date) =>
        Store.SetText(SavedKeys.Gift, date.ToBinary().ToString(CultureInfo.InvariantCulture));
}

/// <summary>Holds the date of a gift, and saves it.</summary>
public sealed class TimeManage : Component
{
    public DateTime Gift
    {
        get;
        set => SavedDates.SaveGift(field = value);
    }
}
