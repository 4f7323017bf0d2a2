/*
 * Lays children out along one axis, using axis numbers as vector indices so that rows and columns
 * run the same code. Share does the sizing for both passes: it measures each child, squeezes or
 * grows some of them, and leaves the results in SlotSize. Arranging calls it again with the final
 * room before reading those sizes, then walks a cursor along the line.
 */
namespace Vexlor.Engine.UI;

/// <summary>What rows and columns share: children in a line that grow and shrink to fit it.</summary>
public abstract class LinearLayout : LayoutGroup
{
    readonly int main;
    readonly int cross;

    protected LinearLayout(
        string name,
        int axis,
        Alignment along,
        Alignment across,
        SceneObject[] children
    )
        : base(name, children)
    {
        (main, cross) = (axis, 1 - axis);
        (MainAlignment, CrossAlignment) = (along, across);
    }

    /// <summary>Where each child sits across the line.</summary>
    public Alignment CrossAlignment
    {
        get;
        set => Change(ref field, value);
    }

    protected override Vector2 MeasureContent(Vector2 room) => Share(room, fillsRoom: false);

    protected override void ArrangeSlots()
    {
        var room = InnerSize;
        float spare = room[main] - Share(room, fillsRoom: true)[main];
        float gap = Spacing[main];
        float cursor = spare * MainAlignment.Lead();
        // Spare room of 60 among four children adds 20 to each gap. A lone child, or a line that
        // overflows, keeps the half lead and so is centred.
        if (MainAlignment is Alignment.Stretch && spare > 0 && CountInFlow() is > 1 and var count)
            (gap, cursor) = (gap + spare / (count - 1), 0);

        foreach (var child in Elements)
        {
            if (!child.IsInFlow)
                continue;

            var alignment = child.SelfAlignment ?? CrossAlignment;
            var size = child.SlotSize;
            // A child that cannot stretch keeps its measured size, and the half lead of Stretch
            // centres it.
            if (alignment is Alignment.Stretch && child.CanStretch(cross))
                size[cross] = Math.Min(room[cross], child.MaximumSize[cross]);

            var corner = Vector2.Zero;
            corner[main] = cursor;
            corner[cross] = (room[cross] - size[cross]) * alignment.Lead();
            PlaceInSlot(child, corner, size);
            cursor += size[main] + gap;
        }
    }

    /// <summary>Shares the room out into each child's slot size, and returns how much is used.</summary>
    Vector2 Share(Vector2 room, bool fillsRoom)
    {
        float rigid = Spacing[main] * Math.Max(0, CountInFlow() - 1);
        float yielding = 0;
        float weights = 0;
        float wantedPerWeight = 0;
        foreach (var child in Elements)
        {
            if (!child.IsInFlow)
                continue;

            child.SlotSize = child.Measure(room);
            float length = child.SlotSize[main];
            // Tested first, so a growing child's own length is never reserved; it gets only what
            // the others leave.
            if (child.GrowWeight > 0)
            {
                weights += child.GrowWeight;
                wantedPerWeight = Math.Max(wantedPerWeight, length / child.GrowWeight);
            }
            else if (child.CanShrink(main))
                yielding += length;
            else
                rigid += length;
        }

        // With 300 of room, 100 rigid and 250 yielding, the factor is 0.8, so children of 100 and
        // 150 become 80 and 120.
        float squeeze = yielding > 0 ? Math.Clamp((room[main] - rigid) / yielding, 0, 1) : 1;
        float taken = rigid + yielding * squeeze;
        float perWeight = weights > 0 ? Math.Max(0, room[main] - taken) / weights : 0;
        // When only measuring, growth stops once every growing child has the length it wants,
        // which also keeps the result finite in unbounded room.
        if (!fillsRoom)
            perWeight = Math.Min(perWeight, wantedPerWeight);

        var used = Vector2.Zero;
        used[main] = taken + perWeight * weights;
        foreach (var child in Elements)
        {
            if (!child.IsInFlow)
                continue;

            if (child.GrowWeight > 0)
                Resize(child, room, perWeight * child.GrowWeight);
            else if (squeeze < 1 && child.CanShrink(main))
                Resize(child, room, child.SlotSize[main] * squeeze);
            used[cross] = Math.Max(used[cross], child.SlotSize[cross]);
        }
        return used;
    }

    // Measured again, because text that is given less width takes more lines.
    void Resize(UiElement child, Vector2 room, float length)
    {
        // The maximum wins if the two limits conflict. The room is a copy, so the caller's is
        // unchanged.
        room[main] = Math.Min(Math.Max(length, child.MinimumSize[main]), child.MaximumSize[main]);
        var size = child.Measure(room);
        size[main] = room[main];
        child.SlotSize = size;
    }
}
