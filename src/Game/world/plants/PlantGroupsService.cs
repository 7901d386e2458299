namespace Game.Services.Plants.Impls;

public sealed class PlantGroupsService(GameContext game) : IPlantGroupsService
{
    private readonly Group<GameEntity> _groupBush = game.GetGroup(GameMatcher.AllOf(GameMatcher.BushSpread, GameMatcher.Position));
    private readonly Group<GameEntity> _groupSandPlant = game.GetGroup(GameMatcher.AllOf(GameMatcher.SandSpread, GameMatcher.Position));
    private readonly Group<GameEntity> _groupTree = game.GetGroup(GameMatcher.AllOf(GameMatcher.ForestSpread, GameMatcher.Position));
    private readonly Group<GameEntity> _groupSnowPlant = game.GetGroup(GameMatcher.AllOf(GameMatcher.SnowSpread, GameMatcher.Position));

    private readonly Group<GameEntity> _groupGardenBed =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.GardenBedSpread, GameMatcher.Position));

    public Group<GameEntity> GetGroupFor(ESpreadType type) => type switch
    {
        ESpreadType.Bush => _groupBush,
        ESpreadType.Sand => _groupSandPlant,
        ESpreadType.Tree => _groupTree,
        ESpreadType.GardenBed => _groupGardenBed,
        ESpreadType.Snow => _groupSnowPlant,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
