using Islewright.Engine.Graphics;

namespace Islewright.Tools.Brushes;

public interface IBrushDatabase
{
    IReadOnlyList<BrushVo> Brushes { get; }

    Texture GetTexture(string name, int sizeType);

    BrushIcon GetSprite(string name, int sizeType);

    /// <summary>The shared mask of a shape at a size. Nobody may change it.</summary>
    Brush GetBrush(string name, int sizeType);
}

/// <summary>A shape in all its sizes.</summary>
public sealed record BrushVo(string Name, IReadOnlyList<BrushSizeVo> BrushSizeVo);

/// <param name="Sprite">The icon. Every pixel of its texture that has any red is a cell of the brush.</param>
/// <param name="Scale">Of the icon in the brush panel.</param>
public sealed record BrushSizeVo(int Size, Sprite Sprite, float Scale);

public sealed record BrushIcon(Sprite Sprite, float Scale);
