/*
 * Copies a sprite texel by texel into new room, recolouring on the way. Texels with a banner shade
 * take a tone of the given banner colour, and when the sprite burns the others go through the fire
 * gradient. The source sprite is only read, so it can be baked again with other settings.
 */
namespace Islewright.Engine.Graphics;

/// <summary>Makes the recoloured variants that materials show.</summary>
internal static class SpriteBaker
{
    private const float FireStrength = 0.85f;

    // Shadows lean to a cool violet and highlights to a warm cream, as the palette's own ramps do.
    private static readonly Color Shadow = new(0.12f, 0.08f, 0.22f);
    private static readonly Color Highlight = new(1f, 0.97f, 0.82f);

    private static readonly Gradient Fire =
        new([new(0.13f, 0.05f, 0.09f), new(0.45f, 0.09f, 0.1f), new(0.88f, 0.24f, 0.1f), new(1f, 0.66f, 0.16f)]);

    public static Sprite Bake(Sprite sprite, Color? banner, bool isBurning)
    {
        var (texture, area) = sprite.Atlas?.Allocate(sprite.Width, sprite.Height) ?? Alone(sprite.Width, sprite.Height);

        for (var y = 0; y < sprite.Height; y++)
        {
            for (var x = 0; x < sprite.Width; x++)
            {
                Color color = sprite[x, y];
                // The banner goes first, so its texels keep their colour even on a burning sprite.
                // Without a banner colour they burn like the rest.
                if (banner is { } tint && sprite.BannerShades?[x + sprite.Width * y] is { } shade and > 0)
                    color = BannerShade(tint, shade - 1) with { A = color.A };
                else if (isBurning)
                    color = Burn(color, (y + 0.5f) / sprite.Height);
                texture[area.X + x, area.Y + y] = color;
            }
        }

        texture.Apply(area);
        // The variant carries neither Atlas nor BannerShades, so another banner colour has to be
        // baked from the source sprite.
        return new Sprite(sprite.Name, texture, area) { Pivot = sprite.Pivot, Border = sprite.Border };
    }

    private static (Texture Texture, RectInt Area) Alone(int width, int height) =>
        (new Texture(width, height), new RectInt(0, 0, width, height));

    /// <summary>
    /// Takes the stored shade less one: banner-1 is stored as 2 and arrives as 1, which is 28% of
    /// the way to Shadow.
    /// </summary>
    private static Color BannerShade(Color tint, int shade) => shade switch
    {
        0 => Color.Lerp(tint, Shadow, 0.58f),
        1 => Color.Lerp(tint, Shadow, 0.28f),
        2 => tint,
        _ => Color.Lerp(tint, Highlight, 0.38f),
    };

    private static Color Burn(Color color, float height)
    {
        // Faint texels are ground shadows, which do not catch fire.
        if (color.A < 0.9f)
            return color;

        var brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        // Brighter and higher texels lie further along the gradient: a mid grey of 0.5 at half
        // height gives 0.55 + 0.1 - 0.05 = 0.6.
        return Color.Lerp(color, Fire.Evaluate(brightness * 1.1f + height * 0.2f - 0.05f), FireStrength);
    }
}
