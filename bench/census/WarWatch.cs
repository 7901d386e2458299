using Ecs.Game.Components.Unit;

namespace Islewright.Bench.Census;

/// <summary>Notes each blow that a warrior of one town lands on a member of another, and when each member was last struck.</summary>
internal sealed class WarWatch
{
    private readonly Dictionary<Uid, float> _lastStruck = [];
    private readonly CensusGame _census;
    private readonly GameContext _game;
    private (GameEntity Entity, int Health)? _before;

    public WarWatch(CensusGame census)
    {
        (_census, _game) = (census, census.Resolve<GameContext>());
        var members = _game.GetGroup(GameMatcher.AllOf(GameMatcher.Health, GameMatcher.Settlement));
        members.EntityRemoved += (entity, _, component) => _before = component is HealthComponent old ? (entity, old.Value) : null;
        members.EntityAdded += OnHealth;
    }

    public int Blows { get; private set; }

    public float? FirstBlowMinute { get; private set; }

    /// <summary>Whether another town's warrior struck this member at most that many minutes ago.</summary>
    public bool WasStruckWithin(Uid member, float minutes) =>
        _lastStruck.TryGetValue(member, out var minute) && _census.Minutes - minute <= minutes;

    private void OnHealth(GameEntity entity, int index, IComponent component)
    {
        if (component is not HealthComponent now || _before is not ({ } hurt, var health) || hurt != entity)
            return;

        _before = null;
        if (now.Value >= health)
            return;

        // The blow lands while the striker still aims at its victim.
        var town = entity.settlement.Uid;
        foreach (var striker in _game.GetEntitiesWithTarget(entity.uid.Value))
        {
            if (striker is { isUnit: true, isDead: false, hasSettlement: true } && striker.settlement.Uid != town
                && striker.objectType.Value != EObjectType.Human)
            {
                Blows++;
                FirstBlowMinute ??= _census.Minutes;
                _lastStruck[entity.uid.Value] = _census.Minutes;
                return;
            }
        }
    }
}
