/*
 * Turns particle effects into marks on overlay tiles. The generic base creates a block of per-tile
 * state in Initialize, and Play and Stop translate a position into a change of that block. Process
 * then lets the block write its pending changes into the pixels. The three sealed classes choose
 * the effect type, the block and what lighting or putting out a tile means.
 */
using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Islewright.Engine.Loop;
using Islewright.Tools.Particles;
using Islewright.World.Settings;

namespace Islewright.World.Overlay;

/// <summary>Serves one particle effect by pixels of the overlay. Nothing lit survives a reset.</summary>
public abstract class APixelBlocksProcessor<TBlock>(IMapSettings mapSettings)
    : IInitializeSystem, IDisposeSystem, IPixelBlocksProcessor, IUseParticleStrategy where TBlock : class, ITextureDataProcessor
{
    /// <summary>
    /// Null before Initialize and after Dispose. In that state Process does nothing and Play and
    /// Stop ignore their positions.
    /// </summary>
    private TBlock? _block;

    public abstract EParticleEffectType ParticleType { get; }

    /// <summary>The tiles that show the effect from the start. A loaded map announces no changes for them.</summary>
    protected virtual IEnumerable<Vector2Short> LitAtStart => [];

    public void Initialize()
    {
        // The block must exist before the loop, because Play skips each tile while it is null.
        _block = CreateBlock(mapSettings.MapSetting.width, mapSettings.MapSetting.height);
        foreach (var tile in LitAtStart)
            Play(new Vector2(tile.x, tile.y));
    }

    public void Dispose() => _block = null;

    public void Process(Span<Color32> pixels) => _block?.Process(pixels);

    /// <summary>
    /// The casts drop the fraction, so (3.7, 5.2) lights tile (3, 5). The caller gets the empty
    /// completable whether or not a tile was lit.
    /// </summary>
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

    /// <summary>
    /// Does nothing unless overridden, so Stop has no effect on a block that ends its effect by
    /// itself, as the blink does.
    /// </summary>
    protected virtual void PutOut(TBlock block, int x, int y)
    {
    }

    // A position off the map would light some other tile, and effects still land between a reset and the next start.
    private bool Covers(Vector2 position) =>
        _block is not null && new Rect(0f, 0f, mapSettings.MapSetting.width, mapSettings.MapSetting.height).Contains(position);
}

public sealed class SingleBlinkPixelBlocksProcessor(IMapSettings mapSettings)
    : APixelBlocksProcessor<BlinkPixelBlockSingle>(mapSettings)
{
    public override EParticleEffectType ParticleType => EParticleEffectType.TileChange;

    protected override BlinkPixelBlockSingle CreateBlock(int width, int height) => new(width, height);

    protected override void Light(BlinkPixelBlockSingle block, int x, int y) => block.Fill(x, y);
}

public sealed class SingleBurntPixelBlocksProcessor(IMapSettings mapSettings, IMap map, RandomGenerator random)
    : APixelBlocksProcessor<BurntPixelBlockSingle>(mapSettings)
{
    public override EParticleEffectType ParticleType => EParticleEffectType.Burnt;

    protected override IEnumerable<Vector2Short> LitAtStart => map.Burnts.GetGroupCollection();

    protected override BurntPixelBlockSingle CreateBlock(int width, int height) => new(width, height, random);

    /// <summary>
    /// Reads the strength from the map, so the map must hold the new value before Play is called. A
    /// value of 50 gives 127.5, which is cut to 127, and 100 gives 255.
    /// </summary>
    protected override void Light(BurntPixelBlockSingle block, int x, int y) =>
        block.Set(x, y, (byte)(int)(map.Burnts.Get(new Vector2Short(x, y)) * 255 * 0.01f));

    /// <summary>
    /// Zero intensity clears the red channel, and lets the next burn draw a new shade.
    /// </summary>
    protected override void PutOut(BurntPixelBlockSingle block, int x, int y) => block.Set(x, y, 0);
}

public sealed class SingleFirePixelBlocksProcessor(IMapSettings mapSettings, IMap map)
    : APixelBlocksProcessor<FirePixelBlockSingle>(mapSettings)
{
    public override EParticleEffectType ParticleType => EParticleEffectType.Fire;

    protected override IEnumerable<Vector2Short> LitAtStart => map.Fires.GetGroupCollection();

    protected override FirePixelBlockSingle CreateBlock(int width, int height) => new(width, height);

    protected override void Light(FirePixelBlockSingle block, int x, int y) => block.Fill(x, y);

    /// <summary>
    /// Also cancels a Fill of the same tile that has not been written yet.
    /// </summary>
    protected override void PutOut(FirePixelBlockSingle block, int x, int y) => block.Remove(x, y);
}
