/*
 * Checks the life of scene objects as the world steps them: creation, start, frames, destruction,
 * scene changes and copying from templates. Probes write their steps into the shared journal, so a
 * test can compare the exact order of events; Holder carries references that a copy must redirect.
 * The journal keeps growing within a test, so later checks skip the entries already accounted for.
 */
namespace Varkent.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly World world = new();
    private readonly List<string> journal = [];

    [Fact]
    public void A_tree_is_created_whole_then_started_then_stepped_each_in_declared_order()
    {
        // The child's lower order must put it first, though it is deeper in the tree and added
        // later.
        var tree = new SceneObject("Rig").With(new Probe("late", journal)).Inactive();
        tree.AddChild("Hand").Add(new Probe("early", journal, order: -1));
        world.Scene.Add(tree);
        world.Step(0.02f);
        Assert.Empty(journal);

        // Creation follows at once, without a step; starting waits for the next one, where both
        // start before either has a frame.
        tree.Active = true;
        Assert.Equal(["early created", "late created"], journal);
        world.Step(0.02f);
        Assert.Equal(["early started", "late started", "early frame", "late frame"], journal[2..]);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        // This probe writes to a list of its own, so the journal holds the child's steps alone.
        var killer = world.Scene.Add("Killer").Add(new Probe("killer", []));
        var victim = world.Scene.Add("Victim");
        var child = victim.AddChild("Child").Add(new Probe("child", journal));
        killer.EachFrame = () => victim.Destroy();
        // Fetched before the step and compared after it, so the same list must have lost the child
        // by then.
        var live = world.Scene.All<Probe>();

        world.Step(0.02f);

        // The child still gets its frame after the killer's call, as destruction waits. The first
        // two entries, from its creation and start, are skipped.
        Assert.Equal(["child frame", "child disabled", "child destroyed"], journal[2..]);
        Assert.False(child.Exists() || victim.Exists());
        Assert.Equal([killer], live);
        Assert.Null(world.Scene.Find("Victim"));
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_and_the_frame_goes_on()
    {
        List<LogEntry> logged = [];
        world.Log.Written += logged.Add;
        // Added first, so its fault comes before the sound component's turn.
        world.Scene.Add("Faulty").Add(new Probe("faulty", []) { EachFrame = () => throw new IOException("jam") });
        world.Scene.Add("Sound").Add(new Probe("sound", journal));

        world.Step(0.02f);

        Assert.Contains("sound frame", journal);
        Assert.IsType<IOException>(Assert.Single(logged).Fault);
    }

    [Fact]
    public void A_held_load_waits_at_nine_tenths_then_replaces_all_but_lasting_objects()
    {
        var (old, lasting) = (world.Scene.Add("Old"), world.Scene.Add("Lasting"));
        lasting.Lasting = true;
        world.SceneBuilder = scene => scene.Add("New");
        // With time stopped, the load must still get on; the new scene then sets the scale back to
        // 1.
        world.Time.Scale = 0;

        var load = world.LoadScene(3, held: true);
        world.Step(0.02f);
        Assert.Equal((0.9f, true), (load.Progress, old.Exists()));

        load.Held = false;
        world.Step(0.02f);
        Assert.Equal(["Lasting", "New"], world.Scene.Roots.Select(root => root.Name));
        Assert.Equal((3, 1f, false), (world.Scene.Index, world.Time.Scale, old.Exists()));
    }

    [Fact]
    public void A_copy_of_a_template_owns_its_state_and_its_references_point_inwards()
    {
        var outside = world.Scene.Add("Outside");
        var template = world.Scene.Template(new SceneObject("Gun"));
        var muzzle = template.AddChild("Muzzle");
        // The muzzle belongs to the template and the outside object doesn't, so a copy must swap
        // the first for its own and keep the second. The dictionary's key needs the same care as
        // the list.
        var original = template.Add(new Holder { Targets = [muzzle, outside], Shots = { [muzzle] = 1 } });
        // The lambda captures the muzzle; called on the copy, it must rename the copy's muzzle and
        // leave the template's alone.
        original.Fire = () => muzzle.Name = "Fired";

        var copy = world.Scene.Create(template, new Pose(Vector3.One));
        var held = copy.Require<Holder>();
        held.Fire!();

        Assert.Equal(("Gun(Clone)", true), (copy.Name, copy.ActiveInScene));
        Assert.Equal([copy.Child("Fired"), outside], held.Targets);
        Assert.Equal(1, held.Shots[copy.Child("Fired")]);
        // The muzzle has no offset of its own, so it stands where the copy was placed.
        Assert.Equal(Vector3.One, held.Targets[0].Transform.Position);
        Assert.Equal(("Muzzle", muzzle), (muzzle.Name, original.Targets[0]));
    }

    [Fact]
    public void Copies_made_one_after_another_each_point_into_themselves()
    {
        var template = world.Scene.Template(new SceneObject("Gun"));
        var muzzle = template.AddChild("Muzzle");
        template.Add(new Holder { Targets = [muzzle] });

        SceneObject[] copies =
        [
            world.Scene.Create(template, new Pose(Vector3.One)),
            world.Scene.Create(template, new Pose(Vector3.UnitX)),
        ];

        // Single throws unless exactly one target is the copy's own child, so a second copy
        // pointing into the first would fail here.
        Assert.Equal(
            [Vector3.One, Vector3.UnitX],
            copies
                .Select(copy => copy.Require<Holder>().Targets.Single(target => target.Parent == copy))
                .Select(target => target.Transform.Position)
        );
    }

    private sealed class Holder : Component
    {
        public required List<SceneObject> Targets;
        public readonly Dictionary<SceneObject, int> Shots = [];
        public Action? Fire;
    }
}
