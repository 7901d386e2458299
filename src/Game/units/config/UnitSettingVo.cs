using Islewright.Units.Names;
using Islewright.Units.Passability;

namespace Islewright.Units.Config;

public sealed record UnitSettingVo : IEnumed<EObjectType>
{
    public required EObjectType Type { get; init; }
    public required EUnitEatingType EatingType { get; init; }

    /// <summary>Tiles a second. A route is as long as a second's walk, so at 1 or less a unit never leaves its tile.</summary>
    public required float Speed { get; init; }

    public required int Health { get; init; }

    /// <summary>The size of the stomach, which starts full.</summary>
    public required int Hungry { get; init; }

    public required int Damage { get; init; }

    /// <summary>The side of the square that the unit sees, in tiles.</summary>
    public required int RangeView { get; init; }

    /// <summary>Informative: no rule reads it.</summary>
    public int ConsumedFood { get; init; }

    public required EMoveType MoveType { get; init; }
    public required int MinIdleTime { get; init; }
    public required int MaxIdleTime { get; init; }
    public required ENameConfig NameConfigType { get; init; }

    EObjectType IEnumed<EObjectType>.EnumValue => Type;
}
