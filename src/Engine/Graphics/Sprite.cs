namespace Islewright.Engine.Graphics;

/// <summary>A named part of a texture.</summary>
public sealed class Sprite(string name, Texture texture, RectInt area)
{
    public const int TexelsPerUnit = 8;

    /// <summary>A sprite of the whole texture.</summary>
    public Sprite(string name, Texture texture) : this(name, texture, new RectInt(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public RectInt Area { get; } = area;

    /// <summary>The point that stands on an object's position, in texels from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(area.Width / 2f, area.Height / 2f);

    public SpriteBorder Border { get; init; }

    public int Width => Area.Width;
    public int Height => Area.Height;
    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>Where variants of this sprite are baked, so that they are drawn in the same batch.</summary>
    internal SpriteAtlas? Atlas { get; init; }

    /// <summary>Per texel: 0, or 1 plus its place in the banner ramp. Null when the sprite wears no banner colour.</summary>
    internal byte[]? BannerShades { get; init; }

    public Color32 this[int x, int y] => Texture[Area.X + x, Area.Y + y];

    public override string ToString() => Name;
}

/// <summary>The edges of a nine-slice sprite that keep their size, in texels.</summary>
public readonly record struct SpriteBorder(int Left, int Bottom, int Right, int Top);
