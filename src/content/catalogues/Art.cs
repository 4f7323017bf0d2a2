namespace Vexlor.Content;

/// <summary>
/// Models as the catalogues hold them. Nothing is meshed until it is shown. A model that has not
/// been drawn shows as nothing, so that rules can be tried before their art; the content check reports it.
/// </summary>
public static class Art
{
    public static Sprite Portrait(string model) =>
        ModelLibrary.Exists(model) ? Portraits.Of(model) : Skins.Blank;

    public static Sprite Face(string model) =>
        ModelLibrary.Exists(model) ? Portraits.FaceOf(model) : Skins.Blank;

    /// <summary>A battle waits on its monsters' animations, so one that is not drawn borrows a starter's body.</summary>
    public static string Body(string model) => ModelLibrary.Exists(model) ? model : "species/02/0";

    public static SceneObject Object(string model)
    {
        var figure = new SceneObject(model);
        if (ModelLibrary.Exists(model))
            figure.Add(new ModelRenderer(model, ModelDetail.Battle, litLikeActor: true));
        return figure;
    }

    /// <summary>A model with no behaviour of its own.</summary>
    public static ITemplate<Component> Template(string model) =>
        new Template<Prop>(_ => Object(model));

    sealed class Prop : Component;
}
