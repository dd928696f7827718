using Torvane.Tests.Desktop;
using Xunit.Runner.InProc.SystemConsole;

return args switch
{
    [InputEcho.Argument] => InputEcho.Run(),
    [KillTests.ShopperArgument] => KillTests.Shop(),
    _ => await ConsoleRunner.Run(args),
};
