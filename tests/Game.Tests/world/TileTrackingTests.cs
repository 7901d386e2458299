/*
 * Tests how entities that step about are given the tile they stand on. Each test moves entities by
 * replacing their positions, runs the system's pass, and compares the tile changes noted by a
 * watcher on the map position component. Settled puts an entity in place and then empties the
 * notes, so only later moves remain.
 */
using Ecs.Game.Components;
using Islewright.World.Occupancy;

namespace Islewright.Tests.World;

public sealed class TileTrackingTests : IDisposable
{
    private readonly SmallWorld _world = new();
    private readonly UpdateMapPositionSystem _system;
    private readonly List<(GameEntity, Vector2Short)> _moves = [];
    private readonly ComponentChangedHandler _onTile;

    public TileTrackingTests()
    {
        // No entity here has a vision to ask for.
        _system = new UpdateMapPositionSystem(Game, _world.Tiles, _world.Objects, null!, new TileMarks());
        // Notes only changes that leave a tile in place; a removed component does not match the
        // pattern.
        _onTile = (entity, _, _, next) =>
        {
            if (next is MapPositionComponent tile)
                _moves.Add(((GameEntity)entity, tile.Value));
        };
        Game.WatchComponent(GameComponentsLookup.MapPosition, _onTile);
    }

    private GameContext Game => _world.Contexts.game;

    public void Dispose()
    {
        // Unwatching takes the same delegate that was registered, which is why it is kept in a
        // field.
        Game.UnwatchComponent(GameComponentsLookup.MapPosition, _onTile);
        _system.Dispose();
    }

    [Fact]
    public void Entities_that_reached_another_tile_move_in_the_order_of_their_first_step()
    {
        var early = Settled(new Vector2(2, 2));
        var late = Settled(new Vector2(6, 6));
        var back = Settled(new Vector2(9, 9));
        var stays = Settled(new Vector2(12, 12));
        var newborn = Game.CreateEntity();

        // This step stays on tile (2, 2) yet fixes the place of early in the order, ahead of late,
        // although early reaches (3, 2) only afterwards. The entity back returns to its tile and
        // stays never leaves it, so neither is reported.
        early.ReplacePosition(new Vector2(2.2f, 2));
        late.ReplacePosition(new Vector2(7, 6));
        back.ReplacePosition(new Vector2(10, 9));
        stays.ReplacePosition(new Vector2(12.3f, 12));
        newborn.AddPosition(new Vector2(4, 4));
        early.ReplacePosition(new Vector2(3, 2));
        back.ReplacePosition(new Vector2(9, 9));
        _system.Execute();

        Assert.Equal([(early, new(3, 2)), (late, new(7, 6)), (newborn, new(4, 4))], _moves);
        Assert.Equal([late], Within(new Vector2Short(7, 6)));
        Assert.Empty(Within(new Vector2Short(6, 6)));
    }

    [Fact]
    public void A_tile_set_by_hand_after_a_step_is_set_back_to_the_position()
    {
        var walker = Settled(new Vector2(2, 2));
        walker.ReplacePosition(new Vector2(2.2f, 2));
        walker.ReplaceMapPosition(new Vector2Short(5, 5));
        // Setting the tile by hand was noted too, so it is dropped here to leave only the
        // correction by the pass.
        _moves.Clear();
        _system.Execute();

        Assert.Equal([(walker, new(2, 2))], _moves);
    }

    /// <summary>
    /// A destroyed entity object is reused for a new one, but only after the pass has let go of it;
    /// sooner, a newborn would inherit the dead walker's pending step.
    /// </summary>
    [Fact]
    public void An_entity_that_died_after_its_step_is_not_taken_over_by_a_newborn_before_the_pass()
    {
        var walker = Settled(new Vector2(2, 2));
        walker.ReplacePosition(new Vector2(3, 2));
        walker.Destroy();
        var before = Game.CreateEntity();
        _system.Execute();
        var after = Game.CreateEntity();

        Assert.NotSame(walker, before);
        Assert.Same(walker, after);
    }

    /// <summary>
    /// Steps taken before Clear or while the system is stopped are lost, not saved up: neither (3,
    /// 2) nor (4, 2) is ever reported.
    /// </summary>
    [Fact]
    public void A_pass_that_was_cleared_or_stopped_moves_no_one_until_it_is_started_again()
    {
        var walker = Settled(new Vector2(2, 2));
        walker.ReplacePosition(new Vector2(3, 2));
        _system.Clear();
        _system.Execute();
        _system.Deactivate();
        walker.ReplacePosition(new Vector2(4, 2));
        _system.Execute();
        Assert.Empty(_moves);

        _system.Activate();
        walker.ReplacePosition(new Vector2(5, 2));
        _system.Execute();
        Assert.Equal([(walker, new(5, 2))], _moves);
    }

    /// <summary>
    /// Runs a pass for all entities, so settle every entity a test needs before taking the first
    /// step under test.
    /// </summary>
    private GameEntity Settled(Vector2 position)
    {
        var entity = Game.CreateEntity();
        entity.AddPosition(position);
        _system.Execute();
        _moves.Clear();
        return entity;
    }

    private List<GameEntity> Within(Vector2Short tile)
    {
        List<GameEntity> found = [];
        _world.Objects.Get(tile, found);
        return found;
    }
}
