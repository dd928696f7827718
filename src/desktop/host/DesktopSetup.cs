namespace Torvane.Desktop;

/// <summary>What the desktop gives the game that a test or a tool does not.</summary>
public static class DesktopSetup
{
    /// <param name="dataFolder">Where the save lies, for services that keep a file beside it.</param>
    /// <param name="notices">Where the save's messages go, to be shown in the window.</param>
    public static WorldSetup For(SavedStore store, string dataFolder, SaveNotices? notices = null) =>
        GameSetup.For(store) with
        {
            Services =
            [
                .. StandIns.Services(),
                new AnalyticsFile(dataFolder),
                new SystemOpener(Publisher.Settings),
                new Clipboard(),
                new WebCheck(),
                .. (object[])(notices is null ? [] : [notices]),
            ],
            Seed = unchecked((int)TimeProvider.System.GetTimestamp()),
            OnFault = new FaultLog(Console.Error).Report,
            InBackground = Task.Run,
        };
}
