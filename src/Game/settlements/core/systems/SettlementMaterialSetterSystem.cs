using System.Runtime.InteropServices;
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
        // A loaded settlement's members come all at once, long out of the cache: fetched a few members ahead, the misses of
        // the reads and the replacements overlap.
        var members = CollectionsMarshal.AsSpan(entities);
        for (var i = 0; i < members.Length; i++)
        {
            CacheHint.FetchAhead(
                members, i, GameComponentsLookup.Settlement, GameComponentsLookup.DefaultMaterial, GameComponentsLookup.Material);
            var member = members[i];
            var material = materialService.GetMaterial(member);
            member.ReplaceDefaultMaterial(material);
            member.ReplaceMaterial(material);
        }
    }
}
