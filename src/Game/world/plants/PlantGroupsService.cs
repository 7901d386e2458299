/*
 * Keeps one group for each spread kind, made once at construction and kept current by the context
 * as flags and positions come and go.
 */
namespace Game.Services.Plants.Impls;

public sealed class PlantGroupsService(GameContext game) : IPlantGroupsService
{
    private readonly Group<GameEntity> _groupBush = Placed(game, GameMatcher.BushSpread);
    private readonly Group<GameEntity> _groupSandPlant = Placed(game, GameMatcher.SandSpread);
    private readonly Group<GameEntity> _groupTree = Placed(game, GameMatcher.ForestSpread);
    private readonly Group<GameEntity> _groupSnowPlant = Placed(game, GameMatcher.SnowSpread);
    private readonly Group<GameEntity> _groupGardenBed = Placed(game, GameMatcher.GardenBedSpread);

    /// <summary>
    /// None has no group and throws, as would a new kind without a line here.
    /// </summary>
    public Group<GameEntity> GetGroupFor(ESpreadType type) => type switch
    {
        ESpreadType.Bush => _groupBush,
        ESpreadType.Sand => _groupSandPlant,
        ESpreadType.Tree => _groupTree,
        ESpreadType.GardenBed => _groupGardenBed,
        ESpreadType.Snow => _groupSnowPlant,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Position is part of the match because PlantService.IsCrowded reads it from the members it
    /// finds.
    /// </summary>
    private static Group<GameEntity> Placed(GameContext game, Matcher<GameEntity> kind) =>
        game.GetGroup(GameMatcher.AllOf(kind, GameMatcher.Position));
}
