using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Overlays;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Graphics.Sheets;

namespace Islewright.World.Views.Tiles;

/// <param name="SortingOrder">Among the overlays.</param>
/// <param name="Ramp">The colours for the channel's values from 0 to <paramref name="Peak"/>.</param>
/// <param name="Peak">The highest value that the channel reaches.</param>
/// <param name="Frames">An animation for every lit tile.</param>
public sealed record OverlayLook(int SortingOrder, Color[] Ramp, byte Peak, SpriteFrames? Frames = null)
{
    public ChannelOverlay CreateRenderer(ColorChannel channel, Material material) => new(channel, new Gradient(Ramp), Peak)
    {
        Material = material,
        Frames = Frames,
        SortingLayer = SortingLayer.Overlays,
        SortingOrder = SortingOrder,
    };
}
