namespace Vexlor.Game.World;

/// <summary>What the preview stages share. Each stands far behind the map's camera, and so needs no layer of its own.</summary>
public static class Stage
{
    const float FieldOfView = 20;
    const float Pitch = 8;
    const float Spacing = 100;

    public static Vector3 Place(int number) => new(number * Spacing, 0, -3 * Spacing);

    /// <summary>A camera, switched off, that looks at the front of whatever stands at its parent's origin.</summary>
    /// <param name="height">How much of the stage it sees from top to bottom.</param>
    public static Camera Camera(RenderTarget target, float height)
    {
        var camera = new SceneObject("Stage camera")
            .Inactive()
            .Add(
                new Camera
                {
                    Target = target,
                    FieldOfView = FieldOfView,
                    Far = Spacing / 2,
                }
            );
        Frame(camera, height);
        return camera;
    }

    /// <param name="floor">How far up the picture the floor lies, from 0 to 1.</param>
    public static void Frame(Camera camera, float height, float floor = 0.14f)
    {
        float distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);
        var back = Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(Pitch, 180, 0));
        camera
            .Object.Turned(Pitch, yaw: 180)
            .At(Vector3.UnitY * height * (0.5f - floor) + back * distance);
    }

    /// <summary>
    /// How much a camera must see for a body to fit, wings and tail too, whichever way it is turned: a corner of
    /// its box swings out further than either side, and the side turned towards the camera is seen larger. Measured
    /// by its sides alone, a bat's near wing was cut by the card's edge.
    /// </summary>
    public static float HeightToFit(SceneObject body, Camera camera)
    {
        const float Headroom = 1.3f;
        const float Elbowroom = 1.8f;
        if (body.GetInChildren<ModelRenderer>() is not { } model)
            return 0;
        var reach =
            Vector3.Max(-model.Model.Extent.Min, model.Model.Extent.Max) * model.Object.LossyScale;
        float across = MathF.Sqrt(reach.X * reach.X + reach.Z * reach.Z);
        float nearer = 2 * across * MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);
        return Math.Max(reach.Y * Headroom, across * Elbowroom / camera.Aspect + nearer);
    }

    /// <summary>Takes a model from the pool and poses it, finely meshed, on a mark.</summary>
    /// <param name="modelScale">Sizes the model inside its body, whose own scale stays the caller's to set.</param>
    public static T Bring<T>(ITemplate<T> template, SceneObject mark, float modelScale = 1)
        where T : Component
    {
        var guest = Pool.Spawn(template, mark);
        guest.Object.Add(new CloseUp(modelScale));
        (guest as IView)?.SetView(mark.Position);
        return guest;
    }

    /// <summary>Gives a model back to the pool as it came.</summary>
    public static void Dismiss(Component? guest)
    {
        if (!guest.Exists())
            return;
        guest.Object.KillTweens();
        (guest as IView)?.EndView();
        guest.Object.Get<CloseUp>()?.Destroy();
        Pool.Despawn(guest);
    }

    sealed class CloseUp(float modelScale) : Component
    {
        ModelRenderer? model;
        (ModelDetail Detail, Vector3 Scale) usual;

        protected override void OnEnable()
        {
            if ((model = Object.GetInChildren<ModelRenderer>()) is null)
                return;
            usual = (model.Detail, model.Object.LocalScale);
            model.Detail = ModelDetail.Finest;
            if (model.Object != Object)
                model.Object.LocalScale *= modelScale;
        }

        protected override void OnDisable()
        {
            model?.Detail = usual.Detail;
            if (model is not null && model.Object != Object)
                model.Object.LocalScale = usual.Scale;
        }
    }
}
