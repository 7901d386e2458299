/*
 * Tools that each set one kind of plant on the touched tile. The base class does the work in Use:
 * it rounds the point to a tile, checks the place and plants. A subclass only supplies the tool
 * type, by which the tool systems find the strategy, and the object type to plant. Stop is
 * inherited and does nothing, since no state is kept between uses.
 */
using Game.Services.Plants;
using Islewright.Tools.Catalog;

namespace Islewright.Tools.Planting;

public sealed class BushToolStrategy(IMapEntityHolder tiles, IPlantService plants) : APlantToolStrategy(tiles, plants)
{
    public override EToolType Type => EToolType.Bush;
    /// <summary>
    /// The base class uses this value both to check the tile and to place the plant, so the two
    /// can't disagree.
    /// </summary>
    protected override EObjectType PlantType => EObjectType.Bush;
}

public sealed class CactusToolStrategy(IMapEntityHolder tiles, IPlantService plants) : APlantToolStrategy(tiles, plants)
{
    public override EToolType Type => EToolType.Cactus;
    protected override EObjectType PlantType => EObjectType.Cactus;
}

public sealed class PalmToolStrategy(IMapEntityHolder tiles, IPlantService plants) : APlantToolStrategy(tiles, plants)
{
    public override EToolType Type => EToolType.Palm;
    protected override EObjectType PlantType => EObjectType.Palm;
}

public sealed class TreeToolStrategy(IMapEntityHolder tiles, IPlantService plants) : APlantToolStrategy(tiles, plants)
{
    public override EToolType Type => EToolType.Tree;
    protected override EObjectType PlantType => EObjectType.Tree;
}

public sealed class CristmasTreeToolStrategy(IMapEntityHolder tiles, IPlantService plants) : APlantToolStrategy(tiles, plants)
{
    public override EToolType Type => EToolType.ChristmasTree;
    protected override EObjectType PlantType => EObjectType.ChristmasTree;
}
