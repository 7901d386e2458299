/*
 * Paints a preview into a new texture, one pixel for each tile, with the tile type as index into
 * the ordered colours. The job only bundles the three spans for the loop, and Apply follows once
 * all pixels are set.
 */
using Islewright.Engine.Graphics;
using Islewright.World.Terrain;

namespace Islewright.Persistence.Previews;

public interface IPreviewTextureFactory : IFactory<PreviewVo, Texture>;

public sealed class PreviewTextureFactory(ITilePreviewColorDatabase colorDatabase) : IPreviewTextureFactory
{
    public Texture Create(PreviewVo preview)
    {
        var texture = new Texture(preview.Width, preview.Height);
        new PreviewJob(colorDatabase.TileColorsOrdered, preview.TileTypes, texture.Pixels).Run();
        texture.Apply();
        return texture;
    }

    private readonly ref struct PreviewJob(
        ReadOnlySpan<Color> tileColors, ReadOnlySpan<ETileType> tileTypes, Span<Color32> colors)
    {
        private readonly ReadOnlySpan<Color> _tileColors = tileColors;
        private readonly ReadOnlySpan<ETileType> _tileTypes = tileTypes;
        private readonly Span<Color32> _colors = colors;

        public void Run()
        {
            // The pixel count drives the loop, so there must be at least Width × Height tile
            // types. Alpha is forced to 1, which makes each pixel opaque whatever the colour table
            // says.
            for (var i = 0; i < _colors.Length; i++)
                _colors[i] = (Color32)(_tileColors[(int)_tileTypes[i]] with { A = 1f });
        }
    }
}
