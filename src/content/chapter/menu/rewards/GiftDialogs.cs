/*
 * Adds the welcome gift and reward dialogs to any scene object that holds dialogs. Both get their
 * picture from Radiant, which sets an icon over slowly turning rays. The welcome dialog leaves the
 * gift itself to the caller's action, while the reward dialog returns its widgets in a RewardPanel
 * for the caller to fill.
 */
namespace Torvane.Content.Chapter;

/// <summary>The dialogs that offer and hand over a gift.</summary>
internal static class GiftDialogs
{
    /// <summary>A sunburst that fades toward its rim.</summary>
    private static Sprite Rays => field ??= DrawRays();

    extension(SceneObject dialogs)
    {
        /// <summary>It starts shown and has no way out but to take the gift, which would overwrite any earlier earnings.</summary>
        public UIController WelcomeDialog(Action claim)
        {
            var dialog = dialogs.Dialog("WELCOME, SNIPER", 520);
            Radiant(dialog.Body, Icons.Gift).Colour = Theme.Accent;
            dialog.Body.Body("Thirty missions lie ahead. Here is something to start with.").Coloured(Theme.Muted);
            var gift = dialog.Body.Row(28);
            gift.Amount(Icons.Cash, $"{MainMenuScript.WelcomeCash}");
            gift.Amount(Icons.Gold, $"{MainMenuScript.WelcomeGold}");
            dialog.Buttons.MainButton("TAKE THE GIFT", claim).Wide().OnKey(Key.Enter);
            dialog.Object.Show();
            return dialog.Controller;
        }

        public RewardPanel RewardDialog(string title = "REWARD")
        {
            var dialog = dialogs.Dialog(title, 480);
            dialog.Object.Announce(Sounds.Coins);
            var picture = Radiant(dialog.Body, Icons.Cash);
            var text = dialog.Body.Heading().Coloured(Theme.Accent);
            dialog.Buttons.MainButton("OK", dialog.Object.Hide).Wide().OnEnterOrEscape();
            return new(dialog.Controller, picture, text, dialog.Title);
        }
    }

    /// <summary>
    /// Returns the icon and not the rays, so that callers can recolour it or swap its sprite for
    /// each prize.
    /// </summary>
    private static Picture Radiant(SceneObject body, Sprite icon)
    {
        var stage = body.Layer("Prize").Tall(170);
        // A whole turn ends where it began and runs without easing, so the loop shows no jump or
        // pause; the speed is 360 / 24 = 15 degrees a second.
        var turning = new RotationTween(default, new(0, 0, -360))
        {
            Style = TweenStyle.Loop,
            Seconds = 24,
            Eased = false,
            InRealTime = true,
        };
        stage.Icon(Rays, 210, Theme.Accent).Object.Add(turning);
        return stage.Icon(icon, 88);
    }

    private static Sprite DrawRays()
    {
        var (centre, beams) = (new Vector2(100), new Figure());
        // Each beam covers half of its 30 degrees, such as 0 to 15 and then 30 to 45, which makes
        // twelve beams with equal gaps.
        for (var angle = 0; angle < 360; angle += 30)
            beams.MoveTo(centre).ArcTo(centre, 100, angle, angle + 15);
        return new Sprite(200, 200).Fill(
            beams,
            p => Colour.White.WithAlpha(0.55f * Maths.Fraction(100, 10, Vector2.Distance(p, centre)))
        );
    }
}
