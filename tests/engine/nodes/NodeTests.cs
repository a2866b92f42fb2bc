/*
 * Checks the life of nodes and their components: the order in which hooks run, what hiding,
 * destroying, scene changes and quitting do to them, and how search, layout, cloning, waits and
 * watches treat the tree. A test opens a TestStage, builds nodes and advances time by hand with
 * Step, which separates what a call does at once from what waits for a step. Recorder and the
 * smaller components near the end append "node hook" lines to the list _calls. AssertCalls
 * compares that list as a whole and empties it, so each check covers only what was logged since
 * the last clearing.
 */
using Plomby.Desktop;

namespace Plomby.Tests.Engine.Nodes;

/// <summary>
/// xUnit runs the classes of one collection one after another, which these tests need because they
/// work through static state such as Stage.Current, Scenes and Time.
/// </summary>
[Collection(TestStage.Collection)]
public sealed class NodeTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the log starts empty; the components are handed
    /// this same list and append to it.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_in_order_from_instantiation_to_the_end_of_the_frame_of_destruction()
    {
        using var stage = new TestStage();
        // The hidden child carries a Recorder as well, yet no list below mentions it: a component
        // on a node that has not been active gets no hook, not even create.
        var tree = new Template("a", () => Ui.Node("a", Recorded("b"), Recorded("hidden").Hidden()).With(new Recorder(_calls)))
            .Instantiate();
        AssertCalls("a create", "a enable", "b create", "b enable");

        stage.Step();
        // Each phase runs through the whole tree before the next begins, so b starts before a has
        // its first update.
        AssertCalls("a start", "b start", "a update", "b update", "a late", "b late");

        var lifetime = tree.Child("b").Lifetime;
        // Destroy works in two stages. The disable hooks, the loss of IsAlive and the
        // disappearance from searches come at once, while the destroy hooks and the cancelling of
        // Lifetime wait for the next step.
        tree.Destroy();
        AssertCalls("a disable", "b disable");
        Assert.Null(Scenes.Find("b"));
        Assert.False(tree.Child("b").IsAlive());
        Assert.False(lifetime.IsCancellationRequested);

        stage.Step();
        AssertCalls("a destroy", "b destroy");
        Assert.True(lifetime.IsCancellationRequested);
    }

    [Fact]
    public void Update_hooks_keep_the_order_of_creation_while_components_without_them_come_and_go_between()
    {
        using var stage = new TestStage();
        var root = stage.Show(Ui.Node("root",
            Recorded("a"), Ui.Node("quiet").With(new Quiet()), Ui.Node("u").With(new UpdateOnly(_calls)),
            Ui.Node("l").With(new LateOnly(_calls)), Recorded("b")));
        // Gets the create, enable and start hooks out of the way, so that the lists below hold
        // only the steady order.
        stage.Step(2);
        _calls.Clear();

        stage.Step();
        AssertCalls("a update", "u update", "b update", "a late", "l late", "b late");

        // Hiding a takes it out of both passes, and removing quiet, which has no hooks, must not
        // make a neighbour run twice or be skipped.
        root.Child("a").Active = false;
        root.Child("quiet").Destroy();
        stage.Step();
        AssertCalls("a disable", "u update", "b update", "l late", "b late");

        // On its return a takes its old first place and gets no second start, while c, created
        // last, goes to the end of both passes.
        root.Child("a").Active = true;
        Ui.Node("quiet2").With(new Quiet()).SetParent(root, keepWorld: false);
        Recorded("c").SetParent(root, keepWorld: false);
        stage.Step();
        AssertCalls("a enable", "c create", "c enable", "c start",
            "a update", "u update", "b update", "c update", "a late", "l late", "b late", "c late");
    }

    [Fact]
    public void A_component_hidden_before_its_start_starts_when_shown_with_its_layout_resolved()
    {
        using var stage = new TestStage();
        // The hidden node takes neither width nor spacing, so the row is 100 + 10 + 100 = 210
        // wide. Centred on zero it runs from -105 to 105, which puts the middle of "right" at 105
        // - 50 = 55, the position expected at its start.
        var row = Ui.Row("row", 10,
            Ui.Node("gone").Sized(500, 50).Hidden(), Ui.Node("left").Sized(100, 50), Recorded("right").Sized(100, 50));
        row.SetParent(null);
        // Hidden before any step has run, so the components are created but their start is still
        // owed when the row is shown again.
        row.Active = false;
        stage.Step();
        Assert.DoesNotContain("right start", _calls);

        row.Active = true;
        stage.Step();
        Assert.Equal(new Vector2(55, 0), row.Get<Recorder>("right").PositionAtStart);
    }

    [Fact]
    public void A_component_shown_by_another_hook_starts_before_its_next_hook_of_that_step()
    {
        using var stage = new TestStage();
        var root = stage.Show(Ui.Node("root", Recorded("early").Hidden(), Recorded("late")));
        root.Child("late").Active = false;
        // Added after "late" was created but before "early" is, so the update order becomes late,
        // root, early. In its update it copies the active state of "early" to "late".
        root.Add(new UpdateOnly(_calls) { Then = () => root.Child("late").Active = root.Child("early").Active });
        stage.Step();
        _calls.Clear();

        root.Child("early").Active = true;
        stage.Step();
        // When root's update shows "late", the turn of "late" in the update pass is already over,
        // so it gets no update in this step. Its start still comes before its late update, and
        // there it precedes "early" because it was created first.
        AssertCalls("early create", "early enable", "early start", "root update", "late enable", "early update", "late start", "late late", "early late");
    }

    [Fact]
    public void A_creation_hook_finds_the_components_of_its_children_created()
    {
        using var stage = new TestStage();
        Ui.Node("parent", Recorded("child")).With(new Asker(() => _calls.Add("asked"))).SetParent(null);
        AssertCalls("child create", "child enable", "asked");
    }

    [Fact]
    public void Quit_reaches_the_scene_then_the_persistent_roots_before_anything_is_destroyed()
    {
        using var stage = new TestStage();
        // Created before the scene node and yet told second below, so the order depends on the
        // kind of root and not on age.
        Scenes.KeepAcrossScenes(Recorded("kept"));
        Recorded("scene").SetParent(null);
        _calls.Clear();

        Stage.Current.Quit();
        // Pause and quit reach both roots before the first disable, so a quit hook can still use
        // the other nodes. After that each root is disabled and destroyed before the next one.
        AssertCalls(
            "scene pause", "kept pause", "scene quit", "kept quit",
            "scene disable", "scene destroy", "kept disable", "kept destroy");
    }

    [Fact]
    public void A_game_already_paused_hears_only_of_the_quit()
    {
        using var stage = new TestStage();
        Recorded("scene").SetParent(null);
        Stage.Current.SetFocus(false);
        Stage.Current.SetPaused(true);
        // Drops whatever the pause itself logged; Quit must then add no pause line of its own.
        _calls.Clear();

        Stage.Current.Quit();
        AssertCalls("scene quit", "scene disable", "scene destroy");
    }

    [Fact]
    public void A_scene_replaces_all_but_the_persistent_roots()
    {
        using var stage = new TestStage();
        var (kept, old) = (Node.Create("kept"), Node.Create("old"));
        Scenes.KeepAcrossScenes(kept);
        Stage.Current.Templates.Add(new Template("Next", () => Ui.Layer("")));

        // The lookup ignores case here: "next" finds the template "Next", and the new root bears
        // the name as the template spells it.
        var loading = Scenes.LoadAsync("next");
        stage.Step();

        Assert.True(loading.IsCompletedSuccessfully);
        Assert.Equal(["kept", "Next"], Stage.Current.Root.Children.Select(root => root.Name));
        Assert.True(old.IsDestroyed);
    }

    [Fact]
    public void A_path_finds_hidden_children_while_a_name_or_tag_finds_only_active_nodes()
    {
        using var stage = new TestStage();
        var tree = Ui.Node("Dialog", Ui.Node("Box", Ui.Node("Gem")).Hidden());
        tree.SetParent(null);
        // The path leads through the hidden Box. Renaming the node afterwards shows that Find goes
        // by the present name and not by the one it was built with.
        var gem = tree.Child("Box/Gem");
        (gem.Name, gem.Tag) = ("Big gem", "reward");

        Assert.Same(gem, tree.Find("Box/Big gem"));
        Assert.Equal((null, null), (Scenes.Find("Big gem"), Scenes.FindWithTag("reward")));

        tree.Child("Box").Active = true;
        Assert.Equal((gem, gem), (Scenes.Find("Big gem"), Scenes.FindWithTag("reward")));
    }

    [Fact]
    public void Reparenting_keeps_the_place_and_size_on_the_canvas()
    {
        using var stage = new TestStage();
        // The child is inset by 10 on each side of 200 by 100, which gives 180 by 80, and the
        // scale of 2 makes that 360 by 160 on the canvas around (50, -70).
        var from = Ui.Node("from", Ui.Layer("child").Stretch(10)).Sized(200, 100).At(50, -70).Scaled(2);
        var to = Ui.Node("to").Sized(30, 30).Pivoted(Alignment.TopLeft).At(-100, 300).Scaled(0.5f);
        Node.Create("root").Containing(from, to);
        var child = from.Child("child");

        // Without keepWorld: false the canvas rectangle is kept, although the new parent has
        // another size, pivot, place and scale.
        child.SetParent(to);

        Assert.Equal(Rect.Around(new(50, -70), new(360, 160)), child.CanvasRect);
        Assert.Equal(new Vector2(50, -70) / 128, child.WorldPosition);
    }

    [Fact]
    public void Canvas_bounds_take_in_the_shown_nodes_that_count_as_their_own_canvas_rectangles_do()
    {
        using var stage = new TestStage();
        // Rotation and scale are mixed at several levels so that a mistake in combining them would
        // show. "ring" drops out through the filter and "hidden" through not being shown.
        var tree = Ui.Node("tree",
                Ui.Node("arm", Ui.Node("hand").Sized(20, 10).At(40, 0).Rotated(30), Ui.Node("ring").Sized(6, 6).At(-30, 8))
                    .Sized(60, 20).At(25, -10).Scaled(1.5f),
                Ui.Node("hidden").Sized(500, 500).Hidden())
            .Sized(10, 10).At(-100, 50).Rotated(-20);
        Node.Create("root").Containing(Ui.Node("tilted", tree).At(7, 3).Scaled(0.75f).Rotated(12));
        var start = Rect.Around(new(-90, 40), new(2, 2));
        Func<Node, bool> counts = node => node.Name != "ring";

        // Takes the slow way, one union per node starting from the given box, as the yardstick for
        // CanvasBounds.
        var expected = tree.Tree(includeHidden: false).Where(counts).Aggregate(start, (box, node) => box.Union(node.CanvasRect));
        Assert.Equal(expected, tree.CanvasBounds(start, counts));
        // With no node counted, the starting box comes back unchanged.
        Assert.Equal(start, tree.Child("hidden").CanvasBounds(start, _ => false));
    }

    [Fact]
    public void A_clone_takes_public_state_and_points_into_its_own_tree()
    {
        using var stage = new TestStage();
        var original = Ui.Node("switch", Ui.Text("mark", "on", 30).As(out var mark))
            .With(new Toggle { Mark = mark, IsOn = true });
        original.SetParent(null);

        var clone = original.Clone();
        // The toggle shows or hides its Mark, so this would hide the original's mark if the clone
        // still pointed at it.
        clone.Get<Toggle>().IsOn = false;

        Assert.Equal("on", clone.Get<RichText>("mark").Text);
        Assert.False(clone.Child("mark").Active);
        Assert.True(mark.Active);
    }

    [Fact]
    public void A_clone_gets_lists_and_arrays_of_its_own_and_no_callbacks_private_state_or_read_only_fields()
    {
        using var stage = new TestStage();
        // One node lies within the cloned tree and one outside it: references to the first must
        // turn to its copy, references to the second must stay as they are.
        var (inside, outside) = (Ui.Node("inside"), Node.Create("outside"));
        var holder = new Holder
        {
            Count = 3,
            Later = inside,
            Picked = [inside, outside],
            Marks = [inside],
            Seen = new List<Node> { inside },
            Rows = [[inside]],
            Tapped = () => { },
        };
        // Fills the two members that a clone must leave at their defaults, a property with a
        // private setter and a read-only field.
        holder.Hide();
        holder.Fixed.Add(outside);
        var original = Ui.Node("holder", inside).With(holder);
        original.SetParent(null);

        var copy = original.Clone().Get<Holder>();
        var copied = copy.Node.Child("inside");

        // Count is declared in the base class and Later has an init setter, and both are carried
        // over; the callback, the private state and the read-only list are not.
        Assert.Equal((3, copied, null, 0, 0), (copy.Count, copy.Later, copy.Tapped, copy.Hidden, copy.Fixed.Count));
        Assert.Equal([copied, outside], copy.Picked);
        Assert.Equal([copied], copy.Marks);
        Assert.Equal([copied], copy.Seen);
        // The list within a list is copied too, and the reference inside it is turned to the
        // clone's own child.
        Assert.Equal([copied], copy.Rows[0]);
        Assert.NotSame(holder.Picked, copy.Picked);
        Assert.NotSame(holder.Marks, copy.Marks);
        Assert.NotSame(holder.Rows[0], copy.Rows[0]);
        // Redirecting the references must happen in the copy's list, not in the one the original
        // holds.
        Assert.Equal([inside], holder.Seen);
    }

    /// <summary>A clone makes each component by its type from a table that the build writes, which lists only what it can name.</summary>
    [Fact]
    public void Every_component_of_the_game_can_be_made_for_a_clone()
    {
        using var stage = new TestStage();
        // One type stands for each assembly to be searched, so a further assembly with components
        // needs an entry here.
        Type[] oneOfEach =
            [typeof(Node), typeof(NetworkClient), typeof(GameWindow), typeof(Plomby.Services.Records.LocalAnalytics), typeof(ContentFolder)];
        var shipped = oneOfEach.Select(type => type.Assembly);
        // Abstract and open generic types cannot be instantiated, so they are left out.
        var components = shipped.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters);

        // Off the stage, so that none of them starts.
        var holder = Ui.Node("holder");
        // The query is lazy: the components are added only when Assert.Empty reads it, which is
        // why holder is destroyed after that.
        var unmade = components.Where(type =>
        {
            try
            {
                // A component of another type than the one asked for counts as a failure, as does
                // a missing constructor; any other exception fails the test directly.
                return holder.Add(type).GetType() != type;
            }
            catch (MissingMethodException)
            {
                return true;
            }
        });

        Assert.Empty(unmade.Select(type => type.FullName));
        holder.Destroy();
    }

    [Fact]
    public void Waits_count_game_time_end_silently_with_their_node_and_a_met_until_beats_its_cancellation()
    {
        using var stage = new TestStage();
        var node = Node.Create("owner");
        var (delay, real) = (Wait.Seconds(0.1f), Wait.RealSeconds(0.1f));
        // Destroying the node both meets this condition and cancels its token; the wait must end
        // as met.
        var untilGone = Wait.Until(() => node.IsDestroyed, node.Lifetime);
        var cancelled = Wait.Seconds(9, node.Lifetime);
        cancelled.Forget();
        using var abandon = new CancellationTokenSource();
        var isReady = false;
        var untilReady = Wait.Until(() => isReady, abandon.Token);

        // Six steps are 0.1 seconds at 60 steps a second. Real time runs on during the freeze and
        // game time does not.
        using (Time.Freeze())
            stage.Step(6);
        Assert.Equal((false, true), (delay.IsCompleted, real.IsCompleted));

        node.Destroy();
        // Five steps make 0.083 seconds of game time, just short of the 0.1 asked for; the sixth,
        // below, completes the delay.
        stage.Step(5);
        Assert.False(delay.IsCompleted);
        // Condition and cancellation both come before the same step, so the wait finds them
        // together and has to prefer the condition.
        isReady = true;
        abandon.Cancel();
        stage.Step();
        Assert.True(delay.IsCompleted && untilGone.IsCompletedSuccessfully && cancelled.IsCanceled);
        Assert.True(untilReady.IsCompletedSuccessfully);
    }

    [Fact]
    public void Watching_reports_the_present_value_then_changes_until_the_node_goes()
    {
        using var stage = new TestStage();
        var (node, value, seen) = (Node.Create("watcher"), 1, new List<int>());
        node.Watch(() => value, seen.Add);
        stage.Step();
        value = 2;
        // The second step finds the value unchanged and must not report 2 again.
        stage.Step(2);
        node.Destroy();
        value = 3;
        stage.Step();

        Assert.Equal([1, 2], seen);
    }

    private Node Recorded(string name) => Ui.Node(name).With(new Recorder(_calls));

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    /// <summary>
    /// Exists so that Count is an inherited field, which a clone has to copy like those of the
    /// class itself.
    /// </summary>
    internal class Counted : Component
    {
        public int Count;
    }

    /// <summary>
    /// Each member is one case of the clone's copying rules: list, array, nested list, interface
    /// type, delegate, init setter, private setter and read-only field.
    /// </summary>
    internal sealed class Holder : Counted
    {
        public readonly List<Node> Fixed = [];
        public List<Node> Picked = [];
        public Node[] Marks = [];
        public List<List<Node>> Rows = [];
        public Action? Tapped;

        public IReadOnlyList<Node> Seen { get; set; } = [];

        public Node? Later { get; init; }

        public int Hidden { get; private set; }

        public void Hide() => Hidden = 1;
    }

    private sealed class Asker(Action asked) : Component
    {
        protected override void OnCreate()
        {
            // The result is dropped, for the lookup itself is the point: it makes the child's
            // components run create and enable before asked is called, although a parent's hooks
            // otherwise come first.
            Node.Get<Recorder>("child");
            asked();
        }
    }

    private sealed class Quiet : Component;

    private sealed class UpdateOnly(List<string> calls) : Component
    {
        public Action? Then { get; init; }

        protected override void OnUpdate()
        {
            calls.Add($"{Node.Name} update");
            // Runs after the line is logged, so hooks that the callback sets off appear behind
            // this update.
            Then?.Invoke();
        }
    }

    private sealed class LateOnly(List<string> calls) : Component
    {
        protected override void OnLateUpdate() => calls.Add($"{Node.Name} late");
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public Vector2 PositionAtStart { get; private set; }

        protected override void OnCreate() => Record("create");

        protected override void OnEnable() => Record("enable");

        protected override void OnStart()
        {
            // Read in the start hook itself, because a later reading could not show that the
            // layout was resolved by then.
            PositionAtStart = Node.LocalPosition;
            Record("start");
        }

        protected override void OnUpdate() => Record("update");

        protected override void OnLateUpdate() => Record("late");

        protected override void OnDisable() => Record("disable");

        protected override void OnDestroy() => Record("destroy");

        protected internal override void OnApplicationPause(bool paused) => Record("pause");

        protected internal override void OnApplicationQuit() => Record("quit");

        private void Record(string hook) => calls.Add($"{Node.Name} {hook}");
    }
}
