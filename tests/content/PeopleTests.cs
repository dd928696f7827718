/*
 * Checks how dressed people and a dog walk, sit, aim, take shots and fall, and how crowds are
 * dealt and motion clips loop. Walk shifts a figure's root a little and steps the world, frame by
 * frame, while ShotAt probes the hit shapes with a ray. Tests of falling lay ground first, and
 * those of corpses also place a camera that decides which way the body drops; they then wait for
 * the Collapse to come to rest.
 */
using Torvane.Content;
using Torvane.Game;
using Torvane.Kits;

namespace Torvane.Tests.Content;

public sealed class PeopleTests : WorldTest
{
    private static readonly Outfit Suit = Outfit.Suit(Palette.Navy);

    [Theory]
    [InlineData(1f, false)]
    [InlineData(1.5f, false)]
    [InlineData(1.5f, true)]
    [InlineData(3f, false)]
    [InlineData(4f, true)]
    public void A_planted_foot_does_not_slide(float speed, bool woman)
    {
        var person = Dressed(woman ? Suit.OnWoman() : Suit);
        person.Animate();
        Walk(person, speed, frames: 60);

        // The sole is a point fixed in the foot's own space, so turning the foot moves it too.
        var (foot, sole, planted) = (person[Bone.LeftFoot], new Vector3(0, -0.08f, 0.05f), 0);
        for (var frame = 0; frame < 120; frame++)
        {
            // Both are taken before the step. A frame counts only if the foot is flat at its start
            // and its end, which leaves out landing and lifting.
            var (before, wasFlat) = (foot.ToWorld(sole), IsFlatOnGround(foot));
            Walk(person, speed, frames: 1);
            if (!wasFlat || !IsFlatOnGround(foot))
                continue;

            planted++;
            // Metres slipped in one frame times frames per second gives a speed, held to 5% of the
            // walk: 0.075 m/s at 1.5 m/s.
            Assert.InRange((foot.ToWorld(sole) - before).Flat.Length() * Clock.FramesPerSecond, 0, speed * 0.05f);
        }
        // Without the lower bound the test would pass when no frame was ever flat.
        Assert.InRange(planted, 8, 60);

        static bool IsFlatOnGround(SceneObject foot) =>
            foot.Position.Y < 0.085f && Maths.Angle(foot.Up, Vector3.Up) < 1;
    }

    [Fact]
    public void Someone_told_to_walk_stands_until_moved_and_does_not_sit_down_again_elsewhere()
    {
        var person = Dressed(Suit);
        var animator = person.Animate(Activity.Sit);
        // The flag alone leaves his head at 1.1 to 1.4 m after a second, below the 1.6 to 1.8 m it
        // reaches once he has been moved and stopped.
        animator.SetFlag(AnimatorParameters.Walk, true);
        Pass(1);
        Assert.InRange(person.HeadCentre.Y, 1.1f, 1.4f);

        Walk(person, 3, frames: 60);
        Assert.Equal("Run", animator.State);
        Pass(1);
        Assert.InRange(person.HeadCentre.Y, 1.6f, 1.8f);
    }

    [Theory]
    [InlineData(AnimatorParameters.Shoot, false)]
    [InlineData(AnimatorParameters.Fire, true)]
    [InlineData(AnimatorParameters.FiringRifle, true)]
    public void A_gun_points_the_way_its_bearer_faces(string flag, bool rifle)
    {
        var person = Dressed(Suit, rifle ? Prop.Rifle : Prop.Pistol);
        // Turned away from the world's axes, so a gun aimed along one of them instead of along its
        // bearer would fail.
        person.Root.Angles = new(0, 70, 0);
        var animator = person.Animate();
        animator.SetFlag(flag, true);
        StepUntil(() => animator.State == "Fire" && animator.Progress > 1.7f);

        var gun = person.Gun!;
        Assert.InRange(Maths.Angle(gun.Muzzle.Forward, person.Root.Forward), 0, 2);
        Assert.InRange(gun.Muzzle.Position.Y, 1.3f, 1.7f);
        Assert.False(gun.Object.Child(0)!.IsShown);
    }

