namespace Islewright.World.Generation;

public interface IMapGeneratorProvider
{
    int Width { get; }
    int Height { get; }

    /// <summary>What <see cref="GenerateMap"/> made last.</summary>
    ETileType[] Map { get; }

    /// <summary>The world's own generator, from which the first sowing goes on drawing.</summary>
    SeededRandom Random { get; }

    void ConfigureMap(ISeedProvider seedProvider, int width, int height);

    /// <summary>The tile types, row by row from the bottom.</summary>
    ETileType[] GenerateMap();

    /// <summary>Lets go of what only generating needed.</summary>
    void Clear();
}
