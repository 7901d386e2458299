using Islewright.Engine.Graphics.Overlays;
using Islewright.Engine.Scenes;

namespace Islewright.World.Overlay;

public interface IPixelBlockView
{
    /// <summary>Fits the view to a map of that many tiles.</summary>
    void SetSize(int x, int y);
}

/// <summary>Lays one channel of the overlay texture over the map, a pixel on each tile.</summary>
public abstract class APixelBlocksView(ChannelOverlay renderer) : Behaviour, IPixelBlockView
{
    public void SetSize(int x, int y)
    {
        Object.LocalScale = new Vector3(x, y, 1f);
        Object.Position = new Vector3(x, y, 0f) / 2f - ConstantValues.TileOffset;
    }

    protected override void OnCreate() => Object.Add(renderer);
}

public sealed class BlinkPixelBlocksView(ChannelOverlay renderer) : APixelBlocksView(renderer);

public sealed class BurntPixelBlocksView(ChannelOverlay renderer) : APixelBlocksView(renderer);

public sealed class FirePixelBlocksView(ChannelOverlay renderer) : APixelBlocksView(renderer);
