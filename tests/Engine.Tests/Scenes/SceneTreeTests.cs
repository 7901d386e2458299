/*
 * Checks the scene tree: the life of behaviours, search, loading, reparenting and the notices that
 * a move sends down a branch. Small behaviours count or list the calls they receive, and the tests
 * compare those counts after each change. Most changes take effect within the call itself, while
 * behaviour updates, asynchronous loading and the reporting of failures need a step of the host.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;

namespace Islewright.Engine.Tests.Scenes;

public sealed class SceneTreeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private SceneTree Scenes => _host.Stage.Scenes;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_behaviour_runs_only_while_all_its_ancestors_are_active()
    {
        var parent = Scenes.Create("Parent");
        var probe = parent.CreateChild("Child").Add(new Probe());

        _host.Step();
        parent.SetActive(false);
        _host.Step();
        // The child's own flag stays set; it is the inactive parent that stops its updates and
        // hides it from Find.
        Assert.True(probe.Object.ActiveSelf);
        Assert.Null(Scenes.Find("Child"));

        parent.SetActive(true);
        // Disables and destroys the child too. No second "update" is listed, although the parent
        // was active again before the last step.
        parent.Destroy();
        _host.Step();
        Assert.Equal("create enable update disable enable disable destroy", string.Join(' ', probe.Calls));
    }

    [Fact]
    public void Search_finds_the_first_in_sibling_order_and_unloading_spares_other_scenes()
    {
        Scenes.Register("A", scene => scene.Create("InA"));
        Scenes.Register("B", scene => scene.Create("InB"));
        Scenes.Load("A");
        var loading = Scenes.LoadAsync("B", LoadSceneMode.Additive);
        // Asynchronous loading makes no progress until the host steps, so "InB" can be looked up
        // only after that.
        Assert.Equal(0f, loading.Progress);
        _host.Step();

        var parent = Scenes.Find("InB")!;
        parent.CreateChild("Twin");
        var moved = parent.CreateChild("Twin");
        // Puts the second twin before the first, so the search has to go by sibling order and not
        // by order of creation.
        moved.SiblingIndex = 0;
        Scenes.UnloadAsync("A");
        _host.Step();

        Assert.Same(moved, Scenes.Find("Twin"));
        Assert.Null(Scenes.Find("InA"));
    }

    /// <summary>
    /// The child lies (0, 4) from the parent in the world. Turning that back by 90 degrees gives
    /// (4, 0), and dividing by the scale of 2 gives the local (2, 0). The tolerance allows for
    /// rounding in the rotation.
    /// </summary>
    [Fact]
    public void Reparenting_keeps_the_world_position_under_a_scaled_and_turned_parent()
    {
        var parent = Scenes.Create("Parent");
        parent.Position = new Vector3(10f, 0f, 0f);
        parent.LocalScale = new Vector3(2f);
        parent.LocalAngles = new Vector3(0f, 0f, 90f);
        var child = Scenes.Create("Child");
        child.Position = new Vector3(10f, 4f, 0f);

        child.SetParent(parent);

        Assert.True(Vector3.Distance(child.LocalPosition, new Vector3(2f, 0f, 0f)) < 1e-4f);
        Assert.True(Vector3.Distance(child.Position, new Vector3(10f, 4f, 0f)) < 1e-4f);
    }

    [Fact]
    public void Reparenting_to_a_local_position_places_the_child_there_and_tells_its_hearers_once()
    {
        var parent = Scenes.Create("Parent");
        parent.Position = new Vector3(10f, 0f, 0f);
        parent.LocalScale = new Vector3(2f);
        var child = Scenes.Create("Child");
        child.Position = new Vector3(-3f, 7f, 0f);
        var hearer = child.Add(new Hearer());

        // The local position is taken as given and the old world position is dropped: 10 + 2 × 1 =
        // 12 and 0 + 2 × 2 = 4. Parent and position change together, so the hearer is told once,
        // not twice.
        child.SetParent(parent, localPosition: new Vector3(1f, 2f, 0f));

        Assert.Same(parent, child.Parent);
        Assert.Equal(new Vector3(1f, 2f, 0f), child.LocalPosition);
        Assert.Equal(new Vector3(12f, 4f, 0f), child.Position);
        Assert.Equal(1, hearer.Moves);

        // Already there, it only moves, as an assignment of its local position would.
        child.SetParent(parent, localPosition: Vector3.Zero);
        Assert.Equal((Vector3.Zero, 2), (child.LocalPosition, hearer.Moves));
    }

    [Fact]
    public void A_behaviour_that_fails_while_it_is_destroyed_leaves_nothing_behind()
    {
        var parent = Scenes.Create("Parent");
        parent.Add(new Failing());
        var probe = parent.CreateChild("Child").Add(new Probe());

        // Returns normally although both handlers of Failing throw. The failure comes out of the
        // next step instead, and by then the child has been disabled and destroyed and the parent
        // is no longer a root.
        parent.Destroy();

        Assert.Throws<FormatException>(() => _host.Step());
        Assert.Equal("create enable disable destroy", string.Join(' ', probe.Calls));
        Assert.DoesNotContain(parent, Scenes.ActiveScene.Roots);
    }

    private sealed class Failing : Behaviour
    {
        protected override void OnDisable() => throw new FormatException();

        protected override void OnDestroy() => throw new FormatException();
    }

    /// <summary>
    /// The counts are running totals, so each assertion depends on the steps before it. A
    /// reparenting that keeps the world position is heard once for the new parent, and once more if
    /// the local position has to change for it.
    /// </summary>
    [Fact]
    public void Moves_reach_every_hearer_below_after_reparenting_destroying_and_rescuing()
    {
        var root = Scenes.Create("Root");
        var parent = root.CreateChild("Parent");
        parent.Add(new Probe());
        var doomed = parent.CreateChild("Doomed");
        var rescued = doomed.CreateChild("Rescued");
        var inRescued = rescued.Add(new Hearer());
        doomed.Add(new Rescuer(rescued, root));
        var stays = parent.CreateChild("Stays");
        var inStays = stays.Add(new Hearer());
        var other = Scenes.Create("Other");

        root.LocalPosition = Vector3.UnitX;
        Assert.Equal((1, 1), (inRescued.Moves, inStays.Moves));

        // Rescuer moves its child to the root inside this call. The local position stays zero, so
        // that is heard once, and the root's next move once more: 1 + 1 + 1 = 3.
        doomed.Destroy();
        root.LocalPosition = Vector3.UnitY;
        Assert.Equal((3, 2), (inRescued.Moves, inStays.Moves));

        // The old branch stands at UnitY and the new parent at zero, so the local position changes
        // and this is heard twice. The root's next move passes it by, and the new parent's is
        // heard: 2 + 2 + 1 = 5.
        stays.SetParent(other);
        root.LocalPosition = Vector3.Zero;
        other.LocalPosition = Vector3.UnitX;
        Assert.Equal((4, 5), (inRescued.Moves, inStays.Moves));

        // A hearer added to a branch that has already passed on moves must be reached as well. A
        // change of scale counts as a move.
        var late = parent.CreateChild("Late").Add(new Hearer());
        root.LocalScale = new Vector3(2f);
        Assert.Equal((5, 5, 1), (inRescued.Moves, inStays.Moves, late.Moves));

        late.Object.Destroy();
        root.LocalScale = Vector3.One;
        Assert.Equal((6, 1), (inRescued.Moves, late.Moves));

        // A branch left without children keeps telling its own hearers, and those that it gets later.
        var lone = Scenes.Create("Lone");
        var onLone = lone.Add(new Hearer());
        var plain = lone.CreateChild("Plain");
        lone.LocalPosition = Vector3.UnitX;
        plain.Destroy();
        lone.LocalPosition = Vector3.UnitY;
        var later = lone.Add(new Hearer());
        lone.LocalPosition = Vector3.Zero;
        Assert.Equal((3, 1), (onLone.Moves, later.Moves));
    }

    [Fact]
    public void A_view_whose_lone_model_is_swapped_moves_only_the_model_it_holds()
    {
        var view = Scenes.Create("View");
        var parking = Scenes.Create("Parking");
        var first = parking.CreateChild("First").Add(new Hearer());
        var second = parking.CreateChild("Second").Add(new Hearer());

        first.Object.SetParent(view, Vector3.Zero);
        view.LocalPosition = Vector3.UnitX;
        first.Object.SetParent(parking);
        second.Object.SetParent(view, Vector3.Zero);
        view.LocalPosition = Vector3.UnitY;
        second.Object.SetParent(parking);
        // The view holds no model by now, so neither count may rise and the second model must stay
        // where it was left, at UnitY.
        view.LocalPosition = Vector3.Zero;

        // Each hears its joining, the view's one move while it held it, and its leaving twice: keeping its world place, then the parent.
        Assert.Equal((4, 4), (first.Moves, second.Moves));
        Assert.Equal(Vector3.UnitY, second.Object.Position);
    }

    /// <summary>
    /// The object below hears both changes although its own parent stays the same. Becoming a root
    /// counts as a change too.
    /// </summary>
    [Fact]
    public void A_new_parent_is_heard_on_the_object_and_below_it_by_those_that_listen()
    {
        var parent = Scenes.Create("Parent");
        var moving = Scenes.Create("Moving");
        var onMoving = moving.Add(new ParentHearer());
        moving.Add(new Hearer());
        var below = moving.CreateChild("Below").Add(new ParentHearer());

        moving.SetParent(parent);
        moving.SetParent(null, Vector3.Zero);

        Assert.Equal((2, 2), (onMoving.Changes, below.Changes));
    }

    private sealed class ParentHearer : Behaviour
    {
        public int Changes { get; private set; }

        protected override void OnParentChanged() => Changes++;
    }

    private sealed class Hearer : Behaviour
    {
        public int Moves { get; private set; }

        protected override void OnMoved() => Moves++;
    }

    // Takes a child out of a branch that is being destroyed, as a pool takes back its views.
    private sealed class Rescuer(SceneObject child, SceneObject shelter) : Behaviour
    {
        /// <summary>
        /// Runs while the branch is being destroyed and the child still hangs in it. Moving it out
        /// here keeps it alive, as its later counts show.
        /// </summary>
        protected override void OnDestroy() => child.SetParent(shelter);
    }

    private sealed class Probe : Behaviour, IUpdatable
    {
        public List<string> Calls { get; } = [];

        public void Update() => Calls.Add("update");

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
