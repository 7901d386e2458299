/*
 * Checks the marks that note an animal as being at full health. A mark is set only by MarkWhole
 * and is dropped when the health, its maximum or the owner of the slot changes, until the marks
 * are disposed.
 */
using Islewright.Units.Conditions;

namespace Islewright.Tests.Units;

public sealed class WholeHealthMarksTests
{
    private readonly GameContext _game = new Contexts().game;

    [Fact]
    public void A_mark_lasts_until_the_health_or_its_most_changes_or_the_slot_passes_on()
    {
        using var marks = new WholeHealthMarks(_game);
        var pig = Animal(health: 10);
        var wolf = Animal(health: 24);
        List<(bool Pig, bool Wolf)> seen = [];
        void Look() => seen.Add((marks.IsWhole(pig), marks.IsWhole(wolf)));

        // Both animals are at full health, yet neither counts as whole: the marks do not work it
        // out from the components.
        Look();
        marks.MarkWhole(pig);
        marks.MarkWhole(wolf);
        Look();
        pig.ReplaceHealth(9);
        Look();
        marks.MarkWhole(pig);
        wolf.ReplaceMaxHealth(30);
        Look();
        marks.MarkWhole(wolf);
        var slot = pig.Slot;
        pig.Destroy();
        pig = Animal(health: 10);
        // The newcomer must really have the same slot, or the last look would not show that the
        // old mark is gone.
        Assert.Equal(slot, pig.Slot);
        Look();

        Assert.Equal([(false, false), (true, true), (false, true), (true, false), (false, true)], seen);
    }

    [Fact]
    public void Marks_given_up_hear_no_more_changes()
    {
        var marks = new WholeHealthMarks(_game);
        var pig = Animal(health: 10);
        marks.MarkWhole(pig);

        marks.Dispose();
        pig.ReplaceHealth(3);

        // The mark outlives the drop to 3, which proves that nothing listens any longer.
        Assert.True(marks.IsWhole(pig));
    }

    private GameEntity Animal(int health)
    {
        var entity = _game.CreateEntity();
        entity.isAnimal = true;
        entity.AddMaxHealth(health);
        entity.AddHealth(health);
        return entity;
    }
}
