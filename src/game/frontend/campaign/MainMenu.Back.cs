namespace Torvane.Game;

/// <summary>The texts of <see cref="MainMenu.BackString"/>: which screen a step back leaves.</summary>
public static class BackStates
{
    public const string None = "";
    public const string Offer = "mainmenu";
    public const string Carousel = "GunSelection";
    public const string LevelList = "LevelSelection";
    public const string Workshop = "GunUpgradation";
}

// The way back, by button and by Escape.
public sealed partial class MainMenu
{
    /// <summary>The press of Escape now under way is the hub's to answer: no dialog has taken it.</summary>
    private bool ownsEscape;

    public string BackString { get; set; } = BackStates.None;

    /// <summary>The carousel, the level list or the workshop is open.</summary>
    public bool not_on_mainmenu { get; private set; }

    /// <summary>Until the player is a returning one and has had the gift, Escape is left to <see cref="EscapeButtonWork"/>.</summary>
    public static bool AnswersEscape => Store.GetInt(SavedKeys.User) == 1 && Store.GetInt(SavedKeys.UserFirstTime) == 1;

    public void Back()
    {
        ClickSound.Spawn();
        if (BackString == BackStates.Workshop)
            ShowWorkshopHint();

        if (BackString == BackStates.None)
            Top_Bar.Hide();
        if (ShopPanel.IsActive)
            ShopPanel.Hide();
        else if (BackString is BackStates.Offer or BackStates.Carousel)
            ReturnToMainPanel();
        else if (BackString is BackStates.LevelList or BackStates.Workshop)
            ReturnToCarousel();
    }

    /// <summary>One step back: it leaves a screen, closes the panel on top, or asks whether to quit.</summary>
    internal void Escape()
    {
        if (not_on_mainmenu)
            Back();
        else if (QuitPanel.IsActive)
            CloseQuit();
        else if (SettingPanel.IsActive)
            CloseSettings();
        else if (ShopPanel.IsActive)
            CloseShop();
        else if (GunOffer.IsActive)
            gun_offer_off();
        else
            OpenQuit();
    }

    private void AnswerEscape()
    {
        if (Input.WasPressed(Key.Escape))
            ownsEscape = AnswersEscape && Controls.KeyPressed(Key.Escape);
        if (!ownsEscape || !Input.WasReleased(Key.Escape))
            return;

        ownsEscape = false;
        Escape();
    }

    private void ReturnToMainPanel()
    {
        Camera.Show();
        MainPanel.Show();
        GunOffer.Hide();
        GunSelection.Hide();
        not_on_mainmenu = false;
    }

    private void ReturnToCarousel()
    {
        Camera.Hide();
        GunSelection.Show();
        if (BackString == BackStates.Workshop)
        {
            GunUpgradation.Hide();
            Get<UpgradationOfGuns>()?.Close();
        }
        else
        {
            LevelSelection.Hide();
            RecommendPanel.Hide();
            Game.GunSelection.instance?.start_changed();
        }
        BackString = BackStates.Carousel;
    }

    private void ShowWorkshopHint()
    {
        if (Store.GetInt(SavedKeys.UpgradeTutorial) != 0)
            return;

        Store.SetInt(SavedKeys.UpgradeTutorial, 1);
        Top_Bar.Child(0)?.Show();
    }
}

/// <summary>Answers Escape for the player whom the hub itself does not answer yet.</summary>
public sealed class EscapeButtonWork : Component
{
    /// <summary>Armed.</summary>
    private bool flag = true;

    protected override void OnFrame()
    {
        if (!flag || !Controls.KeyPressed(Key.Escape) || MainMenu.AnswersEscape)
            return;

        flag = false;
        Get<MainMenu>()?.Escape();
        After(0.1, () => flag = true);
    }
}
