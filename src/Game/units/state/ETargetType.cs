namespace Islewright.Units.State;

/// <summary>Where the identifier of a target is looked up.</summary>
public enum ETargetType
{
    SettlementUid,
    GameEntity,
    Tile,
}
