/*
 * Checks that HeldEffects, which keeps its answer up to date from context changes, agrees with a
 * plain search of the owner's effects. A long walk of pseudo-random changes drives both, and
 * Search serves as the reference. The second test checks that a disposed instance no longer
 * follows new effects.
 */
using Islewright.Tools.Effects;

namespace Islewright.Tests.Tools;

public sealed class HeldEffectsTests
{
    private static readonly EEffectType[] Types = [EEffectType.Hunger, EEffectType.Burning, EEffectType.FireImmune];

    private readonly EffectContext _effects = new Contexts().effect;

    [Fact]
    public void Holding_follows_owners_types_acceptance_removal_and_reused_slots_as_a_search_of_the_owner_finds_it()
    {
        // Accepted before HeldEffects is built, so effects already in the context must be picked
        // up as well.
        var early = Create(owner: 1, EEffectType.Hunger);
        early.isApply = true;
        using var held = new HeldEffects(_effects);
        List<EffectEntity> alive = [early];

        // A fixed walk of changes in every order, twins of one type on one owner among them, checked after each step.
        var state = 12345u;
        // The shift leaves 24 bits, so the cast cannot turn negative and the result lies from 0 to
        // below - 1. The fixed seed makes a failing step repeatable.
        int Next(int below) => (int)((state = state * 1664525 + 1013904223) >> 8) % below;
        for (var step = 0; step < 3000; step++)
        {
            var effect = alive.Count == 0 ? null : alive[Next(alive.Count)];
            // With nothing alive the step has to create an effect, as the other cases need one to
            // act on.
            switch (effect is null ? 0 : Next(8))
            {
                case 0:
                    // Four owners and three types give twelve pairs, few enough for twins to come
                    // up often.
                    alive.Add(Create(Next(4) + 1, Types[Next(Types.Length)]));
                    break;
                case 1:
                    effect!.ReplaceOwner(new Uid(Next(4) + 1));
                    break;
                case 2:
                    effect!.ReplaceEffectType(Types[Next(Types.Length)]);
                    break;
                case 3:
                case 4:
                    // Acceptance is switched both ways and has two of the eight cases.
                    effect!.isApply = !effect.isApply;
                    break;
                case 5:
                    // Sets or clears the flag alone; the entity stays in the list, so a later step
                    // can bring it back.
                    effect!.isDestroyed = !effect.isDestroyed;
                    break;
                case 6:
                    // An earlier step may already have taken the owner; case 1 can give it a new
                    // one.
                    if (effect!.hasOwner)
                        effect.RemoveOwner();
                    break;
                default:
                    // Destroying frees the slot, which a later Create can take over with another
                    // owner and type.
                    effect!.Destroy();
                    alive.Remove(effect);
                    break;
            }

            for (var owner = 1; owner <= 4; owner++)
            {
                foreach (var type in Types)
                    Assert.True(Search(new Uid(owner), type) == held.Holds(new Uid(owner), type), $"step {step}: {owner} {type}");
            }
        }
    }

    [Fact]
    public void Holding_given_up_hears_no_more_effects()
    {
        var held = new HeldEffects(_effects);
        held.Dispose();

        Create(owner: 1, EEffectType.Hunger).isApply = true;

        Assert.False(held.Holds(new Uid(1), EEffectType.Hunger));
    }

    private EffectEntity Create(int owner, EEffectType type)
    {
        var effect = _effects.CreateEntity();
        effect.AddEffectType(type);
        effect.AddOwner(new Uid(owner));
        return effect;
    }

    /// <summary>
    /// An effect counts as held when its type matches, it is accepted and it is not flagged as
    /// destroyed. Twins make no difference: one match is enough.
    /// </summary>
    private bool Search(Uid owner, EEffectType type)
    {
        foreach (var effect in _effects.GetEntitiesWithOwner(owner))
        {
            if (effect.effectType.Value == type && effect.isApply && !effect.isDestroyed)
                return true;
        }

        return false;
    }
}
