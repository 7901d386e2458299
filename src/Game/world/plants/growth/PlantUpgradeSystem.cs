/*
 * Listens for the levels that PlantFactory and GrowSystem write, and looks up the sprite for the
 * plant's type and level.
 */
using Db.Objects.Plant;

namespace Ecs.Game.Systems.Plant;

/// <summary>Gives a plant the sprite of its level. It keeps its variant as long as the levels have one.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 410)]
public sealed class PlantUpgradeSystem(GameContext game, IPlantTemplatesDatabase templates, IRandomProvider randomProvider)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Level.Added());

    protected override bool Filter(GameEntity entity) => entity is { isPlant: true, hasLevel: true, isDestroyed: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var plant in entities)
        {
            var variants = templates.Get(plant.objectType.Value, plant.level.Value);
            // The cast turns a negative index into a huge one, so a single comparison covers both
            // ends. Index 3 survives a level with four variants, but is drawn again at one with
            // three.
            if (!plant.hasSpriteIndex || (uint)plant.spriteIndex.Value >= variants.Count)
                plant.ReplaceSpriteIndex(randomProvider.Range(variants.Count));
            plant.ReplaceSprite(variants[plant.spriteIndex.Value]);
        }
    }
}
