namespace Islewright.Engine.Graphics;

public sealed class SpriteRenderer : Renderer
{
    private Matrix3x2 _toWorld;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = Material.Default;
    public bool FlipX { get; set; }

    protected internal override bool Overlaps(Rect view)
    {
        if (Sprite is null)
            return false;

        // A square that holds the sprite however it is turned.
        _toWorld = Object.LocalToWorld;
        var extent = Vector2.Max(Vector2.Abs(Sprite.Pivot), Vector2.Abs(Sprite.Size - Sprite.Pivot)) / Sprite.TexelsPerUnit;
        var reach = Vector2.Abs(new Vector2(_toWorld.M11, _toWorld.M12)) * extent.X
            + Vector2.Abs(new Vector2(_toWorld.M21, _toWorld.M22)) * extent.Y;
        return view.Overlaps(new Rect(_toWorld.Translation - reach, reach * 2f));
    }

    protected internal override void Draw(WorldPainter painter) => painter.Sprite(Material.Shade(Sprite!), _toWorld, Color, FlipX);
}
