/*
 * Sorts the house types into groups, as assigned by BuildingGroupDatabase.
 */
namespace Islewright.Settlements.Buildings;

public enum EBuildingGroup
{
    Static = 0,
    Laboratory = 1,
    UnitProduce = 2,
}
