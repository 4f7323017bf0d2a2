/*
 * Holds a colour as four floats, and goes through Vector4 to blend and multiply all channels at
 * once. Nothing here clamps a channel, so results can leave the range 0 to 1.
 */
using System.Globalization;

namespace Vexlor.Engine;

/// <summary>An sRGB colour with straight alpha. Channels may pass 1 to brighten what they tint.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves transparent black in the out value.
        color = default;
        if (
            text is not ['#', .. var digits]
            || digits.Length is not (3 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value)
        )
            return false;

        // A short digit is divided by 15, which equals doubling it: 8 gives 8/15, just as 88 gives
        // 136/255. With eight digits the lowest byte is alpha, so "#ff000080" is red at 128/255.
        color = digits.Length switch
        {
            3 => new((value >> 8) / 15f, (value >> 4 & 15) / 15f, (value & 15) / 15f),
            6 => Hex(value),
            _ => Hex(value >> 8).WithAlpha((byte)value / 255f),
        };
        return true;
    }

    /// <summary>
    /// The amount is not clamped, unlike in Maths.Lerp: 1.5 goes past the second colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// Alpha is multiplied too, so two half-transparent colours give a quarter.
    /// </summary>
    public static Color operator *(Color left, Color right) =>
        FromVector(left.ToVector() * right.ToVector());

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
