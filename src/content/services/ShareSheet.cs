/*
 * Opens a Cover with a dialog that shows the text and, where the host has a clipboard service,
 * offers to copy it.
 */
namespace Torvane.Content;

/// <summary>Shows what is to be shared, and copies it to the host's clipboard.</summary>
public sealed class ShareSheet : IShareSheet
{
    public void Show(string subject, string text)
    {
        // Only one cover is shown at a time, so a request made during an ad is dropped, not
        // queued.
        if (Cover.Showing is not null)
            return;

        var cover = Cover.Open("Share sheet");
        var sheet = cover.Object.Dialog("SHARE", 620);
        if (subject != "")
            sheet.Body.Strong(subject).Coloured(Theme.Accent);
        sheet.Body.Card().Body(text).Wide();
        var status = sheet.Body.Caption("COPY THE TEXT, THEN PASTE IT INTO A MESSAGE");
        sheet.Buttons.Button("CLOSE", cover.Close).Wide();
        if (Service<IClipboard>() is { } clipboard)
            sheet.Buttons.MainButton("COPY", Copy, Icons.Copy).Wide();
        sheet.Object.Show();

        void Copy()
        {
            // Copies the text alone; the subject is only shown.
            clipboard.Copy(text);
            status.Coloured(Theme.Good).Text = "COPIED";
        }
    }
}
