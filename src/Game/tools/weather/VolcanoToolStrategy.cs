/*
 * Use rounds the point to a tile, places a finished volcano of level 0 there, makes it immune to
 * fire and lava, and plays the sound. Everything happens in that one call, so Stop has nothing to
 * end.
 */
using Islewright.Services.Audio;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Tools.Usage;

namespace Islewright.Tools.Weather;

/// <summary>Raises a volcano, which must survive its own eruptions.</summary>
public sealed class VolcanoToolStrategy(IEffectService effects, IMapEntityHolder tiles, IBuildingPlacementService placement)
    : IUseToolStrategy
{
    public EToolType Type => EToolType.Volcano;

    public void Use(Vector2 worldPoint)
    {
        var position = worldPoint.RoundVector2Short();
        // The map bounds are tested first, so placement is never asked about a tile outside them.
        // When placement yields null, Use ends without effects or sound.
        if (!tiles.MapRect.Contains(position)
            || placement.TryCreateBuilding(EObjectType.Volcano, position, isCompleted: true, level: 0) is not { } volcano)
            return;

        effects.AddEffect(volcano.uid.Value, EEffectType.FireImmune);
        effects.AddEffect(volcano.uid.Value, EEffectType.LavaImmune);
        AudioEngine.World.Play(AudioPack.VOLCANO, worldPoint.WithZ());
    }

    public void Stop()
    {
    }
}
