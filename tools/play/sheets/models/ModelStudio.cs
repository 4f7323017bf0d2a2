/*
 * Sets up a model, points a camera at it and returns the picture. Still shows it at rest, framed
 * by its mesh's bounds, while InMotion has Freeze pose a figure from a clip and frames it by its
 * extent. Both end in Shoot, which puts the subject in the active scene, takes the snapshot and
 * destroys it.
 */
namespace Vexlor.Play;

/// <summary>Photographs models for the contact sheets.</summary>
static class ModelStudio
{
    public static Mesh MeshOf(string name, ModelDetail detail) =>
        ModelLibrary.MeshOf(ModelLibrary.Get(name), detail).Mesh;

    /// <summary>The model at rest, as large as fits, or smaller by a factor.</summary>
    public static Texture Still(
        string name,
        ModelDetail detail,
        float yaw,
        float pitch,
        int pixels,
        float size = 1
    )
    {
        var subject = new SceneObject(name);
        // The mesh is finished before the picture is taken, so the snapshot does not depend on
        // work still under way.
        subject.Add(new ModelRenderer(name, detail)).FinishMesh();
        var mesh = MeshOf(name, detail);
        var view = Portraits.Framing(mesh, yaw, pitch);
        float distance = Vector3.Distance(view.Eye, mesh.Bounds.Center);
        // Moves the eye straight back along its view: size 1 adds nothing, and 0.5 adds one more
        // distance, which halves the model in the picture.
        return Shoot(
            subject,
            view with
            {
                Eye = view.Eye - view.Forward * distance * (1 / size - 1),
            },
            pixels
        );
    }

    /// <summary>The model some way into one of its states, over a disc that marks the ground.</summary>
    public static Texture InMotion(
        string name,
        string state,
        float seconds,
        float speed,
        int pixels
    )
    {
        var figure = BodyControllers.Figure(name, ModelDetail.Finer);
        figure.Renderer.FinishMesh();
        // Set before Freeze, which hands the animator to the clip as it samples.
        figure.Animator.SetFloat(BodyStates.Speed, speed);
        Freeze(figure, state, seconds);

        var extent = figure.Renderer.Model.Extent;
        var ground = new SceneObject("Ground", figure);
        ground.Add(
            new MeshRenderer(
                new MeshBuilder()
                    .Disc(default, extent.Size.Z * 0.6f, Color.Hex(0xc8c0d8), 32)
                    .Build(),
                Material.Unlit
            )
        );
        // Takes the larger of height and 0.8 of length, so long, low bodies fit too. Height 1 and
        // length 2 give 1.6, which puts the camera at 1.6 * 3.9 + 0.9 = 7.14.
        float reach = MathF.Max(extent.Max.Y, extent.Size.Z * 0.8f);
        return Shoot(
            ground,
            Snapshots.Orbit(new(0, extent.Max.Y * 0.58f, 0.1f), 180 - 52, 10, reach * 3.9f + 0.9f),
            pixels
        );
    }

    /// <summary>Poses a figure from the clip itself, whatever flags its state would need.</summary>
    public static void Freeze(Figure figure, string state, float seconds)
    {
        // The state must have a clip in this figure's controller; there is no fallback pose.
        var clip = figure.Animator.Controller.ClipOf(state)!;
        var pose = new Pose(figure.Renderer.Skeleton);
        figure.Animator.Clock = seconds;
        clip.Sample(pose, new(figure.Animator, clip, seconds, seconds));
        figure.Renderer.Apply(pose);
    }

    /// <summary>
    /// Uses up the subject, so callers build a new one for each picture. Pictures over 250 pixels,
    /// such as the 384-pixel cards, get the higher density, and the 232-pixel ones the lower.
    /// </summary>
    public static Texture Shoot(SceneObject subject, View view, int pixels)
    {
        Scenes.Active.Add(subject);
        var picture = Snapshots.Take(
            subject,
            view,
            pixels,
            pixels,
            pixelDensity: pixels > 250 ? 1.3f : 0.9f
        );
        subject.Destroy();
        return picture;
    }
}
