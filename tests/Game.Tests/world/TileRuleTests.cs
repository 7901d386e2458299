/*
 * Pins down the rules that change tiles: raising and lowering, snow, fire, shadows, waking and
 * sleeping, the slicing of work over frames, and explosions. Most tests put a type on tile (5, 5)
 * silently, run one rule through the real services of a fresh small world, and read the type back.
 * The waking tests instead go through recorded changes, which the awakening system picks up over
 * two calls, so they run it twice before they look.
 */
using Core.Utils.Pool;
using Ecs.Map.Systems;
using Islewright.Engine.Storage;
using Islewright.World.Phenomena.Explosions;
using Islewright.World.Phenomena.Ground;
using Islewright.World.Terrain;
using static Islewright.World.Types.ETileType;

namespace Islewright.Tests.World;

public sealed class TileRuleTests
{
    private readonly SmallWorld _world = new();

    /// <summary>
    /// Positive depths climb and negative ones sink, one ground layer a step. Both ends clamp: Sand
    /// raised by 9 stops at Rock, and GroundDeepOcean lowered by 1 stays. A depth of 0 leaves even
    /// the grass on Plain, while raising Rock by 1 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Plain, 1, GroundForest)]
    [InlineData(Ocean, 1, GroundShallowWater)]
    [InlineData(Sand, 2, GroundForest)]
    [InlineData(Sand, 9, Rock)]
    [InlineData(Rock, 1, Rock)]
    [InlineData(SnowHill, -1, Hill)]
    [InlineData(Plain, -2, Sand)]
    [InlineData(GroundDeepOcean, -1, GroundDeepOcean)]
    [InlineData(Plain, 0, Plain)]
    public void Raising_and_lowering_follow_the_ground_layers(ETileType from, int depth, ETileType expected) =>
        Assert.Equal(expected, After(from, tile => _world.MapService.ChangeTileLevel(tile, depth)));

    /// <summary>
    /// Indexes below and above the range both fall back to variant 0, compared by reference, so it
    /// must be the same picture object.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_saved_variant_that_the_content_lacks_is_drawn_as_the_first(int variant) =>
        Assert.Same(_world.Pictures.GetTile(Sand, 0), _world.Pictures.GetTile(Sand, variant));

    /// <summary>
    /// The thaw starts from the frozen type alone, so what the frost replaced is lost: Plain
    /// becomes GroundPlain and stays GroundPlain.
    /// </summary>
    [Theory]
    [InlineData(Plain, GroundPlain, GroundPlain)]
    [InlineData(GroundForest, SnowGroundForest, GroundForest)]
    [InlineData(ShallowWater, Ice, ShallowWater)]
    [InlineData(Rock, SnowRock, Rock)]
    [InlineData(Ocean, Ocean, Ocean)]
    public void Frost_kills_grass_covers_the_rest_and_thaws_back(ETileType from, ETileType frozen, ETileType thawed)
    {
        var snow = new SnowService(_world.MapService, _world.Layers);
        Assert.Equal(frozen, After(from, tile => snow.TryPlaceSnow(tile)));
        Assert.Equal(thawed, After(frozen, tile => snow.TryPlaceUnderSnowTile(tile)));
    }

    /// <summary>
    /// Fire is read from the same tile after the burn. Only Forest catches, with 100; SnowHill
    /// loses its snow and Ocean keeps its type, both with fire 0.
    /// </summary>
    [Theory]
    [InlineData(Forest, Forest, 100)]
    [InlineData(SnowHill, Hill, 0)]
    [InlineData(Ocean, Ocean, 0)]
    public void Flames_light_land_melt_snow_and_spare_water(ETileType from, ETileType expected, int fire)
    {
        Assert.Equal(expected, After(from, new FireService(_world.Layers, _world.MapService).Burn));
        Assert.Equal(fire, _world[5, 5].fire);
    }

    /// <summary>
    /// An ordinary update to the same type still clears the fire of 50 but records nothing; the
    /// forced one records exactly one change.
    /// </summary>
    [Fact]
    public void Painting_a_tile_its_own_type_puts_it_out_and_only_force_records_a_change()
    {
        _world[5, 5].ReplaceFire(50);
        _world.MapService.UpdateTileType(_world[5, 5], Plain);
        Assert.False(_world[5, 5].hasFire);
        Assert.Empty(_world.Map.TileTypes.Replaced);

        _world.MapService.UpdateTileTypeForce(_world[5, 5], Plain);
        Assert.Single(_world.Map.TileTypes.Replaced);
    }

    /// <summary>
    /// Rows 5, 6 and 15 of column 2 become ocean. Tile 7 stands above low tile 6 and gets a shadow;
    /// tile 6 is low itself and gets none; row 15 is the top row, with no tile above it to shade.
    /// </summary>
    [Fact]
    public void Only_high_ground_above_low_ground_has_a_shadow()
    {
        foreach (var y in new[] { 5, 6, SmallWorld.Size - 1 })
            _world.MapService.UpdateTileType(_world[2, y], Ocean);
        Assert.Equal([new Vector2Short(2, 7)], _world.Shadows);
    }

