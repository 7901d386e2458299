/*
 * Makes a unit want to graze while a grass layer is in its vision, in proportion to its hunger. It
 * builds on ATreeAction directly, because ASightTreeAction searches for entities and grass is a
 * layer of the tiles.
 */
using Islewright.Units.Actions;
using Islewright.World.Terrain;

namespace Game.Ai.Actions.Impls;

/// <summary>Grazing.</summary>
public sealed class HerbivorousTileEatAction(
    IBehaviourTreeFactory trees,
    IWeightHelpingService weights,
    ITileLayersDatabase layers) : ATreeAction(trees)
{
    public override EActionType Type => EActionType.HerbivorousTileEating;
    public override float Cooldown => 5;
    protected override string TreeName => TreeNames.FIND_HERBIVOROUS_TILE_FOOD;

    public override float GetWeight(GameEntity entity) =>
        weights.HasTileInVision(entity, layers.GrassLayers)
            ? weights.GetNormalizedHungerWeight(entity) * ConstantValues.WeightCoefficients.HERBIVORES_TILE_EATING
            : Unwanted;
}
