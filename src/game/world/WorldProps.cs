namespace Vexlor.Game.World;

/// <summary>The models and signs that mark the things of the map.</summary>
public static class WorldProps
{
    /// <summary>The kit's sizes, brought down to suit a figure on the map.</summary>
    const float SignScale = 0.62f;

    public static ModelRenderer Model(string name) =>
        new SceneObject(name).Add(new ModelRenderer($"props/world_objects/{name}"));

    public static BoxCollider Blocker(float width, float depth) =>
        new SceneObject("Blocker").Add(
            new BoxCollider { Size = new(width, 2, depth), Center = Vector3.UnitY }
        );

    /// <summary>Hangs in the air and faces the camera.</summary>
    public static SceneObject Sign(float height, UiElement content) =>
        new SceneObject("Sign", new Canvas(CanvasSpace.Billboard, content.Scaled(SignScale))).At(
            0,
            height,
            0
        );

    /// <summary>A ring on the ground under a bobbing picture of what can be done there.</summary>
    public static SceneObject Spot(string icon) =>
        new(
            "Spot",
            Model("ring"),
            Sign(0.75f, Kit.Stack(Kit.Icon(icon, Theme.LargeIcon).Bobbing()))
        );

    /// <summary>Makes something float up and down where it is.</summary>
    public static SceneObject Floating(this SceneObject target, float by = 0.12f)
    {
        float rest = target.LocalPosition.Y;
        target.Add(
            new TweenPlayer(_ =>
                Tween
                    .Value(
                        rest,
                        rest + by,
                        0.9f,
                        height => target.LocalPosition = target.LocalPosition.WithY(height)
                    )
                    .WithTarget(target)
                    .WithEase(Ease.InOutSine)
                    .Loop(Tween.Endless, LoopStyle.Yoyo)
            )
        );
        return target;
    }
}
