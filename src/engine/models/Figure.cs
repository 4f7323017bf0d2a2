namespace Vexlor.Engine.Models;

/// <summary>A model that moves: one object with a renderer and its body plan's animator.</summary>
public sealed record Figure(ModelRenderer Renderer, Animator Animator)
{
    public SceneObject Object => Renderer.Object;

    public static implicit operator SceneObject(Figure figure) => figure.Object;

    /// <summary>Builds it detached, facing +z with its feet at the origin.</summary>
    /// <param name="controllerOf">The states that a body of the model's plan moves through.</param>
    public static Figure Create(
        string model,
        Func<BodyPlan, AnimatorController> controllerOf,
        ModelDetail detail = ModelDetail.Medium,
        Palette? palette = null
    )
    {
        var body = new SceneObject(model);
        var renderer = body.Add(new ModelRenderer(model, detail, palette, litLikeActor: true));
        return new(renderer, body.Add(new Animator(controllerOf(renderer.Model.Plan), renderer)));
    }
}
