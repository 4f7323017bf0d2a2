namespace Vexlor.Engine.UI;

/// <summary>
/// Packs rectangles into a square, each as low as it will go and then as far left, along the line
/// that the tops of those below it make. Sprites and letters of every size fill most of a page so.
/// </summary>
sealed class Skyline(int side)
{
    /// <summary>From left to right, each step of the line: where it begins, and how far down the page it lies.</summary>
    readonly List<(int X, int Y)> steps = [(0, 0)];

    /// <returns>False if the rectangle fits nowhere.</returns>
    public bool TryPlace(int width, int height, out PixelArea area)
    {
        area = default;
        (int Step, int Y) best = (-1, int.MaxValue);
        for (int step = 0; step < steps.Count && steps[step].X + width <= side; step++)
        {
            int y = RestingHeight(step, steps[step].X + width);
            if (y + height <= side && y < best.Y)
                best = (step, y);
        }
        if (best.Step < 0)
            return false;

        area = new(steps[best.Step].X, best.Y, width, height);
        Raise(best.Step, area);
        return true;
    }

    /// <summary>The lowest that a rectangle from the step's start to <paramref name="right"/> can rest.</summary>
    int RestingHeight(int step, int right)
    {
        int y = 0;
        for (; step < steps.Count && steps[step].X < right; step++)
            y = Math.Max(y, steps[step].Y);
        return y;
    }

    void Raise(int step, PixelArea area)
    {
        // The step that the rectangle's right edge stands on carries on to its right.
        int covered = step;
        while (covered + 1 < steps.Count && steps[covered + 1].X <= area.Right)
            covered++;
        int beyondY = steps[covered].Y;
        steps.RemoveRange(step, covered - step + 1);
        steps.Insert(step, (area.X, area.Bottom));
        if (area.Right < side && (step + 1 == steps.Count || steps[step + 1].X > area.Right))
            steps.Insert(step + 1, (area.Right, beyondY));

        // Steps of one height side by side are one.
        for (int index = Math.Max(step, 1); index < Math.Min(step + 3, steps.Count); index++)
            if (steps[index].Y == steps[index - 1].Y)
                steps.RemoveAt(index--);
    }
}
