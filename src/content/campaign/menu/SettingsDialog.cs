/*
 * Builds the settings dialog, whose sliders, switches and DONE button all call menu.Hub. Line
 * makes one volume row, and the Music and Sound properties expose the slider and switches of each.
 */
namespace Torvane.Content.Campaign;

/// <summary>The two volumes, and a reminder of the controls.</summary>
internal sealed class SettingsDialog
{
    /// <summary>
    /// Text for display only; it binds no keys, so a changed control must be changed here as well.
    /// </summary>
    private static readonly (string Keys, string Does)[] Reminders =
    [
        ("MOUSE", "Look"),
        ("LEFT BUTTON", "Fire"),
        ("RIGHT BUTTON", "Scope"),
        ("WHEEL", "Zoom"),
        ("SHIFT", "Hold breath"),
        ("R", "Reload"),
        ("ESC", "Pause, back"),
        ("F5", "Full screen"),
    ];

    public SettingsDialog(CampaignMenu menu)
    {
        var dialog = menu.Dialogs.Dialog("SETTINGS", 640);
        Object = dialog.Object;
        Music = Line(dialog.Body, "Music", Icons.Music, () => menu.Hub.music_vol(), val => menu.Hub.music(val));
        Sound = Line(dialog.Body, "Sound", Icons.Sound, () => menu.Hub.sound_vol(), val => menu.Hub.sound(val));

        var controls = dialog.Body.Grid(2, 8).Padded(new(16, 8));
        foreach (var (keys, does) in Reminders)
        {
            var line = controls.Row(justify: 0);
            line.Caption(keys).Wide(130).Aligned(Anchor.Left);
            line.Text(does, Theme.Body with { Size = 17 });
        }
        dialog.Buttons.MainButton("DONE", () => menu.Hub.CloseSettings()).Wide();
    }

    public SceneObject Object { get; }
    public Volume Music { get; }
    public Volume Sound { get; }

    /// <summary>
    /// The slider's new value is dropped, so the changed action has to read it from the slider. The
    /// switches send 0 for off and 1 for on.
    /// </summary>
    private static Volume Line(SceneObject body, string name, Sprite icon, Action changed, Action<int> switched)
    {
        var line = body.Setting(name, icon);
        var slider = line.Slider(changed: _ => changed()).Named($"{name} volume");
        // The icon shows the present state and the name what a press does, so the off switch has
        // the sound icon.
        var off = line.IconButton($"{name} off", Icons.Sound, () => switched(0), 40);
        var on = line.IconButton($"{name} on", Icons.Muted, () => switched(1), 40);
        // The order matters to users of Switches: off is at 0 and on at 1.
        return new(slider, [off.Object, on.Object]);
    }

    /// <summary>A volume's slider, and the two switches that turn it off and back on.</summary>
    public sealed record Volume(Slider Slider, SceneObject[] Switches);
}
