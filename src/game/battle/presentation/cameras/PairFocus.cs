namespace Vexlor.Game.Battle;

/// <summary>
/// Stands halfway between a striker and the one it strikes, and draws the view that follows it back
/// until both fit: a close-up on the one struck alone left a broad striker, which comes up in front
/// of it, half off the screen.
/// </summary>
sealed class PairFocus : Component
{
    /// <summary>Of the screen's width, what the pair may take side by side.</summary>
    const float FillWidth = 0.85f;

    /// <summary>Of the screen's height, what the taller may take: the controls keep the foot.</summary>
    const float FillHeight = 0.6f;

    readonly Dictionary<VirtualCamera, Vector3> nearest = [];
    MonsterController? striker;
    MonsterController? target;
    VirtualCamera? view;

    public SceneObject Between(MonsterController one, MonsterController other, VirtualCamera camera)
    {
        (striker, target, view) = (one, other, camera);
        nearest.TryAdd(camera, camera.FollowOffset);
        OnLateFrame();
        return Object;
    }

    // Before the cameras, which follow it in the same frame.
    protected override void OnLateFrame()
    {
        if (!striker.Exists() || !target.Exists() || view is null)
            return;

        var (one, other) = (striker.Object.Position, target.Object.Position);
        Object.Position = (one + other) / 2;

        var offset = nearest[view];
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, -offset));
        float span =
            MathF.Abs(Vector3.Dot(one - other, right))
            + striker.FieldHalfBreadth
            + target.FieldHalfBreadth;
        float tallest = Math.Max(striker.Height, target.Height);
        float seen = 2 * MathF.Tan(view.FieldOfView / 2 * Maths.Deg2Rad);
        float aspect = Camera.Main?.Aspect ?? 1;
        float needed = Math.Max(span / (FillWidth * seen * aspect), tallest / (FillHeight * seen));
        view.FollowOffset = offset * Math.Max(1, needed / offset.Length());
    }
}
