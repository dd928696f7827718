/*
 * Runs the helper whose arguments match in word and number, and hands any other command line to
 * xUnit's runner.
 */
using Torvane.Tests.Desktop;
using Xunit.Runner.InProc.SystemConsole;

return args switch
{
    [InputEcho.Argument] => InputEcho.Run(),
    [KillTests.ShopperArgument] => KillTests.Shop(),
    [WinKillTests.WinnerArgument, var flow, var level] => WinKillTests.Win(
        flow,
        int.Parse(level, System.Globalization.CultureInfo.InvariantCulture)
    ),
    _ => await ConsoleRunner.Run(args),
};
