/*
 * Wins the campaign level by level through its menus, and checks the wallet and the progress after
 * each purchase and win. PlayCampaign goes from the tutorial into a round of shopping, playing and
 * collecting; RevisitCampaign later wins the last level once more. Both act on the shared player,
 * so Restart must have launched it at the splash scene first.
 */
namespace Torvane.Tests.Play;

// The campaign, with its shopping.
public sealed partial class JourneyTests
{
    private const int RifleToBuy = 1;

    private static readonly CampaignFlow Campaign = new();

    private static string RifleName => Rifles.Campaign[RifleToBuy].Name;

    private void PlayCampaign()
    {
        WinCampaignLevel(1);
        Click("CONTINUE", "COLLECT");
        player.Wait(5);
        Click("PLAY", "Equip");
        foreach (var level in Campaign.Levels.Skip(1))
        {
            FollowAdvice();
            BuyRifleIfAffordable();
            // Read after the shopping, so that the level's pay is the one change the checks below
            // have to explain.
            var coins = CampaignWallet.Saved;
            Click("START");
            WinCampaignLevel(level);

            var pay = CompleteMissionAnimatedScore.instance!.TotalReward;
            Assert.InRange(pay, CampaignLevels.All[level - 1].Reward, int.MaxValue);
            Assert.Equal(coins + pay, CampaignWallet.Saved);
            // Even levels take the doubled pay: the win adds the pay once, and COLLECT adds it
            // again, so the wallet ends at coins + 2 * pay.
            var doubles = level % 2 == 0;
            if (doubles)
            {
                Click("DOUBLE IT");
                player.WatchVideo();
            }
            Click(doubles ? "COLLECT" : "Next");
            player.WaitForScene(SceneNames.CampaignMenu);
            player.CloseAds();
            player.Wait(1);
            Assert.Equal(coins + (doubles ? 2 : 1) * pay, CampaignWallet.Saved);
        }
        Assert.All(RiflePart.All, part => Assert.InRange(part.Level, 1, RiflePart.TopLevel));
        Assert.Equal(RifleToBuy, Progress.Rifle);

        // The list keeps the last level as the one to play, and still counts it won.
        Assert.True(player.Sees($"{Progress.LevelCount} OF {Progress.LevelCount} CLEARED"));
        Assert.Equal((Progress.LastLevel, Progress.LastLevel), (Progress.NextLevel, Progress.LevelsCleared));
    }

    /// <summary>The other flows have written the keys of the level and of the rifle since, and the rifle is still equipped.</summary>
    private void RevisitCampaign()
    {
        Click("PLAY", "Equip", "START");
        WinCampaignLevel(Progress.LevelCount);
        Assert.Equal(RifleToBuy, Progress.Rifle);
    }

    private void WinCampaignLevel(int level)
    {
        Win(Campaign, level);
        // Progress.Level counts from 0 and LevelsCleared from 1, so winning level 5 gives (4, 5).
        Assert.Equal((level - 1, level), (Progress.Level, Progress.LevelsCleared));
    }

    private void FollowAdvice()
    {
        // Each round buys one level of the part that is due, and the next round asks again, until
        // nothing is due or the next level costs more than the wallet holds.
        while (
            player.CanClick("ADVICE")
            && MyLevelSelection.instance!.PartDue is { } part
            && part.PriceOf(part.Level + 1) <= CampaignWallet.Saved
        )
        {
            var (level, coins) = (part.Level + 1, CampaignWallet.Saved);
            Click("ADVICE", "WORKSHOP", "BUY", "BUY");
            Assert.Equal((level, coins - part.PriceOf(level)), (part.Level, CampaignWallet.Saved));
            Click("DONE", "Equip");
            player.Wait(1);
        }
    }

    private void BuyRifleIfAffordable()
    {
        var coins = CampaignWallet.Saved;
        // The threshold decides when to buy, but the check below expects the wallet to fall by the
        // price.
        if (RifleCatalogue.IsOwned(RifleToBuy) || coins < RifleCatalogue.ThresholdOf(RifleToBuy))
            return;

        Click("Back", RifleName, "BUY", "BUY", "Equip");
        Assert.Equal((RifleToBuy, coins - RifleCatalogue.PriceOf(RifleToBuy)), (Progress.Rifle, CampaignWallet.Saved));
    }
}
