namespace Vexlor.Game.Tests.Battle;

public class CloseUpTests
{
    /// <summary>A view 10 behind the field and 4 up, looking along +z.</summary>
    static readonly Vector3 Behind = new(0, 4, -10);

    // Two a side, a striker that came at its foe from the corner, along the view, was drawn in front of it.
    [Theory]
    [InlineData(1, 0, 0)] // side by side across the view: it stays
    [InlineData(0, 1, 35)] // one behind the other along the view: as far round as it may
    [InlineData(1, 1, 35)] // on the diagonal, a quarter turn short: as far as it may
    [InlineData(3, 1, 18.43f)] // nearly across: the rest of the way
    public void The_close_up_turns_to_look_across_the_pair_as_far_as_it_may(
        float pairX,
        float pairZ,
        float degrees
    )
    {
        var turned = Vexlor.Game.Battle.PairFocus.Across(Behind, new(pairX, 0, pairZ));
        float angle =
            MathF.Acos(
                Vector3.Dot(
                    Vector3.Normalize(Behind with { Y = 0 }),
                    Vector3.Normalize(turned with { Y = 0 })
                )
            ) * Maths.Rad2Deg;
        Assert.Equal(degrees, angle, precision: 1);
        Assert.Equal(Behind.Y, turned.Y);
        Assert.Equal(
            (Behind with { Y = 0 }).Length(),
            (turned with { Y = 0 }).Length(),
            precision: 3
        );
    }
}
