namespace Vexlor.Engine.Graphics;

/// <summary>What, beside their texture, UI shapes must share to be drawn in one go.</summary>
/// <param name="Clip">Nothing is drawn outside it. Not for world space.</param>
/// <param name="Mask">A picture whose alpha shapes what is drawn. Not for world space.</param>
/// <param name="Additive">Adds light in place of covering what is behind.</param>
/// <param name="Greyed">Drains the colour, as for something locked.</param>
public readonly record struct UiStyle(PixelArea? Clip, UiMask? Mask, bool Additive, bool Greyed);
