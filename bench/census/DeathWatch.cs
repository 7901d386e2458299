using Islewright.Tools.Effects.Kinds;

namespace Islewright.Bench.Census;

/// <summary>
/// Counts the people of the towns who die, those among them whom hunger killed, in all and from a late minute on,
/// where a town that outgrew its fields shows, and those who fell in a war.
/// </summary>
internal sealed class DeathWatch
{
    /// <summary>A member who dies this soon after an enemy's blow fell to it, whatever else ailed them.</summary>
    private const float FatalBlowMinutes = 0.5f;

    private readonly HashSet<Uid> _starving = [];
    private readonly HashSet<Uid> _dead = [];
    private readonly CensusGame _census;
    private readonly WarWatch _war;
    private readonly float _lateFrom;

    public DeathWatch(CensusGame census, WarWatch war, float lateFrom)
    {
        (_census, _war, _lateFrom) = (census, war, lateFrom);
        census.Resolve<SignalBus>().Subscribe<SignalUnitStarved>(signal => _starving.Add(signal.Unit));
        census.Resolve<GameContext>().GetGroup(GameMatcher.Dead).EntityAdded += (entity, _, _) => OnDeath(entity);
    }

    public int Deaths { get; private set; }

    public int Starved { get; private set; }

    public int StarvedLate { get; private set; }

    public int Slain { get; private set; }

    private void OnDeath(GameEntity entity)
    {
        if (!entity.isUnit || !entity.hasSettlement || !_dead.Add(entity.uid.Value))
            return;

        Deaths++;
        if (_war.WasStruckWithin(entity.uid.Value, FatalBlowMinutes))
            Slain++;
        if (!_starving.Contains(entity.uid.Value))
            return;
        Starved++;
        if (_census.Minutes >= _lateFrom)
            StarvedLate++;
    }
}
