using System.CommandLine;
using Torvane.Tools;

return new RootCommand("Torvane's development tools.") { ShotsCommand.Create() }
    .Parse(args)
    .Invoke();
