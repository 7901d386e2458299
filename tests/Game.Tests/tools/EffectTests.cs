/*
 * Follows effects from request to removal through the EffectFixture pipeline, and checks the
 * damage, hunger and plague rules that hang on them. Most tests create owners, give them an
 * effect, run frames of a chosen length and compare health or the effects left in the context. The
 * expected numbers come from the fixture's own tuning, so changing its records changes the results
 * here. The last two tests leave the pipeline aside and check variable parsing and the lookup of
 * implementations.
 */
using Islewright.Engine.Storage;
using Islewright.Tools.Effects;
using Islewright.Tools.Effects.Tuning;
using Islewright.Units.Cooldowns;

namespace Islewright.Tests.Tools;

public sealed class EffectTests
{
    private readonly EffectFixture _game = new();

    [Fact]
    public void Unique_effect_asked_for_twice_in_a_frame_is_applied_and_ended_once()
    {
        // The town starts with room for 1 and the effect adds 4. Two applications would give 9
        // instead of 5, and ending it twice would take the room below 1.
        var (hut, town) = (_game.Create(), _game.Contexts.settlement.CreateEntity());
        town.AddUid(UidGenerator.Next());
        town.AddMaxPopulation(1);
        hut.AddSettlement(town.uid.Value);

        Assert.True(_game.Effects.AddEffect(hut.uid.Value, EEffectType.ExpandSettlement));
        _game.Give(hut, EEffectType.ExpandSettlement);
        Assert.Equal(5, town.maxPopulation.Value);
        // Once the effect is held, a further request is refused at the call; the twin above was
        // asked for before any frame had run.
        Assert.False(_game.Effects.AddEffect(hut.uid.Value, EEffectType.ExpandSettlement));

        _game.Effects.RemoveEffect(hut.uid.Value, EEffectType.ExpandSettlement);
        _game.Frame();
        _game.Frame();
        Assert.Equal(1, town.maxPopulation.Value);
        Assert.Empty(_game.Contexts.effect.GetEntities());
    }

    [Fact]
    public void Effects_without_an_owner_or_against_an_immunity_are_dropped_without_holding_up_the_rest()
    {
        var (volcano, tree) = (_game.Create(), _game.Create());
        _game.Give(volcano, EEffectType.FireImmune);

        // The two requests that must fail come before the tree's, so a pass that stopped at either
        // would leave the tree without its material.
        _game.Effects.AddEffect(UidGenerator.Next(), EEffectType.Burning);
        _game.Effects.AddEffect(volcano.uid.Value, EEffectType.Burning);
        _game.Give(tree, EEffectType.Burning);

        Assert.Equal((false, true), (volcano.hasMaterial, tree.hasMaterial));
        // What remains is the volcano's immunity and the tree's burning.
        Assert.Equal(2, _game.Contexts.effect.GetEntities().Count());
    }

    /// <summary>
    /// A tick takes 0.05 of full health: 5 from 100, and 1.5 from 30, which costs 2 whole points.
    /// In 2.5 seconds two ticks are complete, so 10 is lost; 0.9 seconds completes none.
    /// </summary>
    [Theory]
    [InlineData(100, 1f, 95)]
    [InlineData(30, 1f, 28)]
    [InlineData(100, 0.9f, 100)]
    [InlineData(100, 2.5f, 90)]
    public void Burning_takes_its_share_of_full_health_for_every_whole_tick(int health, float seconds, int left)
    {
        var tree = _game.Create(health);
        _game.Give(tree, EEffectType.Burning);

        _game.Frame(seconds);

        Assert.Equal(left, tree.health.Value);
    }

