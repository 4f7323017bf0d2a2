/*
 * Builds one repeating tile in code. Create fills blue with smooth noise, then paints strokes into
 * red and ovals into green over it. Both steps draw from one seeded Random, noise first, so each
 * call repeats the same numbers, and taking more or fewer in one place shifts all that follow.
 */
using SkiaSharp;

namespace Vexlor.Engine.Graphics;

/// <summary>The tile that roughens ground and water: red is blades of grass, green pebbles, blue noise.</summary>
public static class TerrainDetail
{
    const int Size = 384;
    const int NoiseCells = 16;
    const int TuftsPerRow = 7;

    public static Texture Create()
    {
        var random = new Random(2);
        var texture = new Texture(Size, Size) { Repeats = true };
        FillWithNoise(texture, random);
        return texture.Paint(canvas => Scatter(canvas, random));
    }

    static void FillWithNoise(Texture texture, Random random)
    {
        var lattice = new float[NoiseCells * NoiseCells];
        foreach (ref float value in lattice.AsSpan())
            value = random.NextSingle();

        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            var (column, across) = Cell(x);
            var (row, down) = Cell(y);
            float noise = float.Lerp(
                float.Lerp(At(column, row), At(column + 1, row), across),
                float.Lerp(At(column, row + 1), At(column + 1, row + 1), across),
                down
            );
            texture.SetChannels(x, y, new(0, 0, noise, 1));
        }

        // The remainders wrap the lattice: the last cell, column 15, blends towards column 0, so
        // the noise joins up where the texture repeats.
        float At(int column, int row) =>
            lattice[row % NoiseCells * NoiseCells + column % NoiseCells];

        static (int Index, float Eased) Cell(int pixel)
        {
            // Size must stay a multiple of NoiseCells for that join to hold. Here a cell is 24
            // pixels, so pixel 30 lies in cell 1, 6 pixels across.
            const int cellSize = Size / NoiseCells;
            return (pixel / cellSize, Maths.SmoothStep(0, cellSize, pixel % cellSize));
        }
    }

    static void Scatter(SKCanvas canvas, Random random)
    {
        const int spacing = Size / TuftsPerRow;
        const int margin = 11;
        // Plus adds to the pixels already there, so the marks leave the blue noise as it is.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.Plus,
            StrokeWidth = 2.6f,
            StrokeCap = SKStrokeCap.Round,
        };
        for (int tuft = 0; tuft < TuftsPerRow * TuftsPerRow; tuft++)
        {
            // One tuft to each 54-pixel square: tuft 9 is in column 2, row 1, so its x is from 119
            // to 150.
            float x = tuft % TuftsPerRow * spacing + random.Next(margin, spacing - margin);
            float y = tuft / TuftsPerRow * spacing + random.Next(margin, spacing - margin);
            paint.Color = SKColors.Red;
            canvas.DrawLine(x - 3, y, x - 6, y - 7, paint);
            canvas.DrawLine(x + 1, y, x + 1, y - 10, paint);
            if (tuft % 2 == 1)
                canvas.DrawLine(x + 5, y, x + 8, y - 6, paint);

            paint.Color = SKColors.Lime;
            // Radii reach 8 at most, less than the margin, so no pebble is cut off at the tile's
            // edge.
            canvas.DrawOval(
                random.Next(margin, Size - margin),
                random.Next(margin, Size - margin),
                random.Next(3, 9),
                random.Next(3, 6),
                paint
            );
        }
    }
}
