/*
 * The eating types from which a unit's settings record must choose.
 */
namespace Islewright.Units.Config;

public enum EUnitEatingType
{
    Predator,
    Herbivoros,
}
