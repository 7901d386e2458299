/*
 * Reads from configuration which action types each kind of unit starts with, for ActionLibrary to
 * turn into actions.
 */
using Islewright.Engine.Storage;
using Islewright.Units.Actions;
using Islewright.Units.Config;

namespace Db.Ai;

/// <summary>The actions that each kind of unit is born with.</summary>
public interface IAnimalActionsDatabase
{
    EActionType[] GetActionTypes(EObjectType unitType);
}

public sealed record AnimalActionVo : IEnumed<EObjectType>
{
    public required EObjectType UnitType { get; init; }
    public required EActionType[] Actions { get; init; }

    /// <summary>
    /// The key under which the table files the record.
    /// </summary>
    EObjectType IEnumed<EObjectType>.EnumValue => UnitType;
}

public sealed class AnimalActionsDatabase(UnitTable<AnimalActionVo> datas) : IAnimalActionsDatabase
{
    public static AnimalActionsDatabase Load(ContentLibrary content) =>
        new(UnitTable<AnimalActionVo>.Read(content, "config/unit-actions.json"));

    /// <summary>
    /// Returns the record's own array, not a copy, so a caller that wrote to it would change the
    /// defaults of the whole kind.
    /// </summary>
    public EActionType[] GetActionTypes(EObjectType unitType) => datas[unitType].Actions;
}
