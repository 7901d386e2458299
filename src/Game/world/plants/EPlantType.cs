/*
 * Splits plants into bushes and trees; PlantFactory sets the matching flag.
 */
namespace Game.Services.Plants;

public enum EPlantType
{
    Bush = 1,
    Tree = 2,
}
