namespace Vexlor.Game.Foundation;

/// <summary>
/// The three starters that every title picture shows, posed once for the app's run and kept from scene to
/// scene, so that the same three stand on from the opening to the world. They are drawn only while a picture
/// shows them, far below any world, where no other camera looks.
/// </summary>
sealed class TitleStage : Component
{
    static readonly Vector3 Below = new(0, -1000, 0);

    static TitleStage? shared;

    readonly HashSet<Component> watchers = [];
    ModelRenderer[] bodies = [];

    public RenderTarget Picture { get; private set; } = null!;

    /// <summary>Whether the starters can be drawn whole. Never on a host that draws nothing, which meshes no body.</summary>
    public bool IsReady =>
        Array.TrueForAll(
            bodies,
            body => ModelLibrary.MeshIfMade(body.Model, body.Detail) is not null
        );

    /// <summary>The one already built, if any.</summary>
    public static TitleStage? Built => shared.Exists() ? shared : null;

    /// <summary>Builds the stage the first time. Not before the first frame: the content is not known yet.</summary>
    public static TitleStage Shared => Built ?? (shared = Build());

    /// <summary>Draws the starters for as long as any picture watches them.</summary>
    public void Watch(Component picture, bool watches)
    {
        if (watches)
            watchers.Add(picture);
        else
            watchers.Remove(picture);
        Object.SetActive(watchers.Count > 0);
    }

    static TitleStage Build()
    {
        var picture = new RenderTarget(Screen.Width, Screen.Width * 3 / 5);
        var eye = new SceneObject("Title camera").At(0, 2.2f, -7).Turned(pitch: 13);
        eye.Add(
            new Camera
            {
                Target = picture,
                Background = Color.Clear,
                FieldOfView = 20,
            }
        );
        Figure[] starters =
        [
            Starter(SpeciesIds.GrassStarter, new(-1.2f, 0, -0.3f), 155),
            Starter(SpeciesIds.FireStarter, new(0, 0, 0.4f), 180),
            Starter(SpeciesIds.WaterStarter, new(1.2f, 0, -0.3f), 205),
        ];
        var root = new SceneObject(
            "Title stage",
            [eye, .. starters.Select(starter => starter.Object)]
        ).At(Below);
        var stage = root.Add(new TitleStage());
        (stage.Picture, stage.bodies) = (
            picture,
            [.. starters.Select(starter => starter.Renderer)]
        );
        root.SetActive(false);
        Scenes.Active.Add(root);
        root.KeepAcrossScenes();
        return stage;
    }

    static Figure Starter(int species, Vector3 at, float yaw)
    {
        var body = BodyControllers.Figure($"species/{species:00}/0", ModelDetail.Finer);
        body.Object.Add(new BlobShadow());
        body.Object.At(at).Turned(yaw: yaw);
        return body;
    }
}
