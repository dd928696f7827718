/*
 * Defines five levels whose targets walk off, drive off or run. Each method picks a set, a perch
 * and a sky, and returns a CampaignLevel that only stores its Story; the cast, vehicles and
 * triggers come into being when that delegate is run on a Stage. Within a story, roles and cars
 * are made first, because the triggers after them capture those objects. Places are derived from
 * the set's named spots, so moving a spot moves all that hangs on it.
 */
namespace Torvane.Content;

// Missions 11 to 15: targets who are about to leave.
public static partial class CampaignLevels
{
    /// <summary>A mafioso finishes his call at the club's back door, and walks down the lane to his car.</summary>
    private static CampaignLevel MafiaAssociate()
    {
        var alley = Sets.BackAlley;
        return new(alley, alley.IceWorksRoof, Sky.Sunset)
        {
            Briefing =
                "He wears a cream suit and a hat. When his call ends he will walk to the black car down the lane.",
            TargetLine = "The man in the cream suit",
            Story = stage =>
            {
                var car = stage.Park(VehicleKind.Saloon, Palette.Black, alley.VanStand);
                // Measured from the stand where the car is parked, so that his walk still ends
                // beside the car if the stand is moved.
                var kerb = alley.VanStand.Step(1.6f, 1.2f);
                var mafioso = stage
                    .Target(Outfit.Suit(Palette.Cream).With(Headwear.Hat, Palette.Cream).With(Whiskers.Moustache))
                    .At(alley.BackDoor.Ahead(1))
                    .Doing(Activity.Phone)
                    .LeavesAfter(12, alley.Lot, kerb);
                // The door opens as soon as he sets off, 12 seconds in at the earliest, and not
                // when he reaches the car.
                stage.When(() => mafioso.Mind.walk, car.Doors[1].Open);
                // He stands guard right beside the target but is cast as an innocent, so shooting
                // him breaks the rule that spares them.
                stage
                    .Innocent(Outfit.Suit(Palette.Black).With(Physique.Heavy))
                    .At(alley.BackDoor.Step(1.6f, -0.6f))
                    .Doing(Activity.Guard);
                stage.StreetLife(standing: 4, sitting: 2, strolling: 3);
            },
        };
    }

    /// <summary>Tessik walks from the exchange to his car, gets in and is driven off.</summary>
    private static CampaignLevel Tessik()
    {
        var bank = Sets.BankFront;
        return new(bank, bank.InsuranceRoof, Sky.Sunset)
        {
            Briefing = "He wears a red coat and carries a bag. His car is waiting on the far side of the bank's steps.",
            TargetLine = "Tessik, in the red coat",
            Story = stage =>
            {
                var car = stage.Park(VehicleKind.Saloon, Palette.Steel, bank.CarStand);
                // One spot serves as the end of his walk, the place he flees to and the test that
                // starts the drive. These must stay the same spot, or he could stop where the
                // trigger does not see him.
                var door = bank.CarStand.Step(-1.25f, -0.7f).Turned(90);
                var tessik = stage
                    .Target(Outfit.Coat(Palette.Red).With(Eyewear.Glasses), carrying: Prop.Bag)
                    .Walks(bank.ExchangeDoor.Ahead(4), bank.StepsFoot.Ahead(1), door)
                    .Stops()
                    .FleesTo(door);
                // Doors are listed front first and left before right, so index 2 is the rear left
                // one, on the side where he arrives. The car must be a kind with at least three
                // doors.
                var script = stage.Script(
                    new Level12FailDueToLostTarget
                    {
                        Target = tessik,
                        Door = Stage.Swing(car.Doors[2]),
                        CarPath = stage.Signal("Car path", () => tessik.At(door)),
                    }
                );
                // The script is built beforehand with all it needs, and MyFun12 is called only
                // once he has reached the door.
                stage.When(() => tessik.IsAt(door), script.MyFun12);
                stage.StreetLife(strolling: 4);
            },
        };
    }

