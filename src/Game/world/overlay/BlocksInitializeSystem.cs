/*
 * Creates one texture the size of the map and shares it between the blink, burnt and fire particle
 * settings. Each frame the processors write into its pixels, while the views only need the map
 * size once. Execute uses the texture without a null check, so it belongs between Initialize and
 * Dispose.
 */
using Islewright.Engine.Graphics;
using Islewright.Tools.Particles.Config;
using Islewright.World.Overlay.Processors;
using Islewright.World.Settings;

namespace Islewright.World.Overlay;

/// <summary>Owns the overlay texture: a pixel a tile, with the flash in alpha, the scar in red and the fire in green.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 420)]
public sealed class BlocksInitializeSystem(
    IParticleSystemDatabase particleSystemDatabase,
    IMapSettings mapSettings,
    List<IPixelBlocksProcessor> pixelBlocksProcessors,
    List<IPixelBlockView> pixelBlockViews) : IInitializeSystem, IExecuteSystem, IDisposeSystem
{
    private Texture? _texture;

    public void Initialize()
    {
        var (width, height) = mapSettings.MapSetting;
        _texture = new Texture(width, height);
        particleSystemDatabase.PixelBlink.MainTexture = _texture;
        particleSystemDatabase.PixelBurnt.MainTexture = _texture;
        particleSystemDatabase.PixelFire.MainTexture = _texture;
        foreach (var view in pixelBlockViews)
            view.SetSize(width, height);
    }

    public void Execute()
    {
        foreach (var processor in pixelBlocksProcessors)
            processor.Process(_texture!.Pixels);
        // Applied once after the loop, so that a single call carries the writes of all the
        // processors.
        _texture!.Apply();
    }

    public void Dispose()
    {
        _texture?.Dispose();
        _texture = null;
    }
}
