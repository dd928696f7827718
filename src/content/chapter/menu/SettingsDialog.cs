/*
 * Builds the settings dialog and passes what the player types or picks straight to the hub. The
 * sliders and quality marks are exposed, since their values are read and set elsewhere, while a
 * watcher prints the sliders' values beside them. Open puts the saved name in the field before
 * showing the dialog.
 */
namespace Torvane.Content.Chapter;

/// <summary>The player's name, the volume, the aim's sensitivity and the picture's quality.</summary>
internal sealed class SettingsDialog
{
    private const int LongestName = 20;

    private readonly Dialog dialog;
    private readonly TextField name;

    public SettingsDialog(ChapterMenu menu)
    {
        dialog = menu.Dialogs.Dialog("SETTINGS", 680);
        name = dialog.Body.Setting("Name", Icons.Person).TextField("Type your name").Tall(44);
        name.Changed = typed => menu.Hub.GetInput(typed);

        var volume = dialog.Body.Setting("Volume", Icons.Sound);
        (Volume, var loudness) = (volume.Slider().Named("Volume slider"), volume.Strong().Wide(60));
        var aim = dialog.Body.Setting("Sensitivity", Icons.Mouse);
        (Sensitivity, var rate) = (aim.Slider(0.5f, 10).Named("Sensitivity slider"), aim.Strong().Wide(60));
        dialog.Object.Add(new Watcher(ShowValues));

        var quality = dialog.Body.Setting("Quality", Icons.Screen);
        QualityMarks =
        [
            Choice("LOW", () => menu.Hub.LowQuality()),
            Choice("MEDIUM", () => menu.Hub.MediumQuality()),
            Choice("HIGH", () => menu.Hub.HighQuality()),
        ];
        dialog.Buttons.Button("PRIVACY POLICY", () => menu.Hub.PrivacyButton(), Icons.Link).Wide();
        dialog.Buttons.MainButton("DONE", dialog.Controller.Hide).Wide().OnKey(Key.Escape);

        // Returns the underline and not the button, so QualityMarks holds the marks in the order
        // low, medium, high.
        SceneObject Choice(string text, Action choose) => quality.Button(text, choose).Wide().Tall(44).Underline();

        void ShowValues()
        {
            // The slider's value is taken as a fraction, so 0.35 reads "35%".
            loudness.Show($"{Volume.Value * 100:F0}%");
            rate.Show($"{Sensitivity.Value:F1}");
        }
    }

    /// <summary>
    /// A missing name fails the pattern just as one over 20 characters does, and both come back as
    /// an empty text, never null. Callers can test the length alone.
    /// </summary>
    public static string PlayerName =>
        Store.GetText(SavedKeys.PlayerName) is { Length: <= LongestName } saved ? saved : "";

    public Slider Volume { get; }
    public Slider Sensitivity { get; }
    public IReadOnlyList<SceneObject> QualityMarks { get; }

    public void Open()
    {
        name.Text = PlayerName;
        dialog.Controller.Show();
    }
}
