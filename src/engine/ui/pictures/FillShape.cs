/*
 * Limits what the painter draws next to the uncovered part of a rectangle by half-plane cuts; for
 * each piece that Pieces counts, Image calls Cut, draws the whole sprite and clears the cuts.
 */
namespace Vexlor.Engine.UI;

/// <summary>The part of an image that its fill amount uncovers, as convex pieces.</summary>
static class FillShape
{
    const float HalfTurn = 0.5f;

    /// <summary>
    /// Cuts together leave a convex area, and a wedge of more than half a turn is not convex, so it
    /// takes two.
    /// </summary>
    public static int Pieces(FillMode mode, float amount) =>
        mode is FillMode.Clockwise or FillMode.Anticlockwise && amount is > HalfTurn and < 1
            ? 2
            : 1;

    public static void Cut(UiPainter painter, Rect area, FillMode mode, float amount, int piece)
    {
        if (amount >= 1)
            return;

        if (mode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            float sense = mode is FillMode.Clockwise ? 1 : -1;
            // At 0.75, piece 0 spans turns 0 to 0.5 and piece 1 spans 0.5 to 0.75.
            float from = piece * HalfTurn;
            painter.Cut(area.Center, Onwards(from, sense));
            painter.Cut(area.Center, -Onwards(Math.Min(amount, from + HalfTurn), sense));
            return;
        }

        var growth = mode switch
        {
            FillMode.FromLeft => Vector2.UnitX,
            FillMode.FromRight => -Vector2.UnitX,
            FillMode.FromBottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        // From the left at 0.25, the edge stands a quarter of the width in.
        painter.Cut(area.Center + growth * area.Size * (amount - 0.5f), -growth);
    }

    /// <summary>The way a clock hand moves after a share of a turn.</summary>
    static Vector2 Onwards(float turns, float sense)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new(cos * sense, -sin);
    }
}
