/*
 * Awaits the desktop program's warm-up, so that an exception in it fails the test.
 */
namespace Torvane.Tests.Desktop;

public sealed class WarmUpTests
{
    [Fact]
    public async Task Warming_up_compiles_every_assembly_without_a_fault_whatever_native_libraries_are_missing() =>
        await Torvane.Desktop.WarmUp.Begin();
}
