using Islewright.Tools.Effects.Kinds;

namespace Islewright.Bench.Census;

/// <summary>
/// Counts the people of the towns who die, and those among them whom hunger killed, in all and from a late minute on,
/// where a town that outgrew its fields shows.
/// </summary>
internal sealed class DeathWatch
{
    private readonly HashSet<Uid> _starving = [];
    private readonly HashSet<Uid> _dead = [];
    private readonly CensusGame _census;
    private readonly float _lateFrom;

    public DeathWatch(CensusGame census, float lateFrom)
    {
        (_census, _lateFrom) = (census, lateFrom);
        census.Resolve<SignalBus>().Subscribe<SignalUnitStarved>(signal => _starving.Add(signal.Unit));
        census.Resolve<GameContext>().GetGroup(GameMatcher.Dead).EntityAdded += (entity, _, _) => OnDeath(entity);
    }

    public int Deaths { get; private set; }

    public int Starved { get; private set; }

    public int StarvedLate { get; private set; }

    private void OnDeath(GameEntity entity)
    {
        if (!entity.isUnit || !entity.hasSettlement || !_dead.Add(entity.uid.Value))
            return;

        Deaths++;
        if (!_starving.Contains(entity.uid.Value))
            return;
        Starved++;
        if (_census.Minutes >= _lateFrom)
            StarvedLate++;
    }
}