    /// <summary>
    /// Three ticks ask 2 each. A reserve of 10 pays them and keeps 4; a reserve of 5 pays two,
    /// keeps 1, and the unpaid tick costs 3 health; an empty one pays none and costs 9.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 100)]
    [InlineData(5, 1, 97)]
    [InlineData(0, 0, 91)]
    public void Hunger_hurts_only_for_the_ticks_that_the_reserve_cannot_pay(int reserve, int reserveLeft, int health)
    {
        var pig = _game.Create();
        pig.AddHunger(reserve);
        _game.Give(pig, EEffectType.Hunger);

        _game.Frame(3f);

        Assert.Equal((reserveLeft, health), (pig.hunger.Value, pig.health.Value));
    }

    [Fact]
    public void Hunger_that_takes_the_last_health_tells_of_the_starving_once_and_of_no_other_death()
    {
        // With no reserve each tick costs 3, so the starving unit reaches zero on the second of
        // five ticks.
        var (starving, slain) = (_game.Create(health: 6), _game.Create(health: 6));
        foreach (var unit in new[] { starving, slain })
        {
            unit.AddHunger(0);
            _game.Give(unit, EEffectType.Hunger);
        }

        // The blow takes the slain unit's last health before any hunger tick, so its death must
        // not be reported. The second long frame would expose a repeated report for the other.
        _game.Damage.Damage(slain, 6);
        _game.Frame(5f);
        _game.Frame(5f);

        Assert.Equal([starving.uid.Value], _game.Starved);
    }

    [Theory]
    [InlineData(EEffectType.Burning)]
    [InlineData(EEffectType.Plague)]
    public void Effect_ends_quietly_when_its_look_and_its_owners_settlement_are_already_gone(EEffectType type)
    {
        var owner = _game.Create();
        _game.Give(owner, type);
        // No entity holds this new identifier, so looking up the settlement finds nothing when the
        // effect ends.
        owner.AddSettlement(UidGenerator.Next());
        (type == EEffectType.Burning ? owner.RemoveMaterial : (Action)owner.RemoveColor)();

        _game.Effects.RemoveEffect(owner.uid.Value, type);
        _game.Frame();

        Assert.Empty(_game.Contexts.effect.GetEntities());
    }

    [Fact]
    public void Hut_of_a_dissolved_settlement_gains_and_loses_its_room_quietly()
    {
        var hut = _game.Create();
        hut.AddSettlement(UidGenerator.Next());

        _game.Give(hut, EEffectType.ExpandSettlement);
        // The effect still counts as applied although there was no town to enlarge; otherwise it
        // could not be ended in the usual way.
        Assert.True(Assert.Single(_game.Contexts.effect.GetEntities()).isApplied);
        _game.Effects.RemoveEffect(hut.uid.Value, EEffectType.ExpandSettlement);
        _game.Frame();

        Assert.Empty(_game.Contexts.effect.GetEntities());
    }

    [Fact]
    public void Effect_that_has_outlived_its_owner_is_neither_ticked_nor_ended_but_dropped()
    {
        var tree = _game.Create();
        _game.Give(tree, EEffectType.Burning);

        tree.Destroy();
        // A full second would be enough for a tick, yet the effect goes without touching the
        // destroyed owner.
        _game.Frame(1f);

        Assert.Empty(_game.Contexts.effect.GetEntities());
    }

    [Fact]
    public void Ticking_effect_acts_on_whoever_holds_its_owners_identifier_at_each_frame()
    {
        var (first, second) = (_game.Create(), _game.Create());
        _game.Give(first, EEffectType.Burning);
        var burning = Assert.Single(_game.Contexts.effect.GetEntities());
        _game.Frame(1f);

        // The effect now points at the second entity, so the next tick lowers that one to 95 and
        // leaves the first at 95.
        burning.ReplaceOwner(second.uid.Value);
        _game.Frame(1f);
        Assert.Equal((95, 95), (first.health.Value, second.health.Value));

        var taken = second.uid.Value;
        // The second entity gives up its identifier before the first takes it, so the two never
        // hold it at once. The unchanged effect then burns the first again, to 90.
        second.ReplaceUid(UidGenerator.Next());
        first.ReplaceUid(taken);
        _game.Frame(1f);
        Assert.Equal((90, 95), (first.health.Value, second.health.Value));

        // Now nobody holds the identifier, so the effect is dropped and health stays as it was.
        first.RemoveUid();
        _game.Frame(1f);
        Assert.Equal((90, 95), (first.health.Value, second.health.Value));
        Assert.Empty(_game.Contexts.effect.GetEntities());
    }

