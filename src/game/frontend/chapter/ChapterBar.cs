namespace Torvane.Game;

/// <summary>What the chapter's hub and its <see cref="TopBar"/> share: levelling, settings buttons and energy for sale.</summary>
public abstract class ChapterBar(EnergyOffer forCash, EnergyOffer forGold) : Component
{
    private const float SensitivityStep = 0.5f;

    /// <summary>The experience needed for the next level. Below level 1 it is whatever the scene set.</summary>
    public int maxXpPoints { get; set; }
    public EnergyOffer CashOffer => forCash;
    public EnergyOffer GoldOffer => forGold;

    public void EnergyOnCash() => forCash.Buy();

    public void EnergyOnGold() => forGold.Buy();

    public void LowQuality() => ChooseQuality(1);

    public void MediumQuality() => ChooseQuality(2);

    public void HighQuality() => ChooseQuality(3);

    public void SensitivityUp() => MainMenuScript.sensitivity += MainMenuScript.sensitivity < 4 ? SensitivityStep : 0;

    public void SensitivityDown() =>
        MainMenuScript.sensitivity -= MainMenuScript.sensitivity > SensitivityStep ? SensitivityStep : 0;

    public void IncreaseVolume() => ChapterSettings.StepVolume(1);

    public void DecreaseVolume() => ChapterSettings.StepVolume(-1);

    public void GetInput(string name) => Store.SetText(SavedKeys.PlayerName, name);

    public void QuitYesbutton() => World.Current.Quit();

    protected abstract void ChooseQuality(int level);

    /// <summary>Gains at most one level, so a large store of experience climbs a level in each frame.</summary>
    protected void MaxXpHandler()
    {
        maxXpPoints = Store.GetInt(SavedKeys.XpLevel) switch
        {
            <= 0 => maxXpPoints,
            < 20 and var level => 20 * level,
            < 30 and var level => 20 * (level + 1),
            _ => 1000,
        };
        if (Store.GetInt(SavedKeys.Xp) < maxXpPoints)
            return;

        Store.AddInt(SavedKeys.Xp, -maxXpPoints);
        Store.AddInt(SavedKeys.XpLevel, 1);
    }
}

/// <summary>The hub's lighter twin. It sells energy in twos, and does not save the quality.</summary>
public sealed class TopBar() : ChapterBar(EnergyOffer.ForCash(2, upTo: 8), EnergyOffer.ForGold(2, upTo: 8))
{
    protected override void ChooseQuality(int level) => MainMenuScript.qualityLevel = level;

    protected override void OnFrame() => MaxXpHandler();
}

/// <summary>Turns the settings' gear.</summary>
public sealed class SettingsRotate : Component
{
    protected override void OnFixedStep() => Object.Turn(0, 0, 1);
}

/// <summary>Marks a panel of gun details, and does nothing.</summary>
public sealed class ShowDetailPanal : Component;
