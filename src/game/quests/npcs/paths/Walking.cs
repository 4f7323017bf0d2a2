namespace Vexlor.Game.Quests;

/// <summary>The geometry of one figure walking up to another.</summary>
public static class Walking
{
    /// <summary>The room left between two who talk, so that neither stands in the other on the screen.</summary>
    public const float TalkingGap = 0.6f;

    const float StepBackSeconds = 0.25f;
    /// <summary>The level direction from one to the other, or zero when they stand on one spot.</summary>
    public static Vector3 Heading(SceneObject from, SceneObject to) =>
        (to.Position - from.Position).WithY(0).Normalized();

    /// <summary>The square of the room left between two bodies.</summary>
    public static float GapSquared(SceneObject one, SceneObject other)
    {
        float gap = Math.Max(
            0,
            Vector3.Distance(one.Position, other.Position) - RadiusOf(one) - RadiusOf(other)
        );
        return gap * gap;
    }

    /// <summary>
    /// One who has come closer than <see cref="TalkingGap"/> steps back from the other, along the line between
    /// them and as far as the walls let them.
    /// </summary>
    public static IEnumerator<Wait> StepBack(BaseController who, SceneObject from)
    {
        float missing = TalkingGap - MathF.Sqrt(GapSquared(who.Object, from));
        var away = Heading(from, who.Object);
        if (missing <= 0)
            yield break;
        if (away == Vector3.Zero)
            away = -who.Object.Forward.WithY(0).Normalized();
        for (float left = StepBackSeconds; left > 0; left -= Time.Delta)
        {
            who.characterController.Move(away * missing * Math.Min(Time.Delta, left) / StepBackSeconds);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The capsule stays on, or every zone around it would think that it had left.</summary>
    public static void Face(SceneObject who, SceneObject whom, float seconds)
    {
        if (Heading(who, whom) is var heading && heading != Vector3.Zero)
            who.TweenRotation(Rotations.LookAlong(heading), seconds);
    }

    /// <param name="speed">Tiles a second, before the body's bonus and the world's speed.</param>
    public static void Steer(BaseController body, Vector3 heading, float speed)
    {
        body.adjustedSpeed = speed / (body.speed * body._vehicleSpeed);
        body.SetInputDirection(heading);
    }

    static float RadiusOf(SceneObject body) => body.Get<CharacterController>()?.Radius ?? 0;
}
