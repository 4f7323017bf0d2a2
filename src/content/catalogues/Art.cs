namespace Vexlor.Content;

/// <summary>Models as the catalogues hold them. Nothing is meshed until it is shown.</summary>
public static class Art
{
    public static SceneObject Object(string model) =>
        new SceneObject(model).Add(new ModelRenderer(model, ModelDetail.Finer, litLikeActor: true));

    /// <summary>A model with no behaviour of its own.</summary>
    public static ITemplate<Component> Template(string model) =>
        new Template<Prop>(_ => Object(model));

    sealed class Prop : Component;
}
