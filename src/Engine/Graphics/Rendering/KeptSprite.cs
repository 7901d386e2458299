namespace Islewright.Engine.Graphics.Rendering;

/// <summary>
/// What drawing reads of a renderer that shows one plain sprite, copied out when the renderer is settled. The compositor
/// keeps these side by side, so that drawing a crowd reads them in a few pages instead of in every renderer on the heap.
/// </summary>
internal struct KeptSprite
{
    /// <summary>The sprite as the renderer has it; none for a renderer that draws itself.</summary>
    public Sprite? Sprite;

    public Material Material;
    public Matrix3x2 ToWorld;
    public Color Color;
    public bool FlipX;

    /// <summary>The sprite as the material shows it, found when it is first drawn, as the renderer would.</summary>
    public Sprite? Shown;

    public int ShownVersion;
    public Texture? ShownTexture;
    public RectInt ShownArea;
    public Vector2 ShownPivot;

    /// <summary>Takes what the renderer shows now, and forgets how it was shaded unless that still holds.</summary>
    public void Take(Sprite sprite, Material material, in Matrix3x2 toWorld, Color color, bool flipX)
    {
        if (sprite != Sprite || material != Material)
            Shown = null;

        (Sprite, Material, ToWorld, Color, FlipX) = (sprite, material, toWorld, color, flipX);
    }

    public void Draw(in WorldPainter painter)
    {
        if (Shown is null || ShownVersion != Material.Version)
        {
            Shown = Material.Shade(Sprite!);
            (ShownVersion, ShownTexture, ShownArea, ShownPivot) = (Material.Version, Shown.Texture, Shown.Area, Shown.Pivot);
        }

        painter.Sprite(ShownTexture!, ShownArea, ShownPivot, ToWorld, Color, FlipX);
    }
}
