namespace Vexlor.Game.Battle;

// Two a side, the player's monsters stand just below the foes, and a plate over a head lay over the foe behind it.
public sealed partial class MonsterCanvas
{
    /// <summary>How far along the head a plate slides, as shares of its width, before it looks elsewhere.</summary>
    static readonly float[] Slides = [0, -0.35f, 0.35f, -0.7f, 0.7f];

    /// <summary>Of a plate's area, what one place must cover less than the one in use for the plate to move there.</summary>
    const float MoveForShare = 0.08f;

    /// <summary>Of a plate's area, what a later place in the order of choice costs over an earlier one.</summary>
    const float LaterShare = 0.01f;

    /// <summary>The places that a plate looks at, in the order of choice: see <see cref="FillPlaces"/>.</summary>
    readonly (float Aside, float Lift)[] places = new (float, float)[Slides.Length + 3];

    /// <summary>The place in use, in the order of <see cref="places"/>.</summary>
    int placeInUse;

    readonly List<Rect> others = [];
    readonly List<Rect> otherPlates = [];

    /// <summary>
    /// Where the plate stands clear of every creature on the field as it is drawn, and of the other plates: over
    /// its own monster's head, or slid along it, or else beside the body or below its feet, the first of those
    /// in that order that covers nobody, or else the one that covers least. It moves only for a place that is
    /// clearly better, so that a breath or a bob does not send it to and fro.
    /// </summary>
    /// <param name="middle">Where the plate hangs from, in the screen's units.</param>
    /// <param name="own">Its own monster as drawn, in the screen's units.</param>
    /// <param name="overHead">How high over the point that it hangs from the plate clears the head.</param>
    (float Aside, float Lift) ClearPlace(Vector2 middle, Rect own, float overHead)
    {
        float height = plate.Size.Y;
        if (height <= 0)
            return (0, overHead);
        GatherOthers();
        var (foot, top) =
            CurrentBattle.Fx.risingNumbers.Room?.Invoke() ?? (0, SteadySize.ScreenHeight);
        FillPlaces(middle, own, overHead, height);
        float area = plateWidth * height;
        Span<float> costs = stackalloc float[places.Length];
        int best = 0;
        for (int place = 0; place < places.Length; place++)
        {
            var (aside, lift) = places[place];
            float centre = middle.X + aside;
            centre += SteadySize.ShiftInside(centre, plateWidth, SteadySize.ScreenWidth);
            var seen = new Rect(
                centre - plateWidth / 2,
                middle.Y + Hover + lift,
                plateWidth,
                height
            );
            costs[place] = Covered(seen, own, foot, top) + LaterShare * area * place;
            if (costs[place] < costs[best])
                best = place;
        }
        if (costs[best] < costs[placeInUse] - MoveForShare * area)
            placeInUse = best;
        return places[placeInUse];
    }

    /// <summary>Over the head, slid along it; beside the body, right and left; below the feet.</summary>
    void FillPlaces(Vector2 middle, Rect own, float overHead, float height)
    {
        for (int slide = 0; slide < Slides.Length; slide++)
            places[slide] = (Slides[slide] * plateWidth, overHead);
        float level = own.Center.Y - height / 2 - middle.Y - Hover;
        places[^3] = (own.Max.X - middle.X + plateWidth / 2 + Theme.Gap, level);
        places[^2] = (own.Min.X - middle.X - plateWidth / 2 - Theme.Gap, level);
        places[^1] = (own.Center.X - middle.X, own.Min.Y - Theme.Gap - height - middle.Y - Hover);
    }

    /// <summary>
    /// How much of the creatures and plates a place covers, with a gap round each, and what of it lies outside the
    /// field's room. A place that lies on another plate itself costs a plate's whole area more: two plates over one
    /// another cannot both be read, and a corner's worth of it, as the throw's view glided, left one there.
    /// </summary>
    float Covered(Rect seen, Rect own, float foot, float top)
    {
        var spaced = seen.Inflate(Theme.Gap);
        float covered = spaced.Intersect(own).Area;
        foreach (var other in others)
            covered += spaced.Intersect(other).Area;
        foreach (var plate in otherPlates)
        {
            covered += spaced.Intersect(plate).Area;
            if (seen.Intersect(plate).Area > 0)
                covered += seen.Area;
        }
        var inside = seen.Intersect(new Rect(0, foot, SteadySize.ScreenWidth, top - foot));
        return covered + 2 * (seen.Area - inside.Area);
    }

    /// <summary>Every other monster on the field as it is drawn, and apart from them the other plates, in the screen's units.</summary>
    void GatherOthers()
    {
        others.Clear();
        otherPlates.Clear();
        if (Camera.Main is not { } camera)
            return;
        foreach (var monster in CurrentBattle.Teams.GetSelectedMonster())
        {
            if (
                monster.monsterCanvas != this
                && monster.Object.GetInChildren<ModelRenderer>() is { } skin
                && skin.SeenBy(camera) is { } body
            )
                others.Add(OnCanvas(body));
        }
        foreach (var canvas in shown)
        {
            if (canvas != this && canvas.PlateBlock is { } block)
                otherPlates.Add(
                    new(block.Left, block.Foot, block.Right - block.Left, block.Top - block.Foot)
                );
        }
    }

    /// <summary>A rectangle of the camera's viewport in the screen's units.</summary>
    static Rect OnCanvas(Rect viewport)
    {
        var scale = new Vector2(SteadySize.ScreenWidth, SteadySize.ScreenHeight);
        return new(viewport.Min * scale, viewport.Size * scale);
    }
}
