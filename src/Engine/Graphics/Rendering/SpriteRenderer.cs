using Islewright.Engine.Graphics.Sheets;

namespace Islewright.Engine.Graphics.Rendering;

public sealed class SpriteRenderer : Renderer
{
    private const int TexelsPerFlame = 8;
    private const float GoldenAngle = 137.5f;

    // Overlaps nothing, as no comparison with NaN holds.
    private static readonly Rect Nowhere = new(float.NaN, float.NaN, 0f, 0f);

    private Matrix3x2 _toWorld;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            TouchIfDrawn();
        }
    }

    // Each tells the compositor, which keeps what is drawn apart from the renderer.
    public Color Color
    {
        get;
        set
        {
            field = value;
            TouchIfDrawn();
        }
    } = Color.White;

    public Material Material
    {
        get;
        set
        {
            field = value;
            TouchIfDrawn();
        }
    } = Material.Default;

    public bool FlipX
    {
        get;
        set
        {
            field = value;
            TouchIfDrawn();
        }
    }

    /// <summary>Licks over the sprite while its material is a burning one.</summary>
    public SpriteFrames? Flames { get; init; }

    protected internal override bool Overlaps(Rect view) => view.Overlaps(Bounds()!.Value);

    protected internal override Rect? Bounds()
    {
        if (Sprite is null)
            return Nowhere;

        // A square that holds the sprite however it is turned.
        _toWorld = Object.LocalToWorld;
        var extent = Vector2.Max(Vector2.Abs(Sprite.Pivot), Vector2.Abs(Sprite.Size - Sprite.Pivot)) / Sprite.TexelsPerUnit;
        var reach = Vector2.Abs(new Vector2(_toWorld.M11, _toWorld.M12)) * extent.X
            + Vector2.Abs(new Vector2(_toWorld.M21, _toWorld.M22)) * extent.Y;
        return new Rect(_toWorld.Translation - reach, reach * 2f);
    }

    // A burning sprite's flames flicker with the clock, so it is drawn by itself in every frame.
    internal override bool Keep(ref KeptSprite kept)
    {
        if (Sprite is null || Material.IsBurning && Flames is not null)
            return false;

        kept.Take(Sprite, Material, _toWorld, Color, FlipX);
        return true;
    }

    protected internal override void Draw(in WorldPainter painter)
    {
        painter.Sprite(Material.Shade(Sprite!), _toWorld, Color, FlipX);
        if (Material.IsBurning && Flames is not null)
            DrawFlames(painter, Sprite!, Flames);
    }

    private void DrawFlames(in WorldPainter painter, Sprite sprite, SpriteFrames flames)
    {
        // Along a sunflower spiral, which spreads any number of them evenly.
        var count = Math.Max(sprite.Height / TexelsPerFlame, 1);
        for (var i = 0; i < count; i++)
        {
            var spread = Vector2.UnitX.Rotated((Serial + i) * GoldenAngle) * MathF.Sqrt((i + 0.5f) / count) * 0.33f;
            var texel = (new Vector2(0.5f, 0.6f) + spread) * sprite.Size - sprite.Pivot;
            var position = Vector2.Transform(texel / Sprite.TexelsPerUnit, _toWorld);
            painter.Sprite(flames.FlickerAt(Stage.Clock.Time, Serial + i), position, Color.White);
        }
    }
}
