namespace Vexlor.Content;

/// <summary>Models as the catalogues hold them. Nothing is meshed until it is shown.</summary>
public static class Art
{
    // TODO: declared only
    public static Sprite Portrait(string model) => Sprite.FromTexture(model, 256, 256, () => null);

    // TODO: declared only
    public static SceneObject Object(string model) => new(model);

    /// <summary>A model with no behaviour of its own.</summary>
    public static ITemplate<Component> Template(string model) =>
        new Template<Prop>(_ => Object(model));

    sealed class Prop : Component;
}
