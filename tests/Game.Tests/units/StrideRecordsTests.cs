using Islewright.Units.Movement;
using Islewright.Units.State;

namespace Islewright.Tests.Units;

public sealed class StrideRecordsTests
{
    private readonly GameContext _game = new Contexts().game;

    [Fact]
    public void A_record_follows_every_change_of_its_walker_and_passes_on_with_the_slot()
    {
        var early = Walker(new Vector2(1, 1), speed: 2);
        using var strides = new StrideRecords(_game);
        var walker = Walker(new Vector2(3, 4), speed: 1);
        List<(Vector2, float, ELookDirection, int)> seen = [];
        void Look(GameEntity unit)
        {
            var (position, speed, look, route) = strides.Of(unit);
            seen.Add((position, speed, look, route.Count));
        }

        Look(early);
        Look(walker);
        walker.ReplacePosition(new Vector2(3.5f, 4));
        walker.ReplaceSpeed(3);
        walker.ReplaceLook(ELookDirection.Left);
        walker.ReplacePath(default, default, [new(4, 4)]);
        Look(walker);
        walker.RemoveSpeed();
        walker.AddSpeed(5);
        Look(walker);
        var slot = walker.Slot;
        walker.Destroy();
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
    public void A_walker_that_lost_a_value_fails_as_its_components_would()
    {
        using var strides = new StrideRecords(_game);
        var walker = Walker(default, speed: 1);
        strides.Of(walker);

        walker.RemoveLook();

        Assert.Throws<EntityException>(() => strides.Of(walker));
    }

    [Fact]
    public void Records_given_up_hear_no_more_changes()
    {
        var strides = new StrideRecords(_game);
        var walker = Walker(default, speed: 1);
        strides.Of(walker);

        strides.Dispose();
        walker.ReplaceSpeed(6);

        Assert.Equal(1f, strides.Of(walker).Speed);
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
