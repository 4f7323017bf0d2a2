/*
 * Builds the player's body as a template: the lambda makes the figure, fills the fields that the
 * rest of PlayerController uses, then assembles the body and hangs the vehicles and the smoke on
 * it, switched off. They are made once with the body, and Mount later shows or hides them through
 * ShowVehicle.
 */
namespace Vexlor.Game.World;

partial class PlayerController
{
    public FishingRodController fishingRodController = null!;
    public SceneObject scooterController = null!;
    public SceneObject smokeTrail = null!;
    public SceneObject snowMobileController = null!;
    public SceneObject bicycleCotroller = null!;
    public SceneObject leftFoot = null!;
    public SceneObject rightFoot = null!;

    SceneObject headTrans = null!;
    PlayerSkinColor skinColor = null!;

    public static Template<PlayerController> TemplateOf(string model, bool isMale) =>
        new(player =>
        {
            var figure = Bodies.Figure(model);
            // Drawn, DrawnHeight and CrownHeight stay zero until this has run.
            player.Measure(figure);
            player.skinColor = figure.Object.Add(new PlayerSkinColor(figure.Renderer, isMale));
            // OnEnable hangs the hat here and also uses the skin colour, rod and vehicles, so
            // these must be set before it runs.
            player.headTrans = figure.Renderer.Anchor("head");
            player.leftFoot = figure.Renderer.Anchor("leftFoot");
            player.rightFoot = figure.Renderer.Anchor("rightFoot");
            figure
                .Renderer.Anchor("hand")
                .With(player.fishingRodController = FishingRodController.Template.Build());

            var body = Bodies.Assemble(
                player,
                figure,
                CapsuleRadius,
                CapsuleHeight,
                BodyLayers.Player
            );
            // Owns knows the player's collider by this tag.
            body.Tag = Tag;
            player.characterController.TurnsInPastRailEnds = true;
            // Z runs ahead of the rider, so the smoke sits 0.7 behind and 0.3 up.
            return body.With(
                player.bicycleCotroller = Vehicle(EquipmentIds.Bicycle, figure),
                player.scooterController = Vehicle(EquipmentIds.Scooter, figure),
                player.snowMobileController = Vehicle(EquipmentIds.Snowmobile, figure),
                player.smokeTrail = ParticleEffect
                    .Create(WorldEffects.Exhaust)
                    .Object.At(0, 0.3f, -0.7f)
                    .Inactive()
            );
        });

    static SceneObject Vehicle(int id, Figure rider) =>
        BodyControllers
            .Figure(
                AssetsSO.Instance.GetEquipmentAsset(id).model,
                controller: PropControllers.RiddenBy(rider.Animator)
            )
            .Object.Inactive();
}
