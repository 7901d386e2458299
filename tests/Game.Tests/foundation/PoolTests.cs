/*
 * Covers the pools that lend objects, lists, views and unit models, and what a borrower may expect
 * of an item that was used before. Small subclasses of SimpleMemoryPool record the calls of its
 * hooks, while the view pools run on a headless host, since parking an item involves parents,
 * positions and scenes. A pool is initialized before its first spawn, and an item returned last is
 * lent first.
 */
using Core.Utils.Pool;
using Core.Utils.Quicker.Pools;
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;
using Islewright.Units.Creation;
using Islewright.World.Views.Units;

namespace Islewright.Tests.Foundation;

public sealed class PoolTests
{
    [Fact]
    public void Pool_makes_an_item_only_once_its_idle_ones_have_run_out()
    {
        var pool = new CountingPool(capacity: 10);
        pool.Initialize();

        var items = Enumerable.Range(0, 11).Select(_ => pool.Spawn()).ToList();
        // Capacity 10 covers ten of the spawns and the eleventh makes one more item, so the count
        // is 11 and not a doubled capacity.
        Assert.Equal(11, pool.Created);
        Assert.Equal(11, items.Distinct().Count());

        items.ForEach(pool.Despawn);
        // Select runs lazily, so the spawns happen one by one during the comparison. Items went
        // back in order 0 to 10 and must come out 10 to 0.
        Assert.Equal(items.AsEnumerable().Reverse(), items.Select(_ => pool.Spawn()));
        Assert.Equal(11, pool.Created);
    }

    [Fact]
    public void Spawns_ask_for_an_item_at_each_depth_in_turn_down_to_the_spawn_before_its_own()
    {
        var pool = new FetchingPool(capacity: 5);
        pool.Initialize();

        var items = Enumerable.Range(0, 5).Select(_ => pool.Spawn()).ToList();

        var asksForLast = pool.Asks.Where(ask => ask.Item == items[4]).Select(ask => (ask.Spawn, ask.Ahead));
        // Spawn number plus distance gives the item's own place: 1 + 3 = 2 + 2 = 3 + 1 = 4. Spawn
        // 0 reaches only as far as item 3, so it does not ask for item 4.
        Assert.Equal([(1, 3), (2, 2), (3, 1)], asksForLast);
        for (var i = 1; i < items.Count; i++)
            Assert.Contains((i - 1, items[i], 1), pool.Asks);
        // No spawn comes before the first item, and the fifth spawn, number 4, leaves nothing idle
        // to ask for.
        Assert.DoesNotContain(pool.Asks, ask => ask.Item == items[0] || ask.Spawn >= 4);
    }

    [Fact]
    public void Borrowed_lists_are_separate_come_back_empty_and_cost_nothing_once_warm()
    {
        var pool = new ListPool<Guid>();
        using (var outer = pool.Obtain())
        using (var inner = pool.Obtain())
        {
            outer.List.Add(Guid.Empty);
            Assert.Empty(inner.List);
        }

        // Bytes are counted only after the first round has warmed the pool. The count goes into a
        // local and is asserted last, so that no other assertion runs inside the measured stretch.
        var before = GC.GetAllocatedBytesForCurrentThread();
        int count;
        using (var again = pool.Obtain())
        {
            count = again.List.Count;
            // This Add is measured too, so a returned list must keep its room when it is emptied;
            // dropping the inner array would allocate here.
            again.List.Add(Guid.Empty);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(0, count);
    }

    [Fact]
    public void View_that_sends_itself_back_is_detached_parked_upright_and_lent_next()
    {
        using var host = new HeadlessHost();
        var pool = new ObjectViewPool<View>(host.Stage.Services, new Template<View>("View", root => root.Add(new View())), 2);
        pool.Initialize();
        var (view, carrier) = (pool.Spawn(), host.Stage.Scenes.Create("Carrier"));
        view.Object.SetParent(carrier);
        (view.Object.LocalPosition, view.Object.LocalAngles) = (Vector3.One, new Vector3(90f, 0f, 0f));

        view.Despawn!();
        // The view was a child of the carrier, so it survives this only if Despawn has already
        // detached it.
        carrier.Destroy();

        Assert.False(view.Object.IsDestroyed);
        Assert.Equal((ConstantValues.HiddenPosition, Vector3.Zero), (view.Object.Position, view.Object.LocalAngles));
        Assert.Same(view, pool.Spawn());
    }

    [Fact]
    public void Idle_models_wait_apart_from_the_scenes_top_objects_and_the_last_parked_is_lent_first()
    {
        using var host = new HeadlessHost();
        var template = new Template<UnitModelView>("Model", root => root.Add(new Model(root.Add(new SpriteRenderer()))));
        var pool = new UnitModelViewPool(host.Stage.Services, template, 2, EObjectType.Sheep, 0);
        pool.Initialize();
        var carrier = host.Stage.Scenes.Create("Carrier");
        var (first, second) = (pool.Spawn(), pool.Spawn());
        first.SetParent(carrier);
        second.SetParent(carrier);
        // Counted while both models hang under the carrier; models parked at the top of the scene
        // would raise the number.
        var roots = carrier.Scene.Roots.Count;

        first.Despawn();
        second.Despawn();

        Assert.Equal(roots, carrier.Scene.Roots.Count);
        Assert.Same(first.Object.Parent, second.Object.Parent);
        Assert.Equal([first.Object, second.Object], first.Object.Parent!.Children);
        Assert.Equal(ConstantValues.HiddenPosition, second.Object.Position);
        Assert.Same(second, pool.Spawn());
    }

    private sealed class CountingPool(int capacity) : SimpleMemoryPool<object>(capacity)
    {
        public int Created { get; private set; }

        protected override void OnCreated(object item) => Created++;
    }

    private sealed class FetchingPool(int capacity) : SimpleMemoryPool<object>(capacity)
    {
        /// <summary>
        /// Goes up in OnSpawned, so an ask made before that hook carries the zero-based number of
        /// the running spawn.
        /// </summary>
        private int _spawns;

        public List<(int Spawn, object Item, int Ahead)> Asks { get; } = [];

        protected override int FetchDepth => 3;

        protected override void FetchAhead(object item, int ahead) => Asks.Add((_spawns, item, ahead));

        protected override void OnSpawned(object item) => _spawns++;
    }

    private sealed class Model(SpriteRenderer renderer) : UnitModelView(renderer, new Sprite("idle", new Texture(1, 1), new RectInt(0, 0, 1, 1)));

    private sealed class View : Behaviour, IDespawnable
    {
        /// <summary>
        /// Null until SetDespawn hands over the action; calling it is how the view returns itself
        /// without knowing its pool.
        /// </summary>
        public Action? Despawn { get; private set; }

        public void SetDespawn(Action despawn) => Despawn = despawn;
    }
}
