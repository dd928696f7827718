/*
 * Gives the welcome gift, switches the hub's panels, and takes the player to other scenes or to
 * outside links. CheckConnection, which OnStart runs, settles connectionStatus once for the visit,
 * and IfOnline reads it at each press. A link pressed before the answer has come therefore gets
 * the no-internet panel. Leave sets the router's destination and then starts a covered load, which
 * reports back through progress.
 */
namespace Torvane.Game;

// The welcome gift, the ways out of the hub, and the links with the connection check that gates them.
public sealed partial class MainMenuScript
{
    public const int WelcomeCash = 500;
    public const int WelcomeGold = 5;
    private const double ConnectionPatience = 5;

    /// <summary>False until the check that began with the hub has had a good answer.</summary>
    public static bool connectionStatus { get; private set; }

    public required UIController exitUi { get; init; }
    public required UIController welcomePanel { get; init; }
    public required RewardPanel rewardPanel { get; init; }
    public required Sprite welcomeRewardImage { get; init; }
    public required SceneObject noInternetPanel { get; init; }
    public required SceneObject loadingPanel { get; init; }
    public required SceneObject loadingImge { get; init; }
    public required SoundSource buttonSound { get; init; }
    public float progress { get; private set; }

    public void PlayFunction() => (mainObject.IsShown, levelsPanel.IsShown) = (false, true);

    public void ArmoryFunction() => Leave(1, ScenePositions.CampaignMenu);

    public void BarracksFunction() => Leave(4, ScenePositions.ChapterMenu);

    public void Backbutton() => exitUi.Show();

    public void PlayButtonSound() => buttonSound.Play();

    /// <summary>Sets the wallets, whatever they held.</summary>
    public void claimRewardFunction()
    {
        Store.SetInt(SavedKeys.Cash, WelcomeCash);
        Store.SetInt(SavedKeys.Gold, WelcomeGold);
        // OnStart hides the welcome panel when this reads 1, so the gift stays on offer until it
        // has been claimed.
        Store.SetInt(SavedKeys.WelcomeTaken, 1);
        // The amounts are written out by hand here, so this text has to change along with
        // WelcomeCash and WelcomeGold.
        rewardPanel.Fill(welcomeRewardImage, "500 CASH, 5 GOLD", "WELCOME GIFT");
        rewardPanel.Panel.Show();
        welcomePanel.Hide();
    }

    public void MoreFunction() => IfOnline(Links.MoreGamesByNumber);

    public void PrivacyButton() => IfOnline(Links.PrivacyPolicy);

    public void FennowAd() => IfOnline(static () => Links.Promotion(0));

    public void Ostrel() => IfOnline(static () => Links.Promotion(1));

    public void Varquin() => IfOnline(static () => Links.Promotion(2));

    public void RateUsFunction() => IfOnline(null);

    public void OkButton() => noInternetPanel.Hide();

    private static IEnumerable<Wait> CheckConnection()
    {
        connectionStatus = false;
        // Without either service there is nothing to ask, so the routine ends with the status
        // still false and the links stay shut.
        if (Service<IConnectionCheck>() is not { } check || Service<PublisherSettings>() is not { } build)
            yield break;

        var answer = check.Reaches(build.ConnectionCheckAddress);
        // Looks once a frame until the answer is in or five seconds have passed, so the hub keeps
        // running meanwhile.
        for (var end = Time.RealNow + ConnectionPatience; !answer.IsCompleted && Time.RealNow < end; )
            yield return Wait.Frame;
        // An answer that failed, was cancelled or is still pending counts as offline, just as a
        // false one does.
        connectionStatus = answer is { IsCompletedSuccessfully: true, Result: true };
    }

    private void IfOnline(Action? open)
    {
        if (connectionStatus)
            open?.Invoke();
        else
            noInternetPanel.Show();
    }

    private void Leave(int destination, int position)
    {
        leveltoload = destination;
        Run(CoveredLoad.Of(position, done => progress = done, loadingPanel, loadingImge));
    }
}
