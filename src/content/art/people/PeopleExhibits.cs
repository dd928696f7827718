/*
 * Builds small posed scenes and lists them as named exhibits. All pairs each name with a builder,
 * and Staged wraps the builder so that the studio is set up first and nothing is made until the
 * exhibit is run. A builder places figures with Spot, dresses them mostly from the shared
 * Wardrobe, and aims the camera with Gallery.View. Figures are then either animated, frozen at one
 * phase of a clip, or given a ragdoll that needs Ground beneath it.
 */
namespace Torvane.Content;

/// <summary>The gallery's pictures of people and of the dog.</summary>
internal static class PeopleExhibits
{
    /// <summary>
    /// Odd, so that an offset of i - 3 puts the middle figure at x = 0. Strip and Fall both have
    /// that 3 written in, so it must change with this.
    /// </summary>
    private const int StripFrames = 7;

    /// <summary>
    /// Other scenes pick from this by position, such as 2 for the grey jacket and 14 for the crash
    /// helmet, so add new entries at the end. The line-ups and faces split it after the eighth
    /// entry and are spaced for eight figures.
    /// </summary>
    private static readonly (Outfit Outfit, Activity Doing, Prop? Prop)[] Wardrobe =
    [
        (Outfit.Suit(Palette.Navy), Activity.Stand, Prop.Briefcase),
        (Outfit.Dress(Palette.Red).With(Hairstyle.Long), Activity.Talk, null),
        (Outfit.Jacket(Palette.Grey).With(Whiskers.Stubble).Scowling(), Activity.Phone, null),
        (Outfit.Coat(Palette.Tan).With(Headwear.Hat, Palette.Blue).With(Whiskers.Moustache), Activity.Stand, null),
        (Outfit.Hoodie(Palette.Green).With(Headwear.Cap, Palette.Red), Activity.Stand, Prop.Bag),
        (Outfit.Shirt(Palette.PaleBlue).With(Physique.Slim).With(Eyewear.Glasses), Activity.Type, null),
        (Outfit.TShirt(Palette.Yellow).OnWoman(), Activity.Listen, null),
        (Outfit.Police, Activity.Aim, null),
        (Outfit.Soldier, Activity.Stand, Prop.Rifle),
        (Outfit.Prisoner.With(Physique.Heavy).With(Hairstyle.Bald).With(Whiskers.Beard), Activity.Stand, null),
        (Outfit.Jacket(Palette.Black).With(Headwear.Mask).Scowling(), Activity.Nervous, Prop.Sack),
        (
            Outfit.Shirt(Palette.Khaki).WithBombVest().With(Headwear.Bandana, Palette.Maroon),
            Activity.Stand,
            Prop.Detonator
        ),
        (Outfit.Overalls(Palette.Denim).With(Headwear.HardHat, Palette.Yellow), Activity.Work, null),
        (Outfit.Suit(Palette.Black).With(Eyewear.Sunglasses).With(Physique.Heavy), Activity.Guard, null),
        (Outfit.Jacket(Palette.Red).With(Headwear.CrashHelmet, Palette.White), Activity.Stand, null),
        (Outfit.Suit(Palette.Maroon).OnWoman(Hairstyle.Bob), Activity.Stand, null),
    ];

    public static IEnumerable<Exhibit> All =>
        [
            Staged("outfits-1", () => LineUp(Wardrobe[..8], yaw: 165)),
            Staged("outfits-2", () => LineUp(Wardrobe[8..], yaw: 165)),
            Staged("outfits-behind", () => LineUp(Wardrobe[3..11], yaw: 30)),
            Staged("crowd", Bystanders),
            Staged("faces-1", () => Faces(Wardrobe[..8].Select(entry => entry.Outfit))),
            Staged("faces-2", () => Faces(Wardrobe[8..].Select(entry => entry.Outfit))),
            Staged("faces-crowd", () => Faces(Dealt(8))),
            Staged("hems", Hems),
            Staged("scope", Scoped),
            Staged("hostage", Hostage),
            Staged("fall-backward", () => Fall(facing: -100), frames: 90),
            Staged("fall-forward", () => Fall(facing: 110), frames: 90),
            Staged("ragdolls", Ragdolls, frames: 300),
            Staged("in-vehicles", Riders),
            Staged("dog", Dogs),
            .. Motion.All.Select(motion => Staged($"motion-{motion.Name}", () => Strip(motion))),
        ];

    /// <summary>
    /// The figures are made inside the delegate, so listing the exhibits costs no meshes. Scenes
    /// that must play out before their picture, such as falls, ask for more frames than the
    /// default.
    /// </summary>
    private static Exhibit Staged(string name, Action build, int frames = 2) =>
        new(
            $"people-{name}",
            () =>
            {
                Gallery.Studio();
                build();
            },
            frames
        );

    /// <summary>
    /// Stands at floor height, y = 0. The yaw is in degrees about the vertical.
    /// </summary>
    private static SceneObject Spot(float x, float z, float yaw) =>
        new("Model") { Position = new(x, 0, z), Angles = new(0, yaw, 0) };

