using Islewright.Engine.Storage;
using Islewright.Settlements.Bot;

namespace Islewright.Units.Config;

/// <summary>How each kind of unit shapes the character of its settlement.</summary>
public interface IUnitBehaviourParametersDatabase
{
    UnitBehaviourVo GetBehaviour(EObjectType unitType);
}

public sealed record UnitBehaviourVo : IEnumed<EObjectType>
{
    public required EObjectType UnitType { get; init; }
    public BehaviourParameters Parameters { get; init; }

    /// <summary>The share of <see cref="Parameters"/> that each such unit adds to the settlement's profile.</summary>
    public float CountCoeff { get; init; } = 1;

    /// <summary>The people a settlement must hold before it wants such a unit at all.</summary>
    public int MinPopulation { get; init; }

    EObjectType IEnumed<EObjectType>.EnumValue => UnitType;
}

public sealed class UnitBehaviourParametersDatabase(UnitTable<UnitBehaviourVo> behaviours) : IUnitBehaviourParametersDatabase
{
    public static UnitBehaviourParametersDatabase Load(ContentLibrary content) =>
        new(UnitTable<UnitBehaviourVo>.Read(content, "config/unit-behaviours.json"));

    public UnitBehaviourVo GetBehaviour(EObjectType unitType) => behaviours[unitType];
}
