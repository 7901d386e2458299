namespace Islewright.Units.Actions;

/// <summary>Everything a unit can want to do. A brain holds at most one work of each type.</summary>
public enum EActionType
{
    HerbivorousTileEating,
    HerbivorousGameEntityEating,
    EnemyAvoiding,
    HerbivorousWandering,
    PredatorHuntingNormal,
    PredatorHuntingExtreme,
    PredatorEating,
    ZombieHunting,
    Madness,
    CockroachEating,
    CockroachHunting,
    SelfDefence,
    FoundationPlacement,
    BuildingConstruction,
    BuildingUpgrade,
    WheatPlanting,
    WalkwayMaking,
    HarvestTree,
    MoveToGameEntity,
    AttackPredatorInRange,
    ProtectInhabitant,
    AttackEnemySettlement,
    GardenBedCreation,
    HarvestWheat,
    SettlementWandering,
    MoveToEndPoint,
    SlimeHunting,
    SettlementEat,
}
