/*
 * Keys the masks that decide which cells a unit may enter.
 */
namespace Islewright.Units.Passability;

public enum EMoveType
{
    Land,
    Nautical,
    AcidResistant,
}