    [Theory]
    [InlineData(Activity.Stand)]
    [InlineData(Activity.Sit)]
    [InlineData(Activity.Plant)]
    public void Hit_shapes_follow_the_pose_and_report_the_root(Activity activity)
    {
        var person = Dressed(Suit);
        person.AddHitShapes(HeadShape.Box);
        person.Animate(activity);
        Step();

        Assert.IsType<BoxCollider>(ShotAt(person.HeadCentre));
        Assert.IsType<CapsuleCollider>(ShotAt(person[Bone.LeftShin].Position));
        Assert.Same(person.Root, ShotAt(person.ChestCentre)?.Object);
        Assert.Null(ShotAt(person.HeadCentre + Vector3.Up * 0.25f));
        Assert.Single(person.Root.Children);
    }

    [Theory]
    [InlineData(Physique.Slim, true)]
    [InlineData(Physique.Average, false)]
    [InlineData(Physique.Heavy, false)]
    public void What_looks_like_a_hit_is_a_hit(Physique physique, bool woman)
    {
        var person = Dressed((woman ? Suit.OnWoman() : Suit).With(physique));
        person.AddHitShapes();
        Step();

        var outline = person.View.Mesh.Vertices.Select(vertex => person.Model.ToWorld(vertex.Position)).ToList();
        // A ray is sent through each vertex of the drawn mesh, and at most one in 25 may meet no
        // shape.
        Assert.InRange(outline.Count(point => ShotAt(point) is null), 0, outline.Count / 25);
    }

    [Fact]
    public void The_dog_barks_only_once_it_has_stopped_and_drops_its_bag_when_it_dies()
    {
        LayGround();
        var dog = Dog.Dress(new("Dog"), carryingBag: true);
        var (animator, collapse) = (dog.Animate(), dog.AddRagdoll());
        // Set before the walk, so Run must win over barking while the dog moves and give way
        // within half a second of its stopping.
        animator.SetFlag(AnimatorParameters.Barking, true);
        Walk(dog, 1.5f, frames: 30);
        Assert.Equal("Run", animator.State);
        Pass(0.5);
        Assert.Equal("Bark", animator.State);

        collapse.Begin();
        StepUntil(() => collapse.IsAtRest, withinSeconds: 5);
        Assert.InRange(dog.ChestCentre.Y, 0.05f, 0.25f);
        Assert.InRange(dog.Bag!.Position.Y, 0, 0.4f);
    }

    [Fact]
    public void Hit_shapes_on_bones_bear_their_own_tags_and_have_a_body_to_push()
    {
        var person = Dressed(Suit);
        person.AddHitShapesToBones("head", "body");
        person.AddRagdoll();
        Step();

        var (head, chest) = (ShotAt(person.HeadCentre)!, ShotAt(person[Bone.Chest].Position)!);
        Assert.Equal(("head", "body"), (head.Tag, chest.Tag));
        Assert.All([head, chest], struck => Assert.NotNull(struck.Get<Body>()));
    }

