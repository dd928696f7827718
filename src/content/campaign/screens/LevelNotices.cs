namespace Torvane.Content;

/// <summary>The lines at the top of the view during a campaign level: the target, the score and the warnings.</summary>
public sealed class LevelNotices
{
    private const float BelowBanner = 46;

    /// <summary>The running score lies under the pause chip, and the note of a lost bullet under the score.</summary>
    private const float ScoreTop = RifleHud.Edge + 48;
    private const float LostBulletTop = ScoreTop + 74;

    public LevelNotices(SceneObject page)
    {
        var top = page.Column(8).Named("Notices").At(Anchor.Top, 0, BelowBanner).Wide(860);
        var target = top.Chip().Named(Names.TargetImageBg).Padded(new(14, 0, 18, 0));
        target.Icon(Icons.Target, 22, Theme.Danger);
        TargetLine = target.Strong().Named(Names.TargetText);
        CarHint = target.Strong("Now take the men who get out of the car").Object.Hidden();

        Warning = top.Row().Named(Names.WarningImage).Hidden();
        var alert = Warning.Row(10).Sized(LayoutBox.Fit, 40).Padded(new(14, 0, 18, 0));
        alert.Add(new Picture { Sprite = Theme.Rounded(8), Colour = Theme.Text.WithAlpha(0.94f) });
        alert.Icon(Icons.Warning, 22, Theme.Danger);
        alert.Strong("Don’t let the target get away").Coloured(Theme.Ink);
        alert.Icon(Icons.Skull, 22, Theme.Danger).Hidden();
        alert.Add(new UIController { Body = alert });

        Score = page.Heading().Named("Score").At(Anchor.TopRight, RifleHud.Edge, RifleHud.Edge).Shadowed().Hidden();
        ScoreSkin = new()
        {
            Plate = Theme.Rounded(8),
            Ground = Theme.Glass,
            Rim = Theme.Rim(8),
            RimColour = Theme.Hairline,
            Ink = Theme.Text,
            Muted = Theme.Muted,
            Accent = Theme.Accent,
            Caption = Theme.Caption,
            Figure = Theme.Heading,
            Corner = new(RifleHud.Edge, ScoreTop),
            Gap = Theme.Gap,
            GivesWayTo = Score.Object,
        };
        LostBullet = page.Chip().Named("Lost bullet").At(Anchor.TopLeft, RifleHud.Edge, LostBulletTop).Hidden();
        LostBullet.Icon(Icons.Cross, 18, Theme.Danger);
        LostBullet.Caption("SHOT MISSED").Coloured(Theme.Text);
        AddBombClock(page);
    }

    public Label TargetLine { get; }

    /// <summary>Takes the target line's place once the getaway car is stopped.</summary>
    public SceneObject CarHint { get; }

    /// <summary>Its ground is light, since the rules write on it in pure red.</summary>
    public SceneObject Warning { get; }

    /// <summary>The level's own score, kept by the rules of the levels that are played for one.</summary>
    public Label Score { get; }

    /// <summary>
    /// The distance score and a kill's award, on dark glass like the chips of the HUD. It gives way to the level's own
    /// score, which is the one that such a level is won by.
    /// </summary>
    public ScoreSkin ScoreSkin { get; }
    public SceneObject LostBullet { get; }

    /// <summary>A level's script finds it by its name, shows it and writes into its child 0. It beeps at each change.</summary>
    private static void AddBombClock(SceneObject page)
    {
        var clock = page.Chip(56).Named(Names.Timer).At(Anchor.TopRight, RifleHud.Edge, RifleHud.Edge).Hidden();
        var figures = clock.Padded(new(18, 0)).Heading().Wide(72).Coloured(Theme.Danger);
        clock.Caption("BOMB").Coloured(Theme.Text);
        var shown = "";
        clock.Add(
            new Watcher(() =>
            {
                if (figures.Text != shown)
                    Audio.Play(Sounds.BombBeep);
                shown = figures.Text;
            })
        );
    }
}
