/*
 * Builds two classic levels in which a bomb or charge can go off. Each method returns its
 * ClassicLevel at once, but people and props are placed only when Story runs with a stage. The
 * story casts its people first, then hands them, with blasts already set in position, to a script
 * on a trigger. That trigger lies where somebody has to walk: the player onto the firing post, or
 * the bomber to the edge of the crowd. Conditions given to When watch for a playing sound or a
 * static flag, and answer it on the stage.
 */
namespace Torvane.Content.Classic;

// Something is going to blow up.
public static partial class ClassicLevels
{
    /// <summary>A dealer walks round his store. The player may shoot him, or step to the firing post and blow it all up.</summary>
    private static ClassicLevel PowderStore()
    {
        var alley = Sets.BackAlley;
        return new(alley, alley.SignalBox, Sky.Night)
        {
            Heading = "The Powder Store",
            Description =
                "A gun runner is pacing round his shed in the scrap yard. Shoot him, or step to your right with D, onto the green ring, and our charges will do the rest.",
            Order = "The gun runner, or the green ring to your right",
            Story = stage =>
            {
                // The shed, the dealer's round, the blasts, the fires and the cutaway camera are
                // all measured from yard, so they move together. The firing post follows the edge
                // of the perch instead.
                var (yard, post) = (alley.Lot.Step(-3, 22.5f), stage.Perch.Edge.Step(1.45f, -0.9f));
                // One holder for the shed, the dealer and the lamp, so that the script gets all
                // three as building_1.
                var store = stage.Mark("Powder store", default, stage.Root);
                ClassicProps.Store.Place(yard, yard.Yaw, store);
                var dealer = stage.Target(
                    Outfit.Coat(Palette.Cream).With(Whiskers.Beard),
                    yard.Step(3.4f, 2.8f).Turned(-90),
                    carrying: Prop.Rifle
                );
                // The last point is where he starts, which closes the round: 6.8 by 5.4 metres, or
                // 24.4 metres in all.
                dealer
                    .AtPace(1)
                    .Patrols(
                        yard.Step(-3.4f, 2.8f),
                        yard.Step(-3.4f, -2.6f),
                        yard.Step(3.4f, -2.6f),
                        yard.Step(3.4f, 2.8f)
                    )
                    .Object.SetParent(store);
                store
                    .AddChild("Lamp", yard.Ahead(3).AtHeight(3))
                    .Add(new Light { Colour = Palette.Lamplight, Range = 10 });
                stage.Script(new level_10_failed { civil = dealer });

                // The ring's radius is 0.4 and the trigger's 0.3 about the same point, so the
                // trigger lies wholly inside what the player sees.
                stage.Checkpoint(post, Theme.Good, radius: 0.4f);
                StoryProps.AlarmPost.Place(post.Step(0.5f, 0.5f), 225, stage.Root);
                var close = stage.CutCamera(yard.Step(9, 16).AtHeight(5), yard.AtHeight(2.5f)).Hidden();
                // Nothing in this story starts the sound. The script holds it as auds, and its
                // playing is the signal that changes the order text below.
                var fuse = stage.Root.Add(new SoundSource { Clip = Sounds.BombBeep, Loops = true });
                // The ruin has the store's exact place and yaw, so that one can stand in for the
                // other without a jump. It and both fires start hidden.
                stage
                    .Trigger("Firing post", post, radius: 0.3f)
                    .Add(
                        new level_10
                        {
                            building_1 = store,
                            building_2 = ClassicProps.Ruin.Place(yard, yard.Yaw, stage.Root).Hidden(),
                            Explosion_1 = stage.Blast(yard.AtHeight(1.5f)),
                            Explosion_2 = stage.Blast(yard.Step(2, 1)),
                            Explosion_3 = stage.Blast(yard.Step(-2, 0)),
                            fire1 = Effects.Fire.Spawn(yard.Step(1.2f, 0), Quaternion.FromAngles(-90, 0, 0)).Hidden(),
                            fire2 = Effects
                                .Fire.Spawn(yard.Step(-1.4f, 0.6f), Quaternion.FromAngles(-90, 0, 0))
                                .Hidden(),
                            cam = close,
                            auds = fuse,
                        }
                    );

                stage.When(() => fuse.IsPlaying, () => stage.Order.Text = "The fuse is lit");
                // The second action brings back the first-person view only. The zoom stays at 0
                // and the scope hidden until something else changes them.
                close.Add(new WhileShown(CutAway, stage.Rig.Look.FPSmain.Show));
                stage.Bystanders(alley.Standing, 4, Activity.Talk);
                stage.Traffic(alley.Lane.Oncoming, 1);

                void CutAway()
                {
                    // The clip loops, so without this it would beep on through the cutaway.
                    fuse.Stop();
                    stage.Rig.Hud.Zoom.Value = 0;
                    stage.Rig.Hud.Scope.Hide();
                    stage.Rig.Look.FPSmain.Hide();
                }
            },
        };
    }

    /// <summary>A bomber crosses the square to a knot of five people.</summary>
    private static ClassicLevel Bomber()
    {
        var square = Sets.CafeSquare;
        return new(square, square.MarketRoof, Sky.Noon)
        {
            Heading = "Head Shot Only",
            Description =
                "A man in a bomb vest is crossing the square to the crowd by the metro. Shoot him in the head. A hit anywhere else will set the bomb off.",
            Order = "The bomber, in the head only",
            FailText = "The bomb went off.",
            Story = stage =>
            {
                // The edge is about 2.7 metres from the middle and the people stand 1.3 metres
                // from it, so the bomber's walk ends just outside their ring, in the trigger.
                var (middle, edge) = (square.EastMeeting, square.EastMeeting.Step(0.6f, 2.6f));
                var bomber = stage.Target(
                    Outfit.Shirt(Palette.White).WithBombVest().Scowling(),
                    square.Fountain.Step(8, 6).Turned(-90),
                    carrying: Prop.Detonator
                );
                bomber.Bears(Tags.CivilEnemy).AtPace(0.9f).Walks(square.Fountain.Step(-10, 4), edge);
                // An array, because the crowd is read twice below. A lazy query would cast five
                // more people on the second reading, and the bodies would not match the living,
                // index for index.
                Actor[] crowd =
                [
                    .. middle
                        .Ring(5, 1.3f)
                        .Select(place => stage.Innocent(stage.Crowd.Next(), place, carrying: Prop.Phone)),
                ];

                stage
                    .Trigger("Crowd", edge, radius: 0.3f)
                    .Add(
                        new level_12
                        {
                            civil = [.. crowd],
                            civil_enemy = bomber,
                            gun = bomber.Person[Prop.Detonator]!,
                            civil_ragdols = [.. crowd.Select(person => person.Corpse)],
                            civil_enemy_ragdoll = bomber.Corpse,
                            Explosion = stage.Blast(edge.AtHeight(1)),
                            Explosion_2 = stage.Blast(middle),
                        }
                    );
                // The blast is made inside the action, so it goes off where the bomber is when the
                // flag is raised, not where he set out.
                stage.When(
                    static () => level_12_failed.hit_bomb,
                    () => stage.Blast(bomber.Position + Vector3.Up).Show()
                );
                stage.StreetLife(standing: 4, strolling: 0);
                stage.Strollers(square.ShopFronts, 3);
            },
        };
    }
}
