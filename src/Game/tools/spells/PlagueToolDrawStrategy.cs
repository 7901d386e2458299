/*
 * Spreads plague under the brush in two steps: it first gathers the victims, plants by chance and
 * units without exception, and then gives them all the effect.
 */
using Core.Utils.Pool;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;

namespace Islewright.Tools.Spells;

/// <summary>Infects every unit under the brush and most of the plants, which pass it on to whoever eats them.</summary>
public sealed class PlagueToolDrawStrategy(BrushToolKit kit, GameContext game, IEffectService effects) : ABrushToolStrategy(kit)
{
    /// <summary>
    /// A plant falls ill when its roll reaches this share: 0.29 spares it and 0.3 infects it. With
    /// rolls spread evenly from 0 to 1, about 70 in 100 plants are infected.
    /// </summary>
    private const float SparedPlantShare = 0.3f;

    private readonly Group<GameEntity> _units = game.GetGroup(
        GameMatcher.AllOf(GameMatcher.Unit, GameMatcher.Position, GameMatcher.MapPosition).NoneOf(GameMatcher.Destroyed));

    public override EToolType Type => EToolType.Plague;

    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        // The list is borrowed from the pool and goes back at the end of the method, so it must
        // not be kept.
        using var victims = ListPool<GameEntity>.Instance.Obtain();
        foreach (var position in tilePositions)
        {
            // The roll comes first, so a spared tile costs no lookup of what stands on it.
            if (Kit.Random.Value >= SparedPlantShare
                && game.GetPlacedOn(Kit.Tiles.GetEntity(position)) is { isPlant: true } plant)
                victims.List.Add(plant);
        }

        // Units join the same list with no roll. The effects wait until it is complete, so adding
        // them can't disturb the group while it is being read.
        CollectUnder(worldPoint, brush, _units, victims.List);
        foreach (var victim in victims.List)
            effects.AddEffect(victim.uid.Value, EEffectType.Plague);

        // One effect plays per call, even if nobody was infected.
        Kit.Particles.Play(EParticleEffectType.Plague, worldPoint.Xy());
    }
}
