namespace Vexlor.Engine.Animation;

public static class Blinking
{
    const float Cycle = 7.3f;
    const float Shut = 0.11f;

    /// <summary>Blinks now and then, sometimes twice running, unless the face is busy.</summary>
    public static Expression Over(Expression expression, ClipTime at) =>
        expression == Expression.Usual
        && Maths.Repeat(at.Clock, Cycle)
            is (> 2.6f and < 2.6f + Shut)
                or (> 6.4f and < 6.4f + Shut)
                or (> 6.7f and < 6.7f + Shut)
            ? Expression.Blink
            : expression;
}
