/*
 * Pins down the order in which the engine calls behaviours and when removals, scene changes and
 * skipped frames take effect. A Probe writes its callbacks to the list that Take turns into one
 * string and empties, so each assertion covers what happened since the last Take. Scene objects
 * are created without naming an engine and join the current one, so a test creates its BareEngine
 * before it places anything. The test framework makes a new instance of the class for each test,
 * and the list starts empty.
 */
namespace Veldrun.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var game = new BareEngine();
        var probe = Place("a");
        probe.After(0.01f, () => calls.Add("delayed call"));
        probe.Object.Tween("any", 0.01f, _ => calls.Add("tween"));
        // Removed before its first frame, this one never starts or steps, yet its disable and
        // remove still come, at the end of the frame.
        Place("b").Remove();

        // Two and a half steps of time give two steps; the half is not enough for a third.
        game.Engine.Frame(2.5f * GameClock.Step);

        Assert.Equal(
            "a create, a enable, b create, b enable, a start, a step, a step, a frame, "
            + "delayed call, tween, a frame end, b disable, b remove",
            Take());
    }

    [Fact]
    public void A_pause_stops_the_steps_and_a_stall_is_not_made_up_for()
    {
        using var game = new BareEngine();
        Place("a");
        game.Engine.Frame(60);
        // A minute would hold far more steps, but a single frame runs only a handful and drops the
        // rest.
        Assert.InRange(calls.Count(call => call == "a step"), 4, 5);
        Take();

        // With time standing still the frame callbacks go on, and only the steps stop.
        game.Engine.Time.Scale = 0;
        game.Run();
        Assert.Equal("a frame, a frame end", Take());
    }

    [Fact]
    public void A_hidden_object_is_created_at_once_and_starts_when_first_shown()
    {
        using var game = new BareEngine();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        Place("a", parent);
        game.Run();
        Assert.Equal("a create", Take());

        // The second round shows that enabling is repeated with each showing, while the start
        // happens once.
        for (var i = 0; i < 2; i++)
        {
            parent.SetActive(true);
            game.Engine.Frame(0);
            parent.SetActive(false);
        }

        Assert.Equal("a enable, a start, a frame, a frame end, a disable, a enable, a frame, a frame end, a disable", Take());
    }

    [Fact]
    public void Removal_during_a_step_ends_the_branch_at_once_and_a_newcomer_starts_before_it_steps()
    {
        using var game = new BareEngine();
        var (first, parent) = (Place("a"), new SceneObject("parent"));
        var doomed = Place("b", parent);
        // A frame of no length starts both probes without a step, so the step under test is their
        // first. Take then drops the notes of the setup.
        game.Engine.Frame(0);
        Take();

        // Runs in the middle of the step, before b has had its turn. So b gets no step any more,
        // and c starts within the same frame but takes no part in this step.
        first.Stepped = () =>
        {
            parent.Remove();
            Place("c");
        };
        game.Run();

        Assert.Equal("a step, c create, c enable, c start, a frame, c frame, a frame end, c frame end, b disable, b remove", Take());
        Assert.False(doomed.Exists());
        Assert.DoesNotContain(parent, game.Engine.Tree.Roots);
    }

    [Fact]
    public void Removed_objects_leave_their_siblings_when_the_frame_ends_and_the_others_keep_their_order()
    {
        using var game = new BareEngine();
        var parent = new SceneObject("parent");
        var children = Enumerable.Range(0, 6).Select(i => new SceneObject("child " + i, parent)).ToList();
        var branch = children[4];
        _ = new SceneObject("grandchild", branch);
        foreach (var doomed in new[] { children[1], branch, children[5] }) doomed.Remove();
        // A removed child stays in its parent's list until the frame ends, so code that walks the
        // list during a frame still meets it.
        Assert.Equal(6, parent.Children.Count);

        game.Run();

        Assert.Equal(["child 0", "child 2", "child 3"], parent.Children.Select(child => child.Name));
        // A removed branch is taken from its parent whole and keeps its own children.
        Assert.Equal(["grandchild"], branch.Children.Select(child => child.Name));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("7")]
    [InlineData("7 0 1")]
    [InlineData("2 6 4 5")]
    [InlineData("0 1 2 3 4 5 6 7")]
    public void Many_removals_in_a_frame_close_up_under_a_parent_and_among_the_roots(string doomed)
    {
        using var game = new BareEngine();
        var parent = new SceneObject("parent");
        var children = Enumerable.Range(0, 8).Select(i => new SceneObject("child " + i, parent)).ToList();
        var roots = Enumerable.Range(0, 8).Select(i => new SceneObject("root " + i)).ToList();
        // The cases cover the first and the last place, neighbours, an order that is not sorted,
        // and all places at once.
        var gone = doomed.Split(' ').Select(int.Parse).ToList();
        foreach (var i in gone)
        {
            children[i].Remove();
            roots[i].Remove();
        }

        game.Run();

        var kept = Enumerable.Range(0, 8).Except(gone).ToList();
        Assert.Equal(kept.Select(i => "child " + i), parent.Children.Select(child => child.Name));
        // The parent of the children is a root too, and the filter by name leaves it out.
        var rootNames = game.Engine.Tree.Roots.Select(root => root.Name).Where(name => name.StartsWith("root", StringComparison.Ordinal));
        Assert.Equal(kept.Select(i => "root " + i), rootNames);
    }

    [Fact]
    public void A_scene_change_waits_for_the_end_of_the_frame_and_spares_what_is_kept()
    {
        // The callback places a probe whenever a scene is built, at once for scene 0 and later for
        // scene 1. The Take below drops the notes of the first.
        using var game = new BareEngine(scene => Place("placed in " + scene));
        var (kept, passing) = (SceneObject.Create<Kept>("kept"), SceneObject.Create<Passing>("passing"));
        Take();

        game.Engine.Scenes.Load(1);
        // Load only asks for the change: until the frame runs, the old scene's objects are still
        // there.
        Assert.Same(passing, Passing.instance);
        game.Engine.Frame(0);

        // The old scene finishes its frame and is taken down before the new one is built, all
        // within one call of Frame.
        Assert.Equal(
            "0 frame, 0 frame end, 0 scene end, 0 disable, 0 remove, 1 create, 1 enable, 1 start", Take().Replace("placed in ", ""));
        Assert.Null(Passing.instance);
        // The kept instance outlived the change, and a second one does not stay alive beside it.
        Assert.False(SceneObject.Create<Kept>("second copy").IsAlive);
        Assert.Same(kept, Kept.instance);
    }

    [Fact]
    public void Two_engines_share_nothing()
    {
        using var one = new BareEngine();
        var kept = SceneObject.Create<Kept>("kept");
        using var other = new BareEngine();
        // Creating the second engine made it the current one, so the static instance is now looked
        // up there, where none exists.
        Assert.Null(Kept.instance);

        one.Run();
        // Running the first engine makes it current again, and its instance is back.
        Assert.Same(kept, Kept.instance);
        Assert.Equal(0, other.Engine.Time.Now);
    }

    [Fact]
    public void A_behaviour_spared_its_frames_is_called_when_that_time_comes_and_when_it_starts_again()
    {
        using var game = new BareEngine();
        var others = Enumerable.Range(0, 8).Select(i => new SceneObject($"other {i}").Add(new Napper([], 0))).ToList();
        var times = new List<double>();
        var napper = new SceneObject("napper").Add(new Napper(times, 0.1));
        game.Run();

        // Closing up the list after the others have gone moves the napper to another slot, and its nap must go with it.
        others.ForEach(other => other.Remove());
        game.Run(0.2f);
        // One call came in the first frame and one after each of the two naps of 0.1 s.
        Assert.Equal(3, times.Count);
        // A nap ends between frames, so the call can come up to one step late but never early.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.1, 0.1 + GameClock.Step));

        (napper.Enabled, napper.Enabled) = (false, true);
        // Switching the behaviour off and on cancels its nap, so the very next frame calls it.
        game.Run();
        Assert.Equal(4, times.Count);
    }

    private Probe Place(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe(calls));

    /// <summary>
    /// Emptying the list matters as much as the text: without it the next assertion would see old
    /// callbacks again.
    /// </summary>
    private string Take()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Kept : KeptSingleton<Kept>;

    /// <summary>Notes the time of each frame, and then has no use for frames for a while.</summary>
    private sealed class Napper(List<double> times, double nap) : Behaviour
    {
        protected internal override void OnFrame()
        {
            times.Add(Time.Now);
            if (nap > 0) SkipFramesUntil(Time.Now + nap);
        }
    }

    /// <summary>
    /// Goes with its scene, while Kept survives the change; the test of scene changes needs both.
    /// </summary>
    private sealed class Passing : Singleton<Passing>;

    private sealed class Probe(List<string> calls) : Behaviour
    {
        public Action? Stepped { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The note comes before the callback, so "a step" stands ahead of whatever the callback
        /// causes.
        /// </summary>
        protected internal override void OnStep()
        {
            Note("step");
            Stepped?.Invoke();
        }

        protected internal override void OnFrame() => Note("frame");

        protected internal override void OnFrameEnd() => Note("frame end");

        protected internal override void OnSceneEnd() => Note("scene end");

        protected override void OnDisable() => Note("disable");

        protected override void OnRemove() => Note("remove");

        private void Note(string callback) => calls.Add($"{Object.Name} {callback}");
    }
}
