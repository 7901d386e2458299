/*
 * Checks that the stride records, kept per walker, give what the walker's components hold after
 * every kind of change. The tests read a record, change a component or report a step or a plan
 * through Walked and Planned, and read it again. Readings are gathered in a list and compared at
 * the end, so each expected row answers one Look call in order. The records listen to the game
 * context until they are disposed.
 */
using Islewright.Units.Movement;
using Islewright.Units.State;

namespace Islewright.Tests.Units;

public sealed class StrideRecordsTests
{
    private readonly GameContext _game = new Contexts().game;

    [Fact]
    public void A_record_follows_every_change_of_its_walker_and_passes_on_with_the_slot()
    {
        // Made before the records exist, so they must also serve walkers whose components were
        // added before they began to listen.
        var early = Walker(new Vector2(1, 1), speed: 2);
        using var strides = new StrideRecords(_game);
        var walker = Walker(new Vector2(3, 4), speed: 1);
        List<(Vector2, float, ELookDirection, int)> seen = [];
        void Look(GameEntity unit)
        {
            var (position, speed, look, route, _) = strides.StepOf(unit);
            seen.Add((position, speed, look, route.Count));
        }

        Look(early);
        Look(walker);
        walker.ReplacePosition(new Vector2(3.5f, 4));
        walker.ReplaceSpeed(3);
        walker.ReplaceLook(ELookDirection.Left);
        walker.ReplacePath(default, default, [new(4, 4)]);
        Look(walker);
        // Removing and adding again is a different path of change from replacing, and the record
        // must follow both.
        walker.RemoveSpeed();
        walker.AddSpeed(5);
        Look(walker);
        var slot = walker.Slot;
        walker.Destroy();
        // The new walker sits in the slot of the destroyed one, so a record kept by slot would
        // show the old speed 5 and look Left unless it is renewed.
        walker = Walker(new Vector2(7, 7), speed: 4);
        Assert.Equal(slot, walker.Slot);
        Look(walker);

        Assert.Equal(
            [
                (new Vector2(1, 1), 2f, ELookDirection.Down, 0),
                (new Vector2(3, 4), 1f, ELookDirection.Down, 0),
                (new Vector2(3.5f, 4), 3f, ELookDirection.Left, 1),
                (new Vector2(3.5f, 4), 5f, ELookDirection.Left, 1),
                (new Vector2(7, 7), 4f, ELookDirection.Down, 0),
            ],
            seen);
    }

    [Fact]
    public void A_destination_is_read_again_once_it_was_removed_and_set_anew()
    {
        using var strides = new StrideRecords(_game);
        var walker = Walker(default, speed: 1);
        walker.AddEndPoint(new Vector2(4, 4));
        // Reading between the changes matters: it gives the record a value that could go stale.
        var first = strides.DestinationOf(walker);

        walker.ReplaceEndPoint(new Vector2(5, 4));
        var replaced = strides.DestinationOf(walker);
        walker.RemoveEndPoint();
        walker.AddEndPoint(new Vector2(6, 6));

        Assert.Equal([new(4, 4), new(5, 4), new Vector2(6, 6)], [first, replaced, strides.DestinationOf(walker)]);
    }

