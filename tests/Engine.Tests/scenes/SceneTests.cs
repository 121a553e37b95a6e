/*
 * Checks the life of nodes, components and scenes through the diary their probes write. A test
 * builds a tree, steps the engine and compares the lines in order. AssertNoted also empties the
 * diary, so each comparison covers only what happened since the one before.
 */
namespace GoingLive.Tests;

public class SceneTests : EngineTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void Components_are_created_in_tree_order_with_the_entry_last_and_inactive_ones_when_switched_on()
    {
        var tree = new Node().With(new Probe("entry", diary, createsLast: true)).Add(
            new Node().With(new Probe("child", diary)),
            new Node().With(new Probe("late", diary)).Inactive().As(out var late));
        // Building a tree outside the live scene creates nothing yet.
        AssertNoted();

        Scenes.Root.Add(tree);
        Run();
        // The entry sits on the parent and is listed first, yet comes after the child in every
        // step. All creates precede the starts, and all starts the updates.
        AssertNoted("child create", "entry create", "child start", "entry start", "child update", "entry update");

        late.Active = true;
        late.Active = false;
        late.Active = true;
        // Created by the first switch only; the second one adds no line, and without a frame there
        // is no start.
        AssertNoted("late create", "late disable");
    }

    [Fact]
    public void A_destroyed_node_lasts_to_the_end_of_the_frame_and_a_failing_component_costs_only_its_step()
    {
        var victim = new Node().With(new Probe("victim", diary));
        Scenes.Root.With(new Probe("faulty", diary) { Updating = DestroyAndFail }).Add(victim);
        Run();
        diary.RemoveAll(line => line.EndsWith("create") || line.EndsWith("start"));
        Run();

        // The victim still gets its update in the frame that destroys it, and is disabled and
        // destroyed after that. The next frame has only the faulty probe, which goes on updating
        // although it threw.
        AssertNoted("faulty update", "victim update", "victim disable", "victim destroy", "faulty update");
        // One exception per frame; taking them keeps EngineTest from failing the test on disposal.
        Assert.Equal(2, TakeExceptions().Length);

        void DestroyAndFail()
        {
            victim.Destroy();
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_held_load_waits_to_be_allowed_and_then_replaces_all_but_the_kept_nodes()
    {
        Scenes.Register(new SceneDefinition("Next", () => new Node().With(new Probe("next", diary))));
        var old = LiveNode().With(new Probe("old", diary));
        var kept = LiveNode();
        kept.KeepAcrossScenes();

        var load = Scenes.LoadInBackground("Next");
        // Set before any frame runs, so the load cannot activate early.
        load.AllowActivation = false;
        load.Completed += _ => diary.Add("completed");
        Run(5);
        // A held load stops at 0.9, and the old scene lives on however many frames pass.
        Assert.Equal((0.9f, false), (load.Progress, old.IsDestroyed));

        diary.Clear();
        load.AllowActivation = true;
        Run();
        // The old scene gets one last update before the swap, and Completed is raised only once
        // the new scene's components have been created.
        AssertNoted("old update", "old disable", "old destroy", "next create", "completed");
        Assert.Equal(("Next", true), (Scenes.ActiveName, kept.ActiveInTree));
    }

    [Fact]
    public void World_placement_follows_the_parent_and_can_survive_a_change_of_parent()
    {
        var child = new Node().At(0f, 0f, 1f);
        var parent = LiveNode().Scaled(2f).Add(child);
        Assert.Equal(new Vector3(0f, 0f, 2f), child.Position);

        // The child's offset of 1 is doubled by the scale, and the turn carries it from +Z to +X:
        // (0, 0, 2) becomes (2, 5, 0) with the parent's height.
        parent.At(0f, 5f, 0f).Turned(yaw: 90f);
        child.SetParent(LiveNode().At(9f, 9f, 9f), keepWorldPlacement: true);
        Assert.InRange(Vector3.Distance(new Vector3(2f, 5f, 0f), child.Position), 0f, 1e-4f);
        Assert.Equal(90f, child.Angles.Y, tolerance: 0.01f);
    }

    private void AssertNoted(params string[] lines)
    {
        Assert.Equal(lines, diary);
        diary.Clear();
    }
}
