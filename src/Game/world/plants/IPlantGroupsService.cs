/*
 * Gives access to the placed plants of one spread kind.
 */
namespace Game.Services.Plants;

public interface IPlantGroupsService
{
    Group<GameEntity> GetGroupFor(ESpreadType type);
}
