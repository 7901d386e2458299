using Islewright.Tools.Effects.Kinds;

namespace Islewright.Bench.Census;

/// <summary>Counts the people of the towns who die, and those among them whom hunger killed.</summary>
internal sealed class DeathWatch
{
    private readonly HashSet<Uid> _starving = [];
    private readonly HashSet<Uid> _dead = [];

    public DeathWatch(CensusGame census)
    {
        census.Resolve<SignalBus>().Subscribe<SignalUnitStarved>(signal => _starving.Add(signal.Unit));
        census.Resolve<GameContext>().GetGroup(GameMatcher.Dead).EntityAdded += (entity, _, _) => OnDeath(entity);
    }

    public int Deaths { get; private set; }

    public int Starved { get; private set; }

    private void OnDeath(GameEntity entity)
    {
        if (!entity.isUnit || !entity.hasSettlement || !_dead.Add(entity.uid.Value))
            return;

        Deaths++;
        if (_starving.Contains(entity.uid.Value))
            Starved++;
    }
}
