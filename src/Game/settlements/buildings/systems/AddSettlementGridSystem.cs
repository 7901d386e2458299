/*
 * Reacts when an entity becomes a building and gives its settlement an empty grid, which marks the
 * settlement as set up.
 */
using Islewright.Settlements.Core.Systems;

namespace Islewright.Settlements.Buildings.Systems;

/// <summary>Gives a settlement its centre and an empty territory with its first building.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 520)]
public sealed class AddSettlementGridSystem(GameContext game, SettlementContext settlements)
    : ASettlementMemberSystem(game, settlements)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Building.Added());

    protected override bool Filter(GameEntity entity) => entity is { isBuilding: true, isDestroyed: false };

    protected override void Execute(GameEntity member, SettlementEntity settlement)
    {
        // Later buildings stop here; otherwise they would replace a filled grid with an empty one.
        if (settlement.hasGrid)
            return;

        // A centre that is already set stays; otherwise the building's position, rounded to a
        // cell, becomes it.
        if (!settlement.hasCenterPosition)
            settlement.AddCenterPosition(Vector2Short.RoundToInt(member.position.Value));
        settlement.AddGrid([]);
    }
}
