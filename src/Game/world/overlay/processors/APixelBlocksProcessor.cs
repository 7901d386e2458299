using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Islewright.Tools.Particles;
using Islewright.World.Settings;

namespace Islewright.World.Overlay.Processors;

/// <summary>Serves one particle effect by pixels of the overlay. Nothing lit survives a reset.</summary>
public abstract class APixelBlocksProcessor<TBlock>(IMapSettings mapSettings)
    : IInitializeSystem, IDisposeSystem, IPixelBlocksProcessor, IUseParticleStrategy where TBlock : class, ITextureDataProcessor
{
    private TBlock? _block;

    public abstract EParticleEffectType ParticleType { get; }

    /// <summary>The tiles that show the effect from the start. A loaded map announces no changes for them.</summary>
    protected virtual IEnumerable<Vector2Short> LitAtStart => [];

    public void Initialize()
    {
        _block = CreateBlock(mapSettings.MapSetting.width, mapSettings.MapSetting.height);
        foreach (var tile in LitAtStart)
            Play(new Vector2(tile.x, tile.y));
    }

    public void Dispose() => _block = null;

    public void Process(Span<Color32> pixels) => _block?.Process(pixels);

    public ICompletable Play(Vector2 position)
    {
        if (Covers(position))
            Light(_block!, (int)position.X, (int)position.Y);
        return Completable.Empty;
    }

    public void Stop(Vector2 position)
    {
        if (Covers(position))
            PutOut(_block!, (int)position.X, (int)position.Y);
    }

    protected abstract TBlock CreateBlock(int width, int height);

    protected abstract void Light(TBlock block, int x, int y);

    protected virtual void PutOut(TBlock block, int x, int y)
    {
    }

    // A position off the map would light some other tile, and effects still land between a reset and the next start.
    private bool Covers(Vector2 position) =>
        _block is not null && new Rect(0f, 0f, mapSettings.MapSetting.width, mapSettings.MapSetting.height).Contains(position);
}
