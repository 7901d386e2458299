/*
 * Goes through the buildings on each run and, for a zombie house whose cooldown lets it, spawns
 * one zombie if the house owns fewer than the maximum.
 */
using Islewright.Units.Cooldowns;
using Islewright.Units.Creation;

namespace Islewright.Settlements.Buildings.Systems;

/// <summary>Lets every zombie house top up its brood, one zombie at a time.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 790)]
public sealed class ZombieBuildingSpawnSystem(GameContext game, ICooldownService cooldowns, IUnitService unitService)
    : IExecuteSystem
{
    private readonly Group<GameEntity> _buildings = game.GetGroup(GameMatcher.Building);

    public void Execute()
    {
        foreach (var building in _buildings)
        {
            // The type is tested first, so that other buildings start no spawn cooldown.
            if (building.objectType.Value == EObjectType.ZombieHouse
                && cooldowns.AddCooldown(building.uid.Value, ECooldownType.Spawn, ConstantValues.Unit.ZOMBIE_HOUSE_INTERRUPTION))
                TrySpawn(building.uid.Value, building.position.Value);
        }
    }

    private void TrySpawn(Uid house, Vector2 position)
    {
        // The new zombie gets the house as its owner, which is what the count goes by; without
        // that the limit would never be reached.
        if (game.GetEntitiesWithOwner(house).Count < ConstantValues.Unit.MAX_ZOMBIES_PER_HOUSE)
            unitService.Spawn(EObjectType.Zombie, position, zombie => zombie.ReplaceOwner(house));
    }
}
