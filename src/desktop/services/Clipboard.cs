using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>The system's clipboard, through the open window.</summary>
internal sealed class Clipboard : IClipboard
{
    public void Copy(string text) => Raylib.SetClipboardText(text);
}
