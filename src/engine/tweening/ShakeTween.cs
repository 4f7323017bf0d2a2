namespace Vexlor.Engine.Tweening;

/// <summary>Swings a property to and fro around its resting value, and always leaves it at rest.</summary>
sealed class ShakeTween(
    SceneObject target,
    ShakeTween.Property property,
    float seconds,
    Vector3 strength,
    int vibrato,
    float randomness,
    bool fadeOut
) : Tween(target, seconds, Ease.Linear)
{
    public enum Property
    {
        Position,
        Rotation,
    }

    const int FewestSwings = 2;

    readonly Property shaken = property;
    Vector3[] offsets = [];
    Vector3 rest;

    protected override void Begin()
    {
        // A shake that began in the middle of another would take a displaced value for the resting one.
        foreach (var tween in Tweens.All)
        {
            if (
                tween is ShakeTween { HasBegun: true } other
                && other.Target == Target
                && other.shaken == shaken
            )
                other.Kill();
        }

        rest = shaken == Property.Position ? target.LocalPosition : target.LocalEulerAngles;
        offsets = PlanSwings();
    }

    protected override void Apply(float progress, float time)
    {
        float place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        int swing = Math.Min((int)place, offsets.Length - 2);
        var value =
            rest
            + Vector3.Lerp(
                offsets[swing],
                offsets[swing + 1],
                Ease.InOutSine.Evaluate(place - swing)
            );
        if (shaken == Property.Position)
            target.LocalPosition = value;
        else
            target.LocalEulerAngles = value;
    }

    protected override void OnKilled() => Apply(0, 0);

    Vector3[] PlanSwings()
    {
        var random = new Random(unchecked((int)Time.Frame));
        int swings = Math.Max(FewestSwings, (int)(vibrato * Duration));
        float stray = Math.Clamp(randomness / 180, 0, 1);
        var sides = Vector3.One;
        var plan = new Vector3[swings + 2];
        for (int swing = 0; swing < swings; swing++)
        {
            // Each swing crosses to the other side; randomness takes a different bite out of each axis.
            var bite =
                new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * stray;
            float fade = fadeOut ? 1 - swing / (float)swings : 1;
            plan[swing + 1] = strength * sides * (Vector3.One - bite) * fade;
            sides = new(-sides.X, random.NextSingle() < stray ? sides.Y : -sides.Y, -sides.Z);
        }
        return plan;
    }
}
