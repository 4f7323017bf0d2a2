namespace Vexlor.Engine.Graphics;

/// <summary>A flat picture in the world, upright in its object's x and y and seen from -z.</summary>
public sealed class SpriteRenderer(Texture? texture = null) : Renderer
{
    const float PixelsPerUnit = 100;

    static readonly Mesh Square = new MeshBuilder()
        .Face(default, Vector3.UnitX / 2, Vector3.UnitY / 2, Color.White)
        .Build();

    /// <summary>Its own material: set a part of the texture, or additive shading, here.</summary>
    public Material Material { get; } = new(Shading.Transparent, texture);

    public Texture? Texture
    {
        get => Material.Texture;
        set => Material.Texture = value;
    }

    /// <summary>In the object's units; by default one for each hundred pixels.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point that sits on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Turns to whichever camera draws it.</summary>
    public bool FacesCamera { get; set; }

    Vector2 LocalSize => Size ?? (Texture?.Size ?? default) * Material.TextureScale / PixelsPerUnit;

    public override void Submit(RenderQueue queue)
    {
        if (Texture is null)
            return;

        var pose = FacesCamera
            ? Matrix4x4.CreateScale(Object.LossyScale)
                * Matrix4x4.CreateFromQuaternion(queue.View.Rotation)
                * Matrix4x4.CreateTranslation(Object.Position)
            : Object.LocalToWorld;
        var shape =
            Matrix4x4.CreateTranslation(0.5f - Pivot.X, 0.5f - Pivot.Y, 0)
            * Matrix4x4.CreateScale(LocalSize.X, LocalSize.Y, 1);
        queue.Add(new(Square, Material, shape * pose) { Tint = Tint, Order = Order });
    }
}
