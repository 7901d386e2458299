using System.Buffers;
using Islewright.Engine.Graphics;
using Islewright.Engine.Mathematics;
using Microsoft.Xna.Framework.Graphics;
using DeviceColor = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture = Islewright.Engine.Graphics.Texture;

namespace Islewright.Desktop.Graphics;

/// <summary>
/// One texture on the device, at full, half and quarter size. Only the size being drawn is kept current, which costs far less
/// than mipmaps when part of the map changes every frame.
/// </summary>
internal sealed class DeviceTexture(GraphicsDevice device, Texture source) : IDisposable
{
    private const int Levels = 3;

    private readonly Texture2D?[] _levels = new Texture2D?[Levels];
    private readonly ChangedAreas[] _stale = [new(), new(), new()];
    private readonly List<RectInt> _changes = [];

    public int IdleFrames { get; set; }

    public Texture2D AtShrink(float shrink)
    {
        source.TakeChanges(_changes);
        foreach (var change in _changes)
        {
            foreach (var stale in _stale)
                stale.Add(change);
        }

        _changes.Clear();

        // Linear filtering copes with down to half a pixel a texel; below that the next smaller size takes over.
        var level = 0;
        while (level < Levels - 1 && shrink * (2 << level) < 1f && (source.Width | source.Height) % (2 << level) == 0)
            level++;

        if (_levels[level] is null)
        {
            _levels[level] = new Texture2D(device, source.Width >> level, source.Height >> level);
            _stale[level].Add(new RectInt(0, 0, source.Width, source.Height));
        }

        foreach (var stale in _stale[level].Areas)
            Upload(level, stale);
        _stale[level].Clear();
        return _levels[level]!;
    }

    public void Dispose()
    {
        foreach (var level in _levels)
            level?.Dispose();
    }

    private void Upload(int level, RectInt stale)
    {
        var step = 1 << level;
        var (left, bottom) = (stale.X >> level, stale.Y >> level);
        var (right, top) = ((stale.XMax + step - 1) >> level, (stale.YMax + step - 1) >> level);
        var area = new Rectangle(left, bottom, right - left, top - bottom);
        var buffer = ArrayPool<DeviceColor>.Shared.Rent(area.Width * area.Height);
        for (var y = 0; y < area.Height; y++)
        {
            var row = buffer.AsSpan(y * area.Width, area.Width);
            var texels = source.Pixels[((left + (bottom + y) * source.Width) * step)..];
            for (var x = 0; x < row.Length; x++)
                row[x] = level == 0 ? texels[x].Premultiplied() : Average(texels[(x * step)..], level);
        }

        _levels[level]!.SetData(0, area, buffer, 0, area.Width * area.Height);
        ArrayPool<DeviceColor>.Shared.Return(buffer);
    }

    private DeviceColor Average(ReadOnlySpan<Color32> block, int level)
    {
        // Two channels to a word, each with room for the sum of sixteen texels.
        const uint EveryOtherByte = 0x00FF00FF;
        uint even = 0, odd = 0;
        for (var y = 0; y < 1 << level; y++)
        {
            foreach (var texel in block.Slice(y * source.Width, 1 << level))
            {
                var packed = texel.Premultiplied().PackedValue;
                even += packed & EveryOtherByte;
                odd += (packed >> 8) & EveryOtherByte;
            }
        }

        return new DeviceColor(Mean(even) | (Mean(odd) << 8));

        uint Mean(uint sums) => (sums >> (2 * level)) & EveryOtherByte;
    }
}
