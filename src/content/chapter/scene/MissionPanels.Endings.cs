/*
 * Builds the dialogs for success and failure, and the rating and promotion dialogs that can come
 * before the success one. Each method stores its panel in General and wires its buttons to
 * General's functions. Values that are known at building time are written at once, while the rest
 * are filled in through stored labels or by a cue when the mission ends.
 */
namespace Torvane.Content.Chapter;

// The panels that end a mission, and the two that follow the last.
internal static partial class MissionPanels
{
    private static void AddResult(SceneObject page, General general)
    {
        var dialog = page.Dialog("MISSION COMPLETE", width: 620);
        dialog.Title.Coloured(Theme.Good).Style = Theme.Title;
        general.completePanel = dialog.Object;
        dialog.Object.Announce(Sounds.Coins);

        (general.basicCash, general.basicGold) = Pay("Mission");
        (general.cashBonus, general.goldBonus) = Pay("Head shots");
        (general.combinedCash, general.combinedGold) = Pay("Total");
        general.combinedCash.Colour = general.combinedGold.Colour = Theme.Accent;

        var extras = dialog.Body.Row(28).Tall(36);
        general.xpLevel = extras.Strong();
        // Both amounts are turned into text here, once, so a later change to the rewards would not
        // show.
        extras.Amount(Icons.Xp, $"+{MissionRewards.overallXp}");
        extras.Amount(Icons.Coin, $"+{MissionRewards.CampaignCoins}");

        dialog.Buttons.IconButton("Home", Icons.Home, general.MainMenuScriptFunction);
        dialog.Buttons.Button("REPLAY", general.RestartFunction, Icons.Restart);
        // With a Count of 30, mission 29 offers NEXT and mission 30 MISSIONS. The button calls
        // NextFunction in both cases.
        var onward = MissionCatalogue.Current < MissionCatalogue.Count ? "NEXT" : "MISSIONS";
        dialog.Buttons.MainButton(onward, general.NextFunction, Icons.Right).Wide().OnEnterOrEscape();

        // After the last mission, two more dialogs come first.
        var plate = dialog.Controller.Body!;
        // The watcher reads both panels, so AddRating and AddPromotion must have set them before
        // it first runs. It hides the plate inside the dialog, not the object on which it sits
        // itself.
        dialog.Object.Add(
            new Watcher(() => plate.IsShown = !general.rateUsPanel.IsShown && !general.crossPromoPanel.IsShown)
        );

        (Label Cash, Label Gold) Pay(string name)
        {
            var line = dialog.Body.Card().Named(name);
            line.Body(name).Wide().Aligned(Anchor.Left);
            return (
                line.Row(justify: 0).Wide(110).Amount(Icons.Cash),
                line.Row(justify: 0).Wide(90).Amount(Icons.Gold)
            );
        }
    }

    private static void AddFailure(SceneObject page, General general, MissionStage stage)
    {
        var dialog = page.Dialog("MISSION FAILED", width: 620);
        dialog.Title.Coloured(Theme.Danger).Style = Theme.Title;
        general.failedUi = dialog.Object;
        dialog.Object.Announce(Sounds.Loss);

        var reason = dialog.Body.Body().Named("Reason");
        // The outcome is not known when the panel is built, so the text waits until Outcome leaves
        // None.
        general.Object.Add(new Cues()).When(() => general.Outcome != General.Ending.None, () => reason.Text = Reason());
        dialog.Body.Body(MissionCatalogue.Find(MissionCatalogue.Current)!.Objective).Coloured(Theme.Muted);

        dialog.Buttons.IconButton("Home", Icons.Home, general.MainMenuScriptFunction).OnKey(Key.Escape);
        // Energy is read once, as the dialog is built. At zero the button is not added at all.
        if (Store.GetInt(SavedKeys.Energy) > 0)
            dialog.Buttons.Button("RETRY, NO AD", general.StartNextMission).Object.Amount(Icons.Energy, "1");
        dialog.Buttons.MainButton("TRY AGAIN", general.RestartFunction, Icons.Restart).Wide().OnKey(Key.Enter);

        string Reason() => general.Outcome == General.Ending.ShotDown ? "You were shot down." : stage.WhyLost;
    }

    private static void AddRating(SceneObject page, General general)
    {
        var dialog = page.Dialog("HOW WAS THE CHAPTER?", width: 480);
        general.rateUsPanel = dialog.Object;
        dialog.Body.Body("All thirty missions are done.").Coloured(Theme.Muted);

        Action[] ratings = [general.OnStar1, general.OnStar2, general.OnStar3, general.OnStar4, general.OnStar5];
        var row = dialog.Body.Row(8);
        // The position in ratings gives the star its number: index 0 is "1 stars" and calls
        // OnStar1. What General receives is the bright icon, which starts hidden over a dim one,
        // so showing stars[2] lights the third.
        general.stars =
        [
            .. ratings.Select(
                (rate, i) => Star(row.Layer($"{i + 1} stars").Sized(64, 64).Clickable(rate, Theme.Raised).Object)
            ),
        ];
        dialog.Buttons.Button("NOT NOW", dialog.Object.Hide).OnKey(Key.Escape);

        static SceneObject Star(SceneObject button) =>
            button
                .Icon(Icons.Star, 40, Theme.Muted.WithAlpha(0.5f))
                .Object.Icon(Icons.Star, 40, Theme.Accent)
                .Object.Hidden();
    }

    private static void AddPromotion(SceneObject page, General general)
    {
        var dialog = page.Dialog("THANK YOU", width: 480);
        general.crossPromoPanel = dialog.Object;
        dialog.Body.Icon(Icons.Gift, 56, Theme.Accent);
        dialog.Body.Body("We have made other games too.").Coloured(Theme.Muted);
        dialog.Buttons.Button("CLOSE", general.OnClosePromo).OnKey(Key.Escape);
        // The cast is needed because two method groups cannot be added. The store link runs first,
        // then OnCrossPromo, which would be skipped if the link threw.
        dialog.Buttons.MainButton("OPEN THE STORE", (Action)Links.MoreGamesByName + general.OnCrossPromo, Icons.Link);
    }
}
