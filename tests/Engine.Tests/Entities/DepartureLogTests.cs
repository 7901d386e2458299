/*
 * Checks that striking departed entities from a list goes by the round at which the list was
 * filled, and that an empty batch leaves the round as it was. Leave records an entity and then
 * destroys it, so the context can hand the same object out again, and identity alone cannot tell
 * who has left.
 */
using Islewright.Engine.Entities;

namespace Islewright.Engine.Tests.Entities;

public sealed class DepartureLogTests
{
    private readonly Context<Thing> _context = new("Things", ["A"], [typeof(Part)], () => new Thing());
    private readonly DepartureLog _log = new();

    [Fact]
    public void A_list_forgets_only_who_left_after_it_was_filled_and_keeps_the_order_of_the_rest()
    {
        var (first, leaving, last) = (_context.CreateEntity(), _context.CreateEntity(), _context.CreateEntity());
        // The round is read after the fill and before the departure, so it marks where this list's
        // departures begin.
        var (earlier, round) = (Fill(first, leaving, last), _log.Round);

        Leave(leaving);
        var returned = _context.CreateEntity();
        Assert.Same(leaving, returned);
        // Filled after the departure, so the same object is a valid member here while the earlier
        // list must drop it.
        var later = Fill(last, returned, first);

        _log.StrikeFrom(earlier, round);
        _log.StrikeFrom(later, _log.Round);
        Assert.Equal([first, last], earlier.AsSpan().ToArray());
        Assert.Equal([last, returned, first], later.AsSpan().ToArray());
    }

    [Fact]
    public void A_round_without_departures_does_not_count()
    {
        var round = _log.Round;
        _log.Record(new List<Thing>());
        Assert.Equal(round, _log.Round);
    }

    private EntityList<Thing> Fill(params Thing[] entities)
    {
        var list = new EntityList<Thing>();
        foreach (var entity in entities)
            list.Add(entity);
        return list;
    }

    private void Leave(Thing entity)
    {
        _log.Record(new List<Thing> { entity });
        entity.Destroy();
    }

    private sealed class Thing : Entity;

    private sealed class Part : IComponent;
}