    [Fact]
    public void Planning_reads_the_cells_last_planned_until_the_path_is_replaced()
    {
        using var strides = new StrideRecords(_game);
        var walker = Walker(new Vector2(2, 2), speed: 1);
        // The walker starts without a path so that the first look covers planning with none, where
        // the path is null and both cells are default.
        walker.RemovePath();
        walker.AddMoveEndPoint(new Vector2(5, 2));
        List<(Vector2, Vector2, bool, Vector2Short, Vector2Short)> seen = [];
        void Look()
        {
            var (position, endPoint, path, from, to) = strides.PlanningOf(walker);
            // Compares the path by reference with the component the walker has at this moment, so
            // a row holds true only if the record hands out the current one.
            seen.Add((position, endPoint, path == (walker.hasPath ? walker.path : null), from, to));
        }

        Look();
        walker.AddPath(new(2, 2), new(5, 2), []);
        Look();
        // Planned moves the cells without replacing the path component. The next check shows that
        // it writes them to the component as well as to the record.
        strides.Planned(walker, walker.path, new(3, 2), new(5, 2));
        Assert.Equal((new Vector2Short(3, 2), new Vector2Short(5, 2)), (walker.path.StartPosition, walker.path.TargetPosition));
        walker.ReplaceMoveEndPoint(new Vector2(6, 3));
        Look();
        // Replacing the path overrules what was planned: the cells (3, 2) and (5, 2) give way to
        // (1, 1) and (6, 3).
        walker.ReplacePath(new(1, 1), new(6, 3), []);
        Look();

        Assert.Equal(
            [
                (new Vector2(2, 2), new Vector2(5, 2), true, default(Vector2Short), default(Vector2Short)),
                (new Vector2(2, 2), new Vector2(5, 2), true, new Vector2Short(2, 2), new Vector2Short(5, 2)),
                (new Vector2(2, 2), new Vector2(6, 3), true, new Vector2Short(3, 2), new Vector2Short(5, 2)),
                (new Vector2(2, 2), new Vector2(6, 3), true, new Vector2Short(1, 1), new Vector2Short(6, 3)),
            ],
            seen);
    }

    [Fact]
    public void The_next_cell_is_known_only_while_the_route_is_as_the_step_last_walked_it()
    {
        using var strides = new StrideRecords(_game);
        var walker = Walker(default, speed: 1);
        walker.AddMoveEndPoint(new Vector2(3, 0));
        var route = walker.path.Path;
        List<Vector2Int?> seen = [];
        void Look() => seen.Add(strides.StepOf(walker).NextCell);

        Look();
        // Routes run with the farthest cell first, so the next cell is the last entry, here (1,
        // 0).
        route.AddRange([new(2, 0), new(1, 0)]);
        strides.Walked(walker, route);
        Look();
        // A new plan makes the known next cell void, even though the route list itself has not
        // changed.
        strides.Planned(walker, walker.path, new(1, 0), new(3, 0));
        Look();
        strides.Walked(walker, route);
        walker.ReplacePath(default, default, [new(5, 5)]);
        Look();
        // This is still the old list, which the walker no longer follows, so walking it must not
        // make a next cell known.
        strides.Walked(walker, route);
        Look();
        strides.Walked(walker, walker.path.Path);
        Look();
        // An emptied route has no next cell, so the last look gives null even after Walked.
        walker.path.Path.Clear();
        strides.Walked(walker, walker.path.Path);
        Look();

        Assert.Equal([null, new Vector2Int(1, 0), null, null, null, new Vector2Int(5, 5), null], seen);
    }

    [Fact]
    public void A_walker_that_lost_a_value_fails_as_its_components_would()
    {
        using var strides = new StrideRecords(_game);
        var walker = Walker(default, speed: 1);
        // Read once before the loss, so that a filled record exists that could wrongly go on
        // answering.
        strides.StepOf(walker);

        walker.RemoveLook();

        Assert.Throws<EntityException>(() => strides.StepOf(walker));
    }

    [Fact]
    public void Records_given_up_hear_no_more_changes()
    {
        var strides = new StrideRecords(_game);
        var walker = Walker(default, speed: 1);
        strides.StepOf(walker);

        strides.Dispose();
        walker.ReplaceSpeed(6);

        // The speed stays at 1 although the component now says 6, which shows that disposing ended
        // the listening.
        Assert.Equal(1f, strides.StepOf(walker).Speed);
    }

    private GameEntity Walker(Vector2 position, float speed)
    {
        var entity = _game.CreateEntity();
        entity.AddPosition(position);
        entity.AddSpeed(speed);
        entity.AddLook(ELookDirection.Down);
        entity.AddPath(default, default, []);
        return entity;
    }
}