    private static Outfit[] Dealt(int count)
    {
        // A new crowd with a fixed seed for each call, so that one exhibit's draws do not use up
        // another's.
        var crowd = new Crowd(seed: 1);
        return [.. Enumerable.Range(0, count).Select(_ => crowd.Next())];
    }

    private static void LineUp((Outfit Outfit, Activity Doing, Prop? Prop)[] cast, float yaw)
    {
        // Eight figures run from x = -2.52 to 2.52. A shorter cast would stand off centre to the
        // left, because the 3.5 is fixed.
        foreach (var (i, (outfit, doing, prop)) in cast.Index())
            Person.Dress(Spot((i - 3.5f) * 0.72f, 0, yaw), outfit, prop).Animate(doing);
        Gallery.View(new(0, 3, -14), new(0, 0.95f, 0), 13.6f);
    }

    private static void Bystanders()
    {
        // Three rows of eight, each 3 m behind the last and shifted 0.35 m so that heads do not
        // line up. Figure 9 is second in the second row: x = -2.8 * 1.1 + 0.35 = -2.73, z = 3, yaw
        // = 130 + 333 % 100 = 163, activity 9 % 5 = 4, which is Phone.
        foreach (var (i, outfit) in Dealt(24).Index())
            Person
                .Dress(Spot((i % 8 - 3.8f) * 1.1f + i / 8 * 0.35f, i / 8 * 3, 130 + i * 37 % 100), outfit)
                .Animate((Activity)(i % 5));
        Gallery.View(new(0, 14, -34), new(0, 0.9f, 3), 8.2f);
    }

    /// <summary>Two rows of heads, the nearer sunk into the floor so that both show.</summary>
    private static void Faces(IEnumerable<Outfit> outfits)
    {
        foreach (var (i, outfit) in outfits.Index())
        {
            // Four to a row, with whole-number division giving the row. The second row has z =
            // -0.5, nearer the camera at z = -8.
            var spot = Spot((i % 4 - 1.5f) * 0.46f, i / 4 * -0.5f, 150 + i % 4 * 17);
            // Brings every face to one height whatever the stature: at 0.95 the figure is raised
            // by 1.7 * 0.05 = 0.085. The second row then drops by 0.44.
            spot.Position += Vector3.Up * (1.7f * (1 - outfit.Stature) - i / 4 * 0.44f);
            Person.Dress(spot, outfit);
        }
        Gallery.View(new(0, 1.8f, -8), new(0, 1.42f, 0), 7.4f);
    }

    /// <summary>A dress and a coat in the poses that stretch them most.</summary>
    private static void Hems()
    {
        foreach (var (i, motion) in new[] { Motion.Walk, Motion.Run, Motion.Sit, Motion.Kneel }.Index())
        {
            // Dress and coat stand 0.75 m apart in each pair, at different phases, so that two
            // stages of the motion show.
            Freeze(Person.Dress(Spot(i * 1.5f - 2.6f, 0, 125), Wardrobe[1].Outfit), motion, 0.45f);
            Freeze(Person.Dress(Spot(i * 1.5f - 1.85f, 0, 145), Wardrobe[3].Outfit), motion, 0.95f);
        }
        Gallery.View(new(0, 3, -14), new(0, 0.95f, 0), 14.5f);
    }

    private static void Scoped()
    {
        // Animate finds no phone among the props and takes one out, so the man holds it as well as
        // the briefcase.
        Person.Dress(Spot(0, 0, 160), Wardrobe[0].Outfit.Scowling(), Prop.Briefcase).Animate(Activity.Phone);
        Gallery.View(new(0, 25, -120), new(0, 1.2f, 0), 0.75f).Near = 0.3f;
    }

    private static void Hostage()
    {
        foreach (var (x, yaw) in (ReadOnlySpan<(float, float)>)[(-1.2f, 180), (0, 130), (1.2f, 240)])
        {
            var taker = Person.Dress(Spot(x, 0, yaw), Wardrobe[2].Outfit);
            taker.Animate(Activity.HoldHostage);
            // The hostage hangs from the taker's root, so the offset turns with the taker and the
            // pair stays together at all three yaws.
            Person
                .Dress(taker.Root.AddChild("Hostage", Motion.HostageOffset), Wardrobe[6].Outfit)
                .Animate(Activity.BeHeld);
        }
        Gallery.View(new(0, 3, -14), new(0, 0.95f, 0), 9.5f);
    }

    /// <summary>
    /// The block is 2 m high and centred 1 m down, so its top lies at y = 0, where Spot puts feet.
    /// </summary>
    private static void Ground() => new SceneObject("Ground").Add(HullCollider.Block(Vector3.Down, new(40, 2, 40)));

