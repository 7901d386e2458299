/*
 * Runs FireDistributionSystem for one turn on the tile at (5, 5) and checks the fire, scar and
 * ground it leaves there and around it. A test prepares the ground or object first, then calls
 * TakeTurn, which writes fire and burnt, builds the system and executes it once. The class passes
 * itself in as both the effect and the particle service, so its own answers steer the system.
 */
using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Db.Tiles;
using Ecs.Map.Systems.Environment.Fire;
using Islewright.Tools.Effects;
using Islewright.Tools.Particles;
using static Islewright.World.Types.ETileType;

namespace Islewright.Tests.World;

/// <summary>One turn of one burning tile, on ground that uses up 20 fire a turn and scars by half of that.</summary>
public sealed class FireTests : IEffectService, IParticleEffectService
{
    private const int Threshold = 40;
    private const int Bonus = 7;

    private readonly SmallWorld _world = new() { DeltaTime = 0.25f };

    private MapEntity Tile => _world[5, 5];

    /// <summary>
    /// Fire is cut to MaxFire first: 150 becomes 100, less 20 is 80, with a scar of 20 * 0.5 = 10.
    /// When 5 is left, those 5 burn and 2.5 comes out as 2. A scar of 95 + 10 passes 100, which
    /// turns Plain into GroundPlain with a scar of 10, while Sand stops at 100. Null means the tile
    /// has no fire at all.
    /// </summary>
    [Theory]
    [InlineData(Plain, 150, 0, Plain, 80, 10)]
    [InlineData(Plain, 5, 0, Plain, 0, 2)]
    [InlineData(Plain, 0, 30, Plain, null, 30)]
    [InlineData(Plain, 50, 95, GroundPlain, 30, 10)]
    [InlineData(Sand, 50, 95, Sand, 30, 100)]
    [InlineData(Ocean, 50, 0, Ocean, null, 0)]
    public void A_turn_uses_up_fire_scars_the_tile_and_burns_grass_down(
        ETileType ground, int fire, int burnt, ETileType groundAfter, int? fireAfter, int burntAfter)
    {
        Tile.ReplaceTileType(ground);
        TakeTurn(fire, burnt);

        Assert.Equal((groundAfter, fireAfter, burntAfter), (Tile.tileType, Tile.hasFire ? Tile.fire : (int?)null, Tile.burnt));
    }

    [Fact]
    public void A_burning_object_feeds_the_fire_beneath_it()
    {
        Tile.AddPlacedOnTile(UidGenerator.Next());
        TakeTurn(fire: 30, burnt: 0);

        // Without the burning object 30 would fall to 10, yet the scar grows as in any full turn.
        Assert.Equal((30, 10), (Tile.fire, Tile.burnt));
    }

    /// <summary>
    /// The limits apply to the values after the turn: 60 - 20 = 40 meets Threshold and 20 + 10 = 30
    /// meets BurntForDistribute. One less of either lights nothing.
    /// </summary>
    [Theory]
    [InlineData(60, 20, Threshold + Bonus)]
    [InlineData(59, 20, 0)]
    [InlineData(60, 19, 0)]
    public void Only_a_strong_fire_on_a_scarred_tile_lights_its_neighbours(int fire, int burnt, int inherited)
    {
        _world[4, 5].ReplaceTileType(Sand);
        TakeTurn(fire, burnt);

        // Sand at (4, 5) is not destroyable and (6, 6) touches just by a corner, so both stay
        // unlit.
        Assert.Equal([inherited, inherited, 0, 0], [_world[5, 6].fire, _world[6, 5].fire, _world[4, 5].fire, _world[6, 6].fire]);
    }

    bool IEffectService.HasEffect(Uid targetUid, EEffectType type) => type == EEffectType.Burning;

    bool IEffectService.AnyOfType(EEffectType type) => type == EEffectType.Burning;

    bool IEffectService.AddEffect(Uid targetUid, EEffectType type) => throw new NotSupportedException();

    void IEffectService.RemoveEffect(Uid targetUid, EEffectType type) => throw new NotSupportedException();

    ICompletable IParticleEffectService.Play(EParticleEffectType type, Vector2 position) => Completable.Empty;

    void IParticleEffectService.Stop(EParticleEffectType type, Vector2 position) => throw new NotSupportedException();

    private void TakeTurn(int fire, int burnt)
    {
        var grounds = new TileFireDistributionSettingsDatabase(Array.ConvertAll(Enum.GetValues<ETileType>(), FuelOf));
        var settings = new TileFireDistributionDatabase(BurntForDistribute: 30, BurntRestoreCoeff: 1f, MaxFire: 100, Bonus);
        Tile.ReplaceFire(fire);
        Tile.ReplaceBurnt(burnt);
        var system = new FireDistributionSystem(
            _world, this, grounds, settings, _world.Tiles, _world.Layers, _world.MapService, this);
        system.Initialize();
        system.Execute();

        static TileFireDistributionSettingVo FuelOf(ETileType type) =>
            new(type, IsCanDistribute: true, IsDestroyable: type == Plain, Threshold, FireGoesOut: 20, FireBurningCoeff: 0.5f);
    }
}