    [Fact]
    public void Plants_carry_plague_unharmed_and_a_blow_passes_it_to_the_attacker()
    {
        var (bush, pig) = (_game.Create(), _game.Create());
        bush.isPlant = true;
        _game.Give(bush, EEffectType.Plague);

        // The pig is the attacker: its blow costs the bush 7, leaving 93, and the plague comes
        // back to it.
        _game.Damage.Damage(pig, bush);
        // The passed plague is a request like any other and needs this frame to be accepted. The
        // two seconds after it cost the pig 2, while the bush, as a plant, loses nothing.
        _game.Frame();
        _game.Frame(2f);

        Assert.Equal((93, 98), (bush.health.Value, pig.health.Value));
    }

    [Fact]
    public void Blow_marks_its_target_pauses_regeneration_and_counts_only_a_kill()
    {
        var (wolf, hen) = (_game.Create(), _game.Create(health: 8));

        // A blow of zero does not mark the target as damaged.
        _game.Damage.Damage(hen, 0);
        Assert.False(hen.isDamaged);

        _game.Damage.Damage(wolf.uid.Value, hen.uid.Value);
        Assert.Equal((1, 0, true), (hen.health.Value, wolf.kills.Value, hen.isDamaged));
        Assert.True(_game.Cooldowns.HasCooldown(hen.uid.Value, ECooldownType.Regeneration));

        // The first blow left the hen 1 of its 8 health, so this one of 7 stops at zero and counts
        // as the kill.
        _game.Damage.Damage(wolf, hen);
        // Damage as large as an int can hold also stops at zero instead of wrapping round, and
        // adds no kill.
        _game.Damage.Damage(wolf, int.MaxValue);
        Assert.Equal((0, 1, 0), (hen.health.Value, wolf.kills.Value, wolf.health.Value));
    }

    /// <summary>
    /// A tick of zero would never let time run out, and an unknown key would otherwise go
    /// unnoticed. Both are refused when the variables are read, not when the database is built.
    /// </summary>
    [Theory]
    [InlineData("tick", "0")]
    [InlineData("tik", "1")]
    public void Misspelt_variable_or_endless_tick_is_a_content_error(string key, string value)
    {
        var database = EffectFixture.Database(EffectFixture.Record(EEffectType.Burning, ("damage", "1"), (key, value)));

        Assert.Throws<ContentException>(() => database.GetVariables<BurningVariables>(EEffectType.Burning));
    }

    [Fact]
    public void Implementation_is_the_first_bound_for_its_type_and_a_type_without_one_is_named()
    {
        IEffect plague = new Kind(EEffectType.Plague), hunger = new Kind(EEffectType.Hunger), twin = new Kind(EEffectType.Plague);
        var repository = new EffectImplRepository([plague, hunger, twin]);

        // Lookup works before Initialize, and the first plague wins over its twin. Initialize is
        // what refuses the duplicate.
        Assert.Equal((plague, hunger), (repository.Get(EEffectType.Plague), repository.Get(EEffectType.Hunger)));
        Assert.Contains("type Burning", Assert.Throws<KeyNotFoundException>(() => repository.Get(EEffectType.Burning)).Message);
        // A number outside the enum gives the same exception as a type without an implementation,
        // not an index error.
        Assert.Throws<KeyNotFoundException>(() => repository.Get((EEffectType)99));
        Assert.Contains("type Plague duplicated", Assert.Throws<InvalidOperationException>(repository.Initialize).Message);
    }

    private sealed class Kind(EEffectType type) : IEffect
    {
        public EEffectType Type => type;
    }
}
