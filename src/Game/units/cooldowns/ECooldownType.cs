/*
 * The values from 0 up index a holder's timer array directly, so None, at -1, has no slot.
 */
namespace Islewright.Units.Cooldowns;

public enum ECooldownType
{
    None = -1,
    Idle = 0,
    Attack = 1,
    Pursuit = 2,
    Regeneration = 3,
    Building = 4,
    Farming = 5,
    Harvest = 6,
    Interaction = 7,
    Spawn = 8,
    SettlementSearching = 9,
    LavaDamage = 10,
}