    [Theory]
    [InlineData(Sand)]
    [InlineData(Hill)]
    [InlineData(Rock)]
    public void Low_ground_that_is_raised_takes_the_shadow_off_the_tile_above(ETileType raised)
    {
        _world.MapService.UpdateTileType(_world[2, 5], Acid);
        Assert.Equal([new Vector2Short(2, 6)], _world.Shadows);

        _world.MapService.UpdateTileType(_world[2, 5], raised);
        Assert.Empty(_world.Shadows);
    }

    /// <summary>
    /// The first call must wake no one; the second wakes the tiles below and to the left. The tile
    /// above would lie off the map, and the Sand on the right stays asleep.
    /// </summary>
    [Fact]
    public void A_change_on_the_top_row_wakes_its_neighbours_a_frame_later()
    {
        var awakening = Awakening();
        _world.Map.TileTypes.ReplaceSilent(new Vector2Short(6, 15), Sand);
        _world.MapService.UpdateTileType(_world[5, 15], GroundOcean);
        awakening.Execute();
        Assert.Empty(_world.Map.NotSleeps.Group);

        awakening.Execute();
        Assert.Equal([new Vector2Short(5, 14), new Vector2Short(4, 15)], _world.Map.NotSleeps.GetGroupArray());
    }

    [Theory]
    [InlineData(Hill, true)]
    [InlineData(RedLava, true)]
    [InlineData(Ice, true)]
    [InlineData(Rock, true)]
    [InlineData(ShallowWater, false)]
    [InlineData(YellowLava, false)]
    public void A_changed_tile_that_no_rule_acts_on_falls_asleep(ETileType becomes, bool sleeps)
    {
        var awakening = Awakening();
        _world[5, 5].SetSleep(false);
        _world.MapService.UpdateTileType(_world[5, 5], becomes);
        awakening.Execute();
        awakening.Execute();
        Assert.Equal(sleeps, _world[5, 5].isSleep);
    }

    /// <summary>
    /// Initialize needs no recorded change: the awake Hill falls asleep, while the awake Plain at
    /// (6, 6) stays awake.
    /// </summary>
    [Fact]
    public void A_loaded_world_lets_its_idle_awake_tiles_sleep()
    {
        _world.Map.TileTypes.ReplaceSilent(new Vector2Short(5, 5), Hill);
        _world[5, 5].SetSleep(false);
        _world[6, 6].SetSleep(false);
        Awakening().Initialize();
        Assert.Equal([new Vector2Short(6, 6)], _world.Map.NotSleeps.GetGroupArray());
    }

    [Theory]
    [InlineData(10, new[] { 10, 5, 3, 2, 10 })]
    [InlineData(1000, new[] { 334, 250, 200, 167, 333 })]
    public void An_interval_visits_one_uneven_slice(int tiles, int[] expected)
    {
        _world.DeltaTime = 0.5f;
        var system = new CountingSystem(_world, tiles);
        system.Initialize();
        // The expected array also sets the number of frames. They run in order on one system, so a
        // count can depend on the frames before it.
        Assert.Equal(expected, expected.Select(_ => system.CountOneFrame()).ToArray());
    }

    [Fact]
    public void An_explosion_covers_a_disc_on_the_map_and_follow_ups_go_off_in_the_same_pass()
    {
        var explosions = new ExplosionService(_world.Tiles, _world.Objects);
        var powers = new List<float>();
        var struck = new List<float>();
        _world.Objects.Add(new Vector2Short(5, 6), _world.Contexts.game.CreateEntity());
        var inCorner = new ExplosionData(Vector2Short.zero, 2, (_, power) => powers.Add(power), (_, power) => struck.Add(power));

        explosions.AddRequest(
            inCorner with { Position = new Vector2Short(5, 5), OnExplosion = () => explosions.AddRequest(inCorner) });
        explosions.ExecuteRequests();

        // Power is 1 - d²/r². With radius 2, distance 1 gives 0.75, a diagonal neighbour 0.5 and
        // the rim 0. The first 13 values are the full disc around (5, 5); the last 6 are the part
        // of the corner disc that lies on the map, from the request added during the pass.
        Assert.Equal(
            [0f, 0.5f, 0.75f, 0.5f, 0f, 0.75f, 1f, 0.75f, 0f, 0.5f, 0.75f, 0.5f, 0f, 1f, 0.75f, 0f, 0.75f, 0.5f, 0f], powers);
        // The object at (5, 6) is one tile from the first centre, hence 0.75, and out of reach of
        // the corner blast.
        Assert.Equal([0.75f], struck);
    }

    private TileAwakeningSystem Awakening() => new(_world.Map, _world.Tiles, TileLayersDatabase.Load(ContentLibrary.Shipped));

    private ETileType After(ETileType from, Action<MapEntity> rule)
    {
        _world.Map.TileTypes.ReplaceSilent(new Vector2Short(5, 5), from);
        rule(_world[5, 5]);
        return _world[5, 5].tileType;
    }

    private sealed class CountingSystem(ITimeProvider time, int tiles) : AMapDataBlockSystem(time)
    {
        private int _visits;

        public int CountOneFrame()
        {
            _visits = 0;
            Execute();
            return _visits;
        }

        protected override ListPool<MapEntity>.Reusable GetCollection()
        {
            var lease = ListPool<MapEntity>.Instance.Obtain();
            // The entries stay unset, since ProcessEntity only counts and never looks at a tile.
            lease.List.AddRange(new MapEntity[tiles]);
            return lease;
        }

        protected override void ProcessEntity(MapEntity tile) => _visits++;
    }
}