    /// <summary>Three masked robbers leave the store with their sacks, trying not to hurry.</summary>
    private static CampaignLevel ThreeRobbers()
    {
        var street = Sets.HighStreet;
        return new(street, street.NorthBridge, Sky.Sunset)
        {
            Briefing =
                "They are heading up the street with their sacks. At the first shot they will run: none may get away.",
            TargetLine = "Three masked robbers",
            Story = stage =>
            {
                foreach (var (i, colour) in new[] { Palette.Black, Palette.Maroon, Palette.Charcoal }.Index())
                {
                    // Staggers the three along the street: the steps are (-2, 1), (-5, 2.2) and
                    // (-8, 1), so the middle man is out of line with the others.
                    var start = street.StoreDoor.Step(-2 - 3f * i, 1 + i % 2 * 1.2f);
                    stage
                        .Criminal(Outfit.Hoodie(colour).With(Headwear.Mask), carrying: Prop.Sack)
                        .Leaves(start, street.NorthExit);
                }
                // Gives the others 1.5 seconds after the first kill before they break into a run.
                stage.AfterFirstKill(1.5, stage.Rules.run_fun);
                stage
                    .Innocent(Outfit.Overalls(Palette.Green))
                    .At(street.StoreDoor.Ahead(-0.8f))
                    .Doing(Activity.Nervous);
                // Picks the second character by order of creation, which is the robber in maroon.
                // Anyone created before the robbers would shift the index and change whom the
                // briefing shows.
                stage.BriefOn(stage.Characters.Children[1], span: 1.4f);
                stage.Bystanders(street.Diner, count: 4, doing: Activity.SitTalk);
                stage.Strollers(street.RoundTheCarPark, 3);
                stage.Traffic(street.MainRoad.Oncoming, cars: 1);
            },
        };
    }

    /// <summary>A hacker works on a cash machine from his laptop, while the gang's van waits.</summary>
    private static CampaignLevel Hacker()
    {
        var bank = Sets.BankFront;
        return new(bank, bank.CornerTower, Sky.Night)
        {
            Briefing = "He is at the cash machine beside the exchange, with a laptop. He needs 35 seconds to break in.",
            TargetLine = "The hacker at the cash machine",
            Story = stage =>
            {
                var hacker = stage
                    .Target(Outfit.Hoodie(Palette.Orange).With(Eyewear.Glasses))
                    .At(bank.CashMachine.Step(1, -0.3f).Turned(-110))
                    .Doing(Activity.Type)
                    .EscapesAt(bank.WestExit);
                // The 35 seconds are also promised in the briefing text, so change both together.
                stage.LostAfter(35, hacker);
                // The van only dresses the scene: its result is not kept, and the hacker's way out
                // is the west exit.
                stage.Park(VehicleKind.Van, Palette.Charcoal, bank.VanStand);
                stage.StartFacing(bank.ExchangeDoor.Step(-10, 0));
                stage.StreetLife(standing: 4, sitting: 2, strolling: 3);
            },
        };
    }

    /// <summary>A spy takes coffee with his contact, and then slips away down the lane.</summary>
    private static CampaignLevel CafeExchange()
    {
        var square = Sets.CafeSquare;
        return new(square, square.HotelRoof, Sky.Morning)
        {
            Briefing =
                "He is at a table on the café's terrace. The woman with him is ours. He will leave in half a minute.",
            TargetLine = "The man in the blue hat",
            Story = stage =>
            {
                // He leaves after 28 seconds, which the briefing rounds to half a minute.
                stage
                    .Target(Outfit.Coat(Palette.Khaki).With(Headwear.Hat, Palette.Blue))
                    .At(square.Terrace[0])
                    .Doing(Activity.SitTalk)
                    .LeavesAfter(28, square.WestMeeting, square.WestLane);
                stage.Innocent(Outfit.Dress(Palette.Red)).At(square.Terrace[1]).Doing(Activity.Sit).FleesTo();
                // Places 0 and 1 belong to the target and his contact. Skipping four keeps the
                // bystanders out of those and leaves 2 and 3 free.
                stage.Bystanders(square.Terrace.Skip(4), count: 6, doing: Activity.SitTalk);
                // No sitters are asked for here, since the terrace has been given its own seated
                // guests above.
                stage.StreetLife(sitting: 0);
            },
        };
    }
}
