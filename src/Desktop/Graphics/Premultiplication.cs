/*
 * Multiplies colour channels by alpha in whole numbers, rounding down: red 200 at alpha 128
 * becomes 25600 / 255 = 100. Opaque colours skip the arithmetic, which would leave them unchanged.
 */
using Islewright.Engine.Mathematics;
using DeviceColor = Microsoft.Xna.Framework.Color;

namespace Islewright.Desktop.Graphics;

/// <summary>The device blends premultiplied colours, which filter without dark fringes.</summary>
internal static class Premultiplication
{
    public static DeviceColor Premultiplied(this Color32 color) => color.A == byte.MaxValue
        ? new DeviceColor(color.R, color.G, color.B, color.A)
        : new DeviceColor(color.R * color.A / 255, color.G * color.A / 255, color.B * color.A / 255, (int)color.A);

    public static DeviceColor Premultiplied(this Color color) => ((Color32)color).Premultiplied();
}