    private static void Ragdolls()
    {
        Ground();
        Gallery.View(new(0, 12, -9), new(0, 0, 0.7f), 19);
        // Picks entries 0, 1, 2, 7 and 8, five people centred on i = 2. Each is posed by its
        // activity before going limp, so the falls start from different stances.
        foreach (var (i, (outfit, doing, prop)) in Wardrobe[..3].Concat(Wardrobe[7..9]).Index())
        {
            var person = Person.Dress(Spot((i - 2) * 1.6f, 0, 180 + i * 75), outfit, prop);
            person.Animate(doing);
            person.AddRagdoll().When = () => true;
        }
        Dog.Dress(Spot(0.8f, -1.1f, 80)).AddRagdoll().When = () => true;
    }

    /// <summary>Each figure is shot from the left a little sooner than the one before it.</summary>
    private static void Fall(float facing)
    {
        Ground();
        Gallery.View(new(0.6f, 3, -20), new(0.6f, 0.8f, 0), 15);
        for (var i = 0; i < StripFrames; i++)
        {
            // The first figure is shot 1.45 s after the build and the last after 0.49 s, so one
            // picture shows the fall at seven stages, furthest along on the right. The time is
            // declared inside the loop, so each condition keeps its own.
            var (person, shotAt) = (
                Person.Dress(Spot((i - 3) * 1.1f, 0, facing), Wardrobe[2].Outfit),
                Time.Now + 1.45 - i * 0.16
            );
            person.Animate();
            var fall = person.AddRagdoll();
            (fall.When, fall.ShotFrom) = (() => Time.Now > shotAt, new(-100, 0, 0));
        }
    }

    private static void Riders()
    {
        var (car, bike) = (
            new Vehicle(VehicleKind.Saloon, Palette.Teal, Spot(1.6f, 1, 235)),
            new Vehicle(VehicleKind.Motorbike, Palette.Red, Spot(-2, 0, 115))
        );
        // Riders are dressed on a child of the seat, so they take its place and turn.
        Person.Dress(car.Seats[0].AddChild("Driver"), Wardrobe[0].Outfit).Animate(Activity.Drive);
        Person.Dress(bike.Seats[0].AddChild("Biker"), Wardrobe[14].Outfit).Animate(Activity.Ride);
        Gallery.View(new(0, 2.5f, -14), new(0.3f, 0.8f, 0), 17);
    }

    private static void Dogs()
    {
        Motion[] motions =
        [
            DogMotions.Idle,
            DogMotions.Bark,
            DogMotions.Walk,
            DogMotions.Run,
            DogMotions.Gallop,
            DogMotions.Die,
        ];
        // Two rows of three, the first at z = 2.2 and the second at 0. Looping motions are caught
        // a quarter of the way through and the others at their end.
        foreach (var (i, motion) in motions.Index())
            Freeze(
                Dog.Dress(
                    Spot((i % 3 - 1) * 1.55f, 2.2f - i / 3 * 2.2f, 140 - i * 10),
                    carryingBag: motion == DogMotions.Run
                ),
                motion,
                motion.Loops ? 0.25f : 1
            );
        Gallery.View(new(0, 6, -10), new(0, 0.4f, 1), 13);
    }

    private static void Strip(Motion motion)
    {
        for (var i = 0; i < StripFrames; i++)
        {
            var person = Person.Dress(Spot((i - 3) * 1.1f, 0, 115 + i * 3), Wardrobe[2].Outfit, PropOf(motion));
            // A loop's end looks like its start, so its seven phases stop at 6/7. A motion that
            // plays once is divided by 6, so that the last figure shows its final pose. Without
            // the cast the division would be in whole numbers.
            Freeze(person, motion, (float)i / (motion.Loops ? StripFrames : StripFrames - 1));
        }
        Gallery.View(new(0, 4, -20), new(0, 1, 0), 13);
    }

    /// <summary>
    /// The arms are tried from the top, so the prefix and substring tests come before the exact
    /// names. Strip needs this because it plays the clip directly and gets no prop from Animate.
    /// </summary>
    private static Prop? PropOf(Motion motion) =>
        motion.Name switch
        {
            var name when name.StartsWith("Rifle") => Prop.Rifle,
            var name when name.StartsWith("Prone") => Prop.SniperRifle,
            var name when name.Contains("Phone") => Prop.Phone,
            var name when name.EndsWith("Type") => Prop.Laptop,
            "Aim" or "AimWalk" or "Fire" or "DrawGun" or "HoldHostage" => Prop.Pistol,
            "Detonate" => Prop.Detonator,
            "CarryJog" => Prop.Sack,
            _ => null,
        };

    /// <summary>
    /// Plays the motion's own clip, without adapting it to what the figure holds.
    /// </summary>
    private static void Freeze(Creature figure, Motion motion, float phase)
    {
        var player = figure.Root.Add(new ClipPlayer { Clips = [motion.Clip], Speed = 0 });
        // Must come before Playing is read, as that is what gives it a value.
        player.Play(motion.Name);
        // Capped just short of 1, so that a final pose is held without the clip reaching its end.
        player.Playing!.Progress = Math.Min(phase, 0.999f);
    }
}
