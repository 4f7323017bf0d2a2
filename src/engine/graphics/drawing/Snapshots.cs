namespace Vexlor.Engine.Graphics;

/// <summary>Draws a few meshes once into a texture of their own, for portraits and contact sheets.</summary>
public static class Snapshots
{
    const float Near = 0.1f;
    const float Far = 200;

    static readonly RenderQueue Queue = new();

    /// <summary>Set by a host that can draw: fills the texture with what the queue shows.</summary>
    public static Action<RenderQueue, Texture>? Developer { get; set; }

    /// <summary>A view from <paramref name="distance"/> away; a yaw of 0 looks along +z, and pitch looks down.</summary>
    public static View Orbit(
        Vector3 target,
        float yaw,
        float pitch,
        float distance,
        float fieldOfView = 20
    )
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var eye = target - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
        return new(eye, rotation, Aspect: 1, fieldOfView, Near, Far);
    }

    /// <summary>Draws at once, on a clear background; main thread only. Headless, the texture stays blank.</summary>
    /// <param name="pixelDensity">How many of its pixels make one of a 960-high screen, where it will be shown.</param>
    public static Texture Take(
        IEnumerable<DrawItem> items,
        View view,
        int width,
        int height,
        float pixelDensity = 2
    ) =>
        Take(
            view,
            width,
            height,
            pixelDensity,
            queue =>
            {
                foreach (var item in items)
                    queue.Add(item);
            }
        );

    /// <summary>Draws the active renderers under an object, as it is posed now.</summary>
    public static Texture Take(
        SceneObject subject,
        View view,
        int width,
        int height,
        float pixelDensity = 2
    ) =>
        Take(
            view,
            width,
            height,
            pixelDensity,
            queue =>
            {
                foreach (var renderer in subject.GetAllInChildren<Renderer>())
                    if (renderer.Enabled)
                        renderer.Submit(queue);
            }
        );

    static Texture Take(
        View view,
        int width,
        int height,
        float pixelDensity,
        Action<RenderQueue> fill
    )
    {
        var picture = new Texture(width, height) { Mipmaps = true };
        if (Developer is null)
            return picture;

        Queue.Begin(view with { Aspect = width / (float)height }, Lighting.Studio, Quality.Best);
        Queue.PixelDensity = pixelDensity;
        fill(Queue);
        Queue.End();
        Developer(Queue, picture);
        return picture;
    }
}
