using Islewright.Engine.Graphics.Drawing;

namespace Islewright.Engine.Graphics.Rendering;

/// <summary>Adds what lies in the world to a draw list, as one camera sees it.</summary>
public readonly struct WorldPainter
{
    private readonly DrawList _list;
    private readonly Vector2 _worldOrigin;

    internal WorldPainter(DrawList list, Camera camera)
    {
        _list = list;
        PixelsPerUnit = camera.PixelsPerUnit;

        // On a whole pixel, so that the ground slides as one piece instead of rippling.
        _worldOrigin = Vector2.Round(camera.WorldToScreen(-camera.Shake?.LocalPosition ?? Vector3.Zero).Xy());
        View = new Rect(-_worldOrigin / PixelsPerUnit, (Vector2)camera.Stage.Screen.Size / PixelsPerUnit);
    }

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View { get; }

    public float PixelsPerUnit { get; }

    public void Sprite(Sprite sprite, Vector2 position, Color color) =>
        Sprite(sprite, Matrix3x2.CreateTranslation(position), color);

    public void Sprite(Sprite sprite, in Matrix3x2 toWorld, Color color, bool flipX = false) =>
        Sprite(sprite.Texture, sprite.Area, sprite.Pivot, toWorld, color, flipX);

    /// <summary>A sprite given by its parts, as a renderer that keeps them apart from the sprite draws it.</summary>
    internal void Sprite(Texture texture, RectInt area, Vector2 pivot, in Matrix3x2 toWorld, Color color, bool flipX)
    {
        var pixelsPerTexel = PixelsPerUnit / Graphics.Sprite.TexelsPerUnit;
        var right = new Vector2(toWorld.M11, toWorld.M12) * (flipX ? -pixelsPerTexel : pixelsPerTexel);
        var up = new Vector2(toWorld.M21, toWorld.M22) * pixelsPerTexel;
        var origin = ToScreen(toWorld.Translation) - right * pivot.X - up * pivot.Y;

        _list.Shrink = MathF.Min(pixelsPerTexel, 1f);
        if (pixelsPerTexel >= 1f)
            origin = Vector2.Round(origin);
        _list.Add(texture, new Quad(origin, right * area.Width, up * area.Height, area, color));
    }

    /// <summary>Stretches texels over an area. Areas that share an edge in the world share it on screen.</summary>
    public void Texture(Texture texture, RectInt texels, Rect area)
    {
        var min = Vector2.Round(ToScreen(area.Min));
        var size = Vector2.Round(ToScreen(area.Max)) - min;
        _list.Shrink = MathF.Min(PixelsPerUnit * area.Width / texels.Width, 1f);
        _list.Add(texture, new Quad(min, size with { Y = 0f }, size with { X = 0f }, texels, Color.White));
    }

    private Vector2 ToScreen(Vector2 world) => _worldOrigin + world * PixelsPerUnit;
}
