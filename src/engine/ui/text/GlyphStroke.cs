/*
 * Selects how wide a glyph is stroked; Glyph.Raster packs the value into two bits, so it must stay
 * below 4.
 */
namespace Vexlor.Engine.UI;

enum GlyphStroke
{
    Plain,
    Bold,
    Outline,
}
