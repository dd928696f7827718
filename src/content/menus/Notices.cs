namespace Torvane.Content;

/// <summary>A small dialog with an icon and a line to read.</summary>
public sealed record Notice(Dialog Dialog, Label Text)
{
    public SceneObject Object => Dialog.Object;
}

/// <summary>The small dialogs that menus ask and tell with. Escape works their way out.</summary>
public static class Notices
{
    extension(SceneObject page)
    {
        /// <summary>Tells something. Its one button hides it, unless it is given something else to do.</summary>
        public Notice Notice(string title, Sprite icon, string text = "", Action? done = null)
        {
            var notice = Begin(page, title, icon, text);
            notice.Dialog.Buttons.MainButton("OK", done ?? notice.Object.Hide).Wide().OnEnterOrEscape();
            return notice;
        }

        /// <summary>Asks something. Without <paramref name="cancel"/>, the way out just hides it.</summary>
        public Notice Question(
            string title,
            Sprite icon,
            string text,
            string yes,
            Action confirm,
            Action? cancel = null
        )
        {
            var notice = Begin(page, title, icon, text);
            notice.Dialog.Buttons.Button("CANCEL", cancel ?? notice.Object.Hide).Wide().OnKey(Key.Escape);
            notice.Dialog.Buttons.MainButton(yes, confirm).Wide();
            return notice;
        }
    }

    /// <summary>Plays a sound each time that the dialog comes up.</summary>
    public static Notice Sounding(this Notice notice, SoundClip clip)
    {
        notice.Object.Add(new SoundSource { Clip = clip, PlaysWhenEnabled = true });
        return notice;
    }

    private static Notice Begin(SceneObject page, string title, Sprite icon, string text)
    {
        var dialog = page.Dialog(title, 520);
        dialog.Body.Icon(icon, 56, Icons.HasColours(icon) ? Colour.White : Theme.Accent);
        return new(dialog, dialog.Body.Body(text));
    }
}
