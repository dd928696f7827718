/*
 * Builds five levels that need little script. Each method fixes the set, perch and sky and returns
 * at once; the Story it stores does the casting later, when it is called with a stage. A Story
 * places its targets first and the passers-by after them, and leaves patrols, flight and return
 * fire to the roles themselves. The last level alone hands a work object to the stage.
 */
namespace Torvane.Content;

// Missions 1 to 5: targets in the open, and all the time in the world.
public static partial class CampaignLevels
{
    /// <summary>Mr. Halmon makes his call beside the fountain, well away from everyone.</summary>
    private static CampaignLevel DoubleAgent()
    {
        var square = Sets.CafeSquare;
        return new(square, square.GalleryRoof, Sky.Morning)
        {
            Briefing = "He is on the phone beside the fountain, passing on our plans. Leave the passers-by alone.",
            TargetLine = "The man in the grey jacket",
            Story = stage =>
            {
                var halmon = stage
                    .Target(Outfit.Jacket(Palette.Grey))
                    .At(square.Fountain.Ahead(2.5f).Step(-2.5f, 0))
                    .Doing(Activity.Phone);
                // The view is taken from the man already placed, so it follows when his spot is
                // changed. He has to be cast first.
                stage.StartFacing(halmon.Object.Position);
                stage.StreetLife(standing: 6, sitting: 6, strolling: 0);
                stage.Strollers(square.ShopFronts, 3);
            },
        };
    }

    /// <summary>The man in the cap kills time in front of the bank.</summary>
    private static CampaignLevel ManInTheCap()
    {
        var bank = Sets.BankFront;
        return new(bank, bank.OfficeRoof, Sky.Noon)
        {
            Briefing = "He is waiting for someone at the foot of the bank's steps. Nobody else there wears a cap.",
            TargetLine = "The man in the cap",
            Story = stage =>
            {
                // No activity is set, so he keeps whatever the stage gives a target by default.
                stage
                    .Target(Outfit.Hoodie(Palette.Charcoal).With(Headwear.Cap, Palette.Red).Scowling())
                    .At(bank.StepsFoot.Step(-4, 0));
                stage.StreetLife(standing: 8, strolling: 4);
            },
        };
    }

    /// <summary>A ringleader briefs three recruits, who have done nothing yet.</summary>
    private static CampaignLevel TheMeeting()
    {
        var alley = Sets.BackAlley;
        return new(alley, alley.SignalBox, Sky.Morning)
        {
            Briefing = "He is doing the talking, behind the night club. The three who listen are not our concern.",
            TargetLine = "The man in the blue shirt",
            Story = stage =>
            {
                var circle = stage.Circle(alley.Lot, 5, radius: 1.5f);
                stage.Target(Outfit.Shirt(Palette.Blue).With(Whiskers.Beard)).At(circle[0]).Doing(Activity.Talk);
                // The target has place 0 of the five, and place 3 is left empty, so the circle
                // holds four men and a gap.
                foreach (var place in (Spot[])[circle[1], circle[2], circle[4]])
                    stage.Innocent(stage.Crowd.Next()).At(place).Doing(Activity.Listen).FleesTo();
                stage.StreetLife(standing: 4, sitting: 2, strolling: 0);
                stage.Strollers(alley.ScrapYardPavement, 2);
            },
        };
    }

    /// <summary>Mr. Belvane paces the park until his buyer comes. A miss sends him running behind the boathouse.</summary>
    private static CampaignLevel DrugDeal()
    {
        var park = Sets.Park;
        return new(park, park.HotelRoof, Sky.Noon)
        {
            Briefing =
                "He paces the path to the bandstand in a white suit, waiting for his buyer. If you miss, he will run.",
            TargetLine = "Mr. Belvane, with the briefcase",
            Story = stage =>
            {
                // His beat is the 18 units before the crossroads. The escape is a separate route
                // that takes over once he runs.
                stage
                    .Target(Outfit.Suit(Palette.White).With(Eyewear.Sunglasses), carrying: Prop.Briefcase)
                    .Patrols(park.Crossroads.Ahead(-18), park.Crossroads)
                    .EscapesAt(park.BoathouseExit);
                stage.StreetLife(strolling: 0);
                stage.Strollers(park.Promenade, 3);
                stage.Wanderers(park.Lawn, radius: 6, count: 2);
            },
        };
    }

    /// <summary>Three riflemen hold a roof. The first to fall brings the fire of the others.</summary>
    private static CampaignLevel RooftopCell()
    {
        var roofs = Sets.Rooftops;
        return new(roofs, roofs.OfficeRoof, Sky.Noon)
        {
            Briefing = "When the first falls the others will shoot back, so be quick. One miss gives you away.",
            TargetLine = "Three masked men on the roof",
            Story = stage =>
            {
                // The order of the posts matters beyond the places: the index also picks each
                // man's look and gun number.
                Spot[] posts = [roofs.GuardPosts[1], roofs.MainRoof, roofs.Nests[0]];
                foreach (var (i, post) in posts.Index())
                {
                    var fatigues = Outfit.Fatigues(Palette.Charcoal).With(Headwear.Mask).OnWearer(i);
                    // gunNumber counts from 1 while the index counts from 0. The man at MainRoof
                    // has index 1, so he is wearer 1 with gun 2.
                    stage.Criminal(fatigues, Prop.Rifle).At(post).Doing(Activity.Guard).ShootsBack(gunNumber: i + 1);
                }
                StoryProps.BombCrate.Place(roofs.MainRoof.Step(1.4f, 0), 20, stage.Root);
                stage.UnderFire(new Level5Work());
                stage.BriefOn(stage.Mark("Cell", roofs.MainRoof.Step(-2, 4)), span: 2.4f);
                stage.StreetLife(standing: 4, sitting: 2, strolling: 0);
            },
        };
    }
}
