namespace Vexlor.Game.World;

/// <summary>The parts that the templates of all walking bodies share.</summary>
public static class Bodies
{
    const float Acceleration = 30;
    const float ShadowPerRadius = 1.5f;

    /// <summary>A model with its animator and the wrapper that a body drives it through.</summary>
    public static Figure Figure(string model, ModelDetail detail = ModelDetail.Medium)
    {
        var figure = BodyControllers.Figure(model, detail);
        figure.Object.Add(new PlayerAnimator { animRoot = figure.Object });
        return figure;
    }

    /// <summary>Gives a figure a capsule to move with and a shadow to stand on.</summary>
    /// <returns>The body's root, for its template to return.</returns>
    public static SceneObject Assemble(
        BaseController body,
        Figure figure,
        float radius,
        float height,
        int layer
    )
    {
        var root = new SceneObject(body.GetType().Name, figure) { Layer = layer };
        body.acceleration = body.decceleration = Acceleration;
        body.characterController = root.Add(
            new CharacterController
            {
                Radius = radius,
                Height = height,
                Center = Vector3.UnitY * Math.Max(height / 2, radius),
                BlockedBy = BodyLayers.ObstaclesOf(layer),
            }
        );
        body.playerAnimator = figure.Object.Get<PlayerAnimator>()!;
        root.Add<LeanBack>();
        root.Add(
            new BodyShadow(
                figure.Object.Add(new BlobShadow(radius * ShadowPerRadius)),
                figure.Renderer
            )
        );
        return root;
    }
}
