/*
 * Turns the placing options of a line into matrices, each with a brightness: ring times row
 * copies, doubled by 'm', and since both counts are at least 1, callers may take copies[0] as the
 * first, unmirrored copy.
 */
namespace Vexlor.Engine.Models;

/// <summary>The options that move, repeat and mirror any piece or sub-model.</summary>
static class Repetition
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static List<(Matrix4x4 Matrix, float Brightness)> Read(Statement line)
    {
        int ring = line.Count("ring", 1);
        int row = line.Count("row", 1);
        float arc = line.Number("arc");
        float vary = line.Number("vary");
        float grow = line.Size("grow", 1);
        var step = line.Vector("step");
        var axis = line.Vector("axis", Vector3.UnitY).Normalized();
        bool mirrored = line.Flag("m");
        var place =
            Matrix4x4.CreateScale(line.Scale("s"))
            * line.Rotation("turn")
            * Matrix4x4.CreateTranslation(line.Vector("at"));

        List<(Matrix4x4, float)> copies = [];
        for (int index = 0; index < ring * row; index++)
        {
            // With ring=3 and row=2, index 4 is rank 1, spoke 1, turned by 120 degrees. With
            // arc=90 the three spokes stand at -45, 0 and 45; a ring of one skips that formula,
            // which would divide by zero.
            var (rank, spoke) = Math.DivRem(index, ring);
            float degrees =
                arc != 0 && ring > 1 ? arc * (spoke / (ring - 1f) - 0.5f) : 360f * spoke / ring;
            // The spoke turns the piece about its own origin before the step moves it, so a row
            // runs straight.
            var matrix =
                Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees))
                * Matrix4x4.CreateScale(MathF.Pow(grow, rank))
                * Matrix4x4.CreateTranslation(step * rank)
                * place;
            float brightness = 1 - vary * Shaping.Hash(index, line.Numbers.Sum());
            copies.Add((matrix, brightness));
            if (mirrored)
                copies.Add((matrix * Mirror, brightness));
        }
        return copies;
    }
}