    [Theory]
    [InlineData(Activity.Stand, 0)]
    [InlineData(Activity.Stand, 180)]
    [InlineData(Activity.Aim, 90)]
    [InlineData(Activity.Kneel, 200)]
    [InlineData(Activity.Phone, 300)]
    public void A_corpse_falls_from_its_pose_away_from_the_camera_and_then_costs_nothing(
        Activity activity,
        float facing
    )
    {
        LayGround();
        // The camera stands at z = -80, so away from it is towards positive z, whichever way the
        // person faces. The head must end there.
        Gallery.View(new(0, 20, -80), default);
        var person = Dressed(Suit, Prop.Briefcase);
        person.Root.Angles = new(0, facing, 0);
        person.Animate(activity);
        Step(10);

        Creature? corpse = null;
        // DeadBody gives something to spawn, and its callback hands over the creature that was
        // made, so corpse is set by the time the next statement reads it.
        person.DeadBody(made => corpse = made).Spawn(person.Root.Position, person.Root.Rotation);
        // Bones are paired in order, and each must begin within 1 mm of the living one, so the
        // swap does not show.
        Assert.All(
            person.Bones.Zip(corpse!.Bones),
            pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.Position), 0, 0.001f)
        );
        person.Root.Remove();

        StepUntil(() => corpse.Model.Get<Collapse>()!.IsAtRest, withinSeconds: 5);
        Assert.All(corpse.Bones, bone => Assert.InRange(bone.Position.Y, -0.05f, 0.65f));
        Assert.InRange(corpse.HeadCentre.Z, 0.3f, 2.5f);
        Assert.InRange(corpse.HeadCentre.Y, 0.05f, 0.3f);
        Step();
        // One step after coming to rest, no Body may be left in the scene, so the physics has
        // nothing of the corpse to simulate.
        Assert.Empty(Scene.Every<Body>());
    }

    /// <summary>Whoever stands behind a victim, or beside him, is not fallen through: the body drops clear of him.</summary>
    [Theory]
    [InlineData(0, 1.1f)]
    [InlineData(0.5f, 0.9f)]
    [InlineData(-0.9f, 0.7f)]
    public void A_corpse_falls_clear_of_the_people_who_stand_by(float x, float z)
    {
        LayGround();
        Gallery.View(new(0, 20, -80), default);
        var bystander = Dressed(Suit);
        bystander.Root.Position = new(x, 0, z);
        bystander.Animate(Activity.Listen);
        var person = Dressed(Suit);
        person.Animate();
        Step(10);

        var nearest = float.MaxValue;
        var corpse = Fall(
            person,
            falling =>
            {
                // Distance over the ground from each bone to his root, kept at the least seen in
                // the whole fall and not only at its end.
                foreach (var bone in falling.Bones)
                    nearest = Math.Min(nearest, (bone.Position - bystander.Root.Position).Flat.Length());
            }
        );

        Assert.InRange(nearest, 0.35f, float.MaxValue);
        Assert.InRange(corpse.HeadCentre.Z, -0.5f, 2.5f);
    }

    /// <summary>One shot from in front, as he sits at a café table, falls against his chair's back, not through it.</summary>
    [Fact]
    public void A_corpse_falls_against_the_chair_it_sat_on_and_not_through_it()
    {
        LayGround();
        new LoneChair().Place(Sky.Noon);
        // The camera is now at positive z, so he falls towards negative z, where the chair's back
        // is.
        Gallery.View(new(0, 20, 80), default);
        var person = Dressed(Suit);
        person.Animate(Activity.Sit);
        Step(10);

        var furthest = float.MaxValue;
        Fall(
            person,
            falling => furthest = Math.Min(furthest, Math.Min(falling.ChestCentre.Z, falling.Bones[0].Position.Z))
        );

        Assert.InRange(furthest, LoneChair.Back, float.MaxValue);
    }

    /// <summary>A café chair on its own, facing north, with its back to the south.</summary>
    private sealed class LoneChair : Set
    {
        /// <summary>Behind this, the hips or the chest would have passed through the chair's back.</summary>
        public const float Back = -0.27f;

        public override IReadOnlyList<Perch> Perches => [];
        public override IReadOnlyList<Spot> Landmarks => [];
        public override IReadOnlyList<Spot> Standing => [];
        public override IReadOnlyList<Route> Strolls => [];
        public override IReadOnlyList<Spot> Exits => [];

        /// <summary>
        /// At the origin, where the person stays too because the test never moves his root.
        /// </summary>
        protected override void Build(SetBuilder b) => b.Chair(new Spot(0, 0), Palette.Red);
    }

    [Fact]
    public void A_figure_falls_in_place_when_a_rule_frees_its_bodies_and_shots_then_pass_through_it()
    {
        LayGround();
        var person = Dressed(Suit, Prop.Rifle);
        person.AddHitShapes();
        person.AddClips(("walk", Motion.Walk));
        var collapse = person.AddRagdoll();
        Walk(person, 1.5f, frames: 40);

        // The test never calls Begin. Clearing IsKinematic on the bodies must be enough to start
        // the collapse that it then waits for.
        foreach (var body in person.Root.AllBelow<Body>())
            body.IsKinematic = false;
        StepUntil(() => collapse.IsAtRest, withinSeconds: 5);

        Assert.InRange(person.HeadCentre.Y, 0.05f, 0.3f);
        Assert.InRange(person.Gun!.Object.Position.Y, 0, 0.15f);
        Assert.Null(ShotAt(person.ChestCentre));
    }

    [Fact]
    public void A_crowd_is_varied_and_never_dresses_like_its_target()
    {
        var crowd = new Crowd(seed: 3).Avoid(Outfit.Shirt(Palette.Blue).With(Headwear.Cap));
        var dealt = Enumerable.Range(0, 200).Select(_ => crowd.Next()).ToList();

        // No outfit may come twice in the first 25, by the outfit's own equality.
        Assert.Equal(25, dealt.Take(25).Distinct().Count());
        Assert.All(dealt, outfit => Assert.Equal(Headwear.None, outfit.Headwear));
        // Avoiding a blue shirt must rule out three more colours as well as the shirt's own.
        Assert.Empty(
            dealt
                .Select(outfit => outfit.Colour)
                .Intersect([Palette.Blue, Palette.PaleBlue, Palette.Navy, Palette.Denim])
        );
    }

    [Fact]
    public void Every_loop_closes_without_a_jump()
    {
        foreach (var motion in Motion.All.Where(motion => motion.Loops))
        {
            foreach (var track in motion.Clip.Tracks.Where(track => track.Rotation is not null))
            {
                // Compares the rotation at the start with that at the motion's full length, the
                // two moments that meet when it repeats.
                var jump = Maths.Angle(track.Rotation!.At(0), track.Rotation!.At(motion.Seconds));
                Assert.True(jump < 1, $"{track.Target} jumps by {jump} degrees in {motion.Name}.");
            }
        }
    }

    private static Person Dressed(Outfit outfit, Prop? prop = null) => Person.Dress(new("Person"), outfit, prop);

    /// <summary>Puts a corpse in a person's place, and watches it each frame until it lies still.</summary>
    private static Creature Fall(Person person, Action<Creature> watch)
    {
        Creature? corpse = null;
        person.DeadBody(made => corpse = made).Spawn(person.Root.Position, person.Root.Rotation);
        person.Root.Remove();
        StepUntil(
            () =>
            {
                // Watched before the rest is tested, so the frame in which it comes to rest is
                // seen as well.
                watch(corpse!);
                return corpse!.Model.Get<Collapse>()!.IsAtRest;
            },
            withinSeconds: 5
        );
        return corpse!;
    }

    private static void LayGround() => new SceneObject("Ground").Add(HullCollider.Block(Vector3.Down, new(40, 2, 40)));

    /// <summary>
    /// The ray starts 50 m forward of the point and flies back through it. It reports the first
    /// collider it meets on the Actors layer, so one in front of the point counts too, and null
    /// means that it met none.
    /// </summary>
    private static Collider? ShotAt(Vector3 point) =>
        Physics
            .Raycast(new(point + Vector3.Forward * 50, -Vector3.Forward), layers: LayerSet.Of(Layers.Actors))
            ?.Collider;

    private static void Walk(Creature walker, float speed, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Moves the root directly and then steps, so each frame sees a shift. Nothing moves it
            // between calls, and a Pass that follows finds the walker standing still.
            walker.Root.Position += walker.Root.Forward * speed * Clock.RealDelta;
            Step();
        }
    }
}
