using Torvane.Tests.Desktop;
using Xunit.Runner.InProc.SystemConsole;

return args is [InputEcho.Argument] ? InputEcho.Run() : await ConsoleRunner.Run(args);
