using Islewright.Settlements.Core.Banners;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Dresses whatever joins a settlement in its colour.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 710)]
public sealed class SettlementMaterialSetterSystem(GameContext game, ISettlementMaterialService materialService)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Settlement.Added());

    protected override bool Filter(GameEntity entity) => entity is { IsEnabled: true, isDestroyed: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var member in entities)
        {
            var material = materialService.GetMaterial(member);
            member.ReplaceDefaultMaterial(material);
            member.ReplaceMaterial(material);
        }
    }
}
