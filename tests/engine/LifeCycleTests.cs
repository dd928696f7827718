/*
 * Checks when components get their callbacks and when objects can be found. Probes write
 * "name:callback" entries into one shared journal, the tests change the world and call Step to run
 * a frame, and Drain turns the entries into one string to compare. Since Drain also empties the
 * journal, each comparison covers only what happened after the one before.
 */
namespace Torvane.Tests.Engine;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> journal = [];

    private Probe Add(SceneObject to, string name, bool enabled = true) =>
        to.Add(new Probe(name, journal) { Enabled = enabled });

    /// <summary>
    /// Entries are matched by their ending, so "able" takes in both enable and disable, and no
    /// argument means every entry. Entries that the filter leaves out are cleared as well.
    /// </summary>
    private string Drain(params string[] callbacks)
    {
        var seen = journal.Where(entry => callbacks.Length == 0 || callbacks.Any(entry.EndsWith)).ToList();
        journal.Clear();
        return string.Join(' ', seen);
    }

    [Fact]
    public void A_frame_runs_its_stages_in_order_and_components_in_creation_order()
    {
        Step();
        var (older, younger) = (new SceneObject("older"), new SceneObject("younger"));
        // This probe is made first but sits on the younger object, so "a" before "b" shows that
        // the age of the component counts and not that of its object.
        var a = Add(younger, "a");
        Add(older, "b");
        a.After(0, () => journal.Add("a:delayed"));
        // Removal comes before the step, yet the probe still runs every stage and is taken down
        // only at the end.
        younger.Remove();
        journal.Clear();

        Step();

        Assert.Equal(
            "a:start b:start a:fixed b:fixed a:frame b:frame a:delayed a:animate b:animate a:late b:late "
                + "a:overlay b:overlay a:disable a:remove",
            Drain()
        );
    }

    [Fact]
    public void A_component_is_created_when_first_active_and_starts_once_when_enabled()
    {
        var parent = new SceneObject("parent") { IsShown = false };
        var probe = Add(parent.AddChild("child"), "a", enabled: false);
        Step();
        Assert.Equal("", Drain());

        parent.Show();
        Step();
        Assert.Equal("a:create", Drain());

        probe.Enabled = true;
        Step();
        parent.Hide();
        Step();
        parent.Show();
        Step();
        // Enabling gives enable, start and frame, hiding the parent gives disable, and showing it
        // again gives enable and frame but no second start.
        Assert.Equal("a:enable a:start a:frame a:disable a:enable a:frame", Drain("able", "start", "frame", "create"));
    }

    [Fact]
    public void A_copy_of_a_template_is_whole_and_in_place_before_any_callback()
    {
        var seen = "";
        var template = new Template(
            "Bullet",
            root =>
            {
                // The probe is added before the Trail child, so a count of 1 in its callbacks
                // means that they waited until the whole tree was built.
                root.Add(new Probe("a", journal) { Then = _ => seen += $"{root.Children.Count}@{root.Position.X} " });
                root.AddChild("Trail");
            }
        );

        var copy = template.Spawn(new(5, 0, 0), Quaternion.Identity);

        Assert.Equal("Bullet(Clone)", copy.Name);
        Assert.Equal("1@5 1@5 ", seen);
    }

    [Fact]
    public void Look_ups_see_active_objects_only()
    {
        var parent = new SceneObject("a");
        var child = new SceneObject("b", parent) { Tag = "tag" };
        // The probe is disabled and still expected below: a look-up by type asks whether the
        // object is active, not whether the component is enabled.
        var probe = Add(child, "p", enabled: false);
        object?[] Found() => [Scene.Find("b"), Scene.Find("a/b"), Scene.FindTagged("tag"), Scene.Find<Probe>()];

        Assert.Equal([child, child, child, probe], Found());
        parent.Hide();
        Assert.All(Found(), Assert.Null);
    }

    [Fact]
    public void A_removed_object_lasts_to_the_end_of_the_frame_and_then_reads_as_gone()
    {
        var parent = new SceneObject("parent");
        var probe = Add(parent.AddChild("child"), "a");

        parent.Remove();
        Assert.Same(probe, probe.Live());
        Step();

        Assert.Null(probe.Live());
        Assert.Null(probe.Object.Live());
        Assert.Null(Scene.Find("child"));
        Assert.Empty(Scene.Every<Probe>());
    }

    [Fact]
    public void A_fault_in_a_callback_ends_the_step_unless_the_host_takes_it()
    {
        // Parsing the word "frame" as a number throws a FormatException, so the probe fails in
        // that one callback. It writes to a list of its own, which keeps its entries out of the
        // journal.
        void AddFaulty() =>
            new SceneObject("faulty").Add(
                new Probe("a", []) { Then = name => _ = name == "frame" ? int.Parse(name, null) : 0 }
            );

        AddFaulty();
        Assert.Throws<FormatException>(() => Step());

        List<Exception> faults = [];
        Restart(new() { OnFault = faults.Add });
        AddFaulty();
        // Made after the faulty probe, so its frame entry shows that the step went on past the
        // fault.
        Add(new SceneObject("sound"), "b");
        Step();
        Assert.Single(faults);
        Assert.Equal("b:frame", Drain("frame"));
    }
}
