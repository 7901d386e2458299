namespace Islewright.Settlements.Core;

/// <summary>The part a settler plays for the settlement bot.</summary>
public enum EUnitType
{
    Worker = 0,
    Warrior = 1,
}
