using System.ComponentModel;
using System.Diagnostics;
using Torvane.Game;

namespace Torvane.Desktop;

/// <summary>Opens web and mail addresses with the system's own opener. Any other kind of address is refused.</summary>
/// <param name="program">The opener, which is given the address as its one argument and never through a shell.</param>
public sealed class SystemOpener(PublisherSettings publisher, string? program = null) : ILinkOpener
{
    private const string MarketPage = "market://details?id=";

    private static string Usual =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    public void Open(string address)
    {
        if (Vetted(address) is not { } safe)
            return;

        try
        {
            Process.Start(new ProcessStartInfo(program ?? Usual, [safe]))?.Dispose();
        }
        catch (Win32Exception)
        {
            // This machine has no opener, so nothing happens.
        }
    }

    /// <summary>The address to open, with a market link turned into its store page, or null if it is refused.</summary>
    public string? Vetted(string address)
    {
        if (address.StartsWith(MarketPage, StringComparison.Ordinal))
            address = publisher.StorePage(address[MarketPage.Length..]);
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            ? uri.AbsoluteUri
            : null;
    }
}
