namespace Islewright.World.Overlay.Processors;

public interface ITextureDataProcessor
{
    void Process(Span<Color32> pixels);
}

/// <summary>Keeps one channel of the overlay texture current, once a frame.</summary>
public interface IPixelBlocksProcessor : ITextureDataProcessor;
