/*
 * Binds the planting in ASpreadStrategy to one kind for each class. PlantSpreadSystem runs
 * whichever strategies its list holds, so a further kind needs a class like these, a place in that
 * list and entries in both plant databases. Garden beds have no class among these.
 */
using Db.Objects.Plant;

namespace Game.Services.Plants.Impls.SpreadStrategies;

public sealed class BushSpreadStrategy(
    IPlantsParametersDatabase plants, IPlantsSpreadDatabase spreads, IPlantService plantService, IRandomProvider random)
    : ASpreadStrategy(ESpreadType.Bush, plants, spreads, plantService, random);

public sealed class SandSpreadStrategy(
    IPlantsParametersDatabase plants, IPlantsSpreadDatabase spreads, IPlantService plantService, IRandomProvider random)
    : ASpreadStrategy(ESpreadType.Sand, plants, spreads, plantService, random);

public sealed class SnowSpreadStrategy(
    IPlantsParametersDatabase plants, IPlantsSpreadDatabase spreads, IPlantService plantService, IRandomProvider random)
    : ASpreadStrategy(ESpreadType.Snow, plants, spreads, plantService, random);

public sealed class TreeSpreadStrategy(
    IPlantsParametersDatabase plants, IPlantsSpreadDatabase spreads, IPlantService plantService, IRandomProvider random)
    : ASpreadStrategy(ESpreadType.Tree, plants, spreads, plantService, random);
