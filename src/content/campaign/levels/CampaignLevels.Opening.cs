namespace Torvane.Content;

// Missions 1 to 4: one target in the open, and all the time in the world.
public static partial class CampaignLevels
{
    /// <summary>Mr. Halmon makes his call beside the fountain, well away from everyone.</summary>
    private static CampaignLevel DoubleAgent()
    {
        var square = Sets.CafeSquare;
        return new(square, square.ClockTower, Sky.Morning)
        {
            Briefing = "He is on the phone beside the fountain, passing on our plans. Leave the passers-by alone.",
            TargetLine = "The man in the grey jacket",
            Story = stage =>
            {
                var halmon = stage
                    .Target(Outfit.Jacket(Palette.Grey))
                    .At(square.Fountain.Ahead(3))
                    .Doing(Activity.Phone);
                stage.StartFacing(halmon.Object.Position);
                stage.StreetLife(standing: 6, sitting: 6, strolling: 0);
                stage.Strollers(square.ShopFronts, 3);
            },
        };
    }

    /// <summary>The man in the cap kills time by the news stand.</summary>
    private static CampaignLevel ManInTheCap()
    {
        var square = Sets.CafeSquare;
        return new(square, square.LibraryRoof, Sky.Noon)
        {
            Briefing = "He is waiting for someone near the metro. Nobody else there wears a cap.",
            TargetLine = "The man in the cap",
            Story = stage =>
            {
                stage
                    .Target(Outfit.Hoodie(Palette.Charcoal).With(Headwear.Cap, Palette.Red).Scowling())
                    .At(square.EastMeeting);
                stage.StreetLife();
            },
        };
    }

    /// <summary>A ringleader briefs three recruits, who have done nothing yet.</summary>
    private static CampaignLevel TheMeeting()
    {
        var square = Sets.CafeSquare;
        return new(square, square.HotelRoof, Sky.Sunset)
        {
            Briefing = "He is doing the talking, in front of the café. The three who listen are not our concern.",
            TargetLine = "The man in the blue shirt",
            Story = stage =>
            {
                var circle = square.WestMeeting.Toward(stage.Perch.Eye).Turned(180).Ring(5, 1.4f);
                stage.Target(Outfit.Shirt(Palette.Blue).With(Whiskers.Beard)).At(circle[0]).Doing(Activity.Talk);
                foreach (var place in (Spot[])[circle[1], circle[2], circle[4]])
                    stage.Innocent(stage.Crowd.Next()).At(place).Doing(Activity.Listen).FleesTo();
                stage.StreetLife();
            },
        };
    }

    /// <summary>Mr. Belvane carries his briefcase round the fountain until his buyer comes. A miss sends him to the metro.</summary>
    private static CampaignLevel DrugDeal()
    {
        var square = Sets.CafeSquare;
        return new(square, square.ClockTower, Sky.Night)
        {
            Briefing = "He walks up and down in a white suit, waiting for his buyer. If you miss, he will run.",
            TargetLine = "Mr. Belvane, with the briefcase",
            Story = stage =>
            {
                stage
                    .Target(Outfit.Suit(Palette.White).With(Eyewear.Sunglasses), carrying: Prop.Briefcase)
                    .Patrols(square.WestMeeting, square.Fountain.Ahead(3))
                    .EscapesAt(square.WestLane);
                stage.StreetLife(strolling: 4);
            },
        };
    }
}
