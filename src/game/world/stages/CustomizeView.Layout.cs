/*
 * Builds the scene for character creation and the marks its figures stand on. The template makes
 * the marks first, hangs three of them on a turntable and one on each gender panel, and leaves the
 * stage and the starter stand inactive until they are needed. Models are brought in under the
 * stage and not under the marks, so OnFrame keeps the two together by copying positions. A mark
 * shows whether it is chosen and, if it is given a figure, scales that too.
 */
namespace Vexlor.Game.World;

partial class CustomizeView
{
    /// <summary>The marks are close together, so the models that stand on them are miniatures.</summary>
    const float ModelScale = 0.62f;
    const float FrameHeight = 1.12f;

    /// <summary>Far enough apart that the chosen starter, grown in front, leaves the faces of the other two whole.</summary>
    const float StandRadius = 0.31f;

    public Camera cameraView = null!;
    public SceneObject malePanel = null!;
    public SceneObject femalePanel = null!;
    public Shadow maleShadow = null!;
    public Shadow femaleShadow = null!;
    public SceneObject monsterPanel = null!;
    public SceneObject monsterRoot = null!;
    public Shadow firePos = null!;
    public Shadow waterPos = null!;
    public Shadow grassPos = null!;

    /// <summary>The turns of the stand that bring fire, grass and water to the front.</summary>
    public Quaternion[] rots =
    [
        Rotations.Euler(0, 0, 0),
        Rotations.Euler(0, 120, 0),
        Rotations.Euler(0, -120, 0),
    ];

    SceneObject stage = null!;
    SceneObject maleMarker = null!;
    SceneObject femaleMarker = null!;

    public static readonly Template<CustomizeView> Template = new(view =>
    {
        // The marks have to exist before the turntable and the panels, which take their objects as
        // children.
        view.maleShadow = new(Tone.Info);
        view.femaleShadow = new(Tone.Danger);
        view.firePos = new(Tone.OfElement((int)Element.Fire));
        view.waterPos = new(Tone.OfElement((int)Element.Water));
        view.grassPos = new(Tone.OfElement((int)Element.Grass));
        view.monsterRoot = new(
            "Turntable",
            OnStand(view.firePos, view.rots[0]),
            OnStand(view.grassPos, view.rots[1]),
            OnStand(view.waterPos, view.rots[2])
        );
        view.cameraView = Stage.Camera(
            AssetsSO.Instance.viewAssetSO.characterViewRender,
            FrameHeight
        );
        Stage.Frame(view.cameraView, FrameHeight, floor: 0.2f);
        return new SceneObject(
            "Creation stage",
            view.cameraView,
            view.stage = new SceneObject(
                "Stage",
                view.malePanel = new(
                    "Boy's panel",
                    view.maleShadow.Object,
                    view.maleMarker = Shadow.Veil()
                ),
                view.femalePanel = new(
                    "Girl's panel",
                    view.femaleShadow.Object,
                    view.femaleMarker = Shadow.Veil()
                )
            ).Inactive(),
            view.monsterPanel = new SceneObject("Starter stand", view.monsterRoot).Inactive()
        ).At(Stage.Place(1));
    });

    /// <summary>
    /// Undoes the turn in advance: a mark placed by the inverse of its turn comes to (0, 0, 0.31)
    /// once the turntable has made that turn. At rest fire is there already, while grass and water
    /// lie at z -0.155, which is 0.31 times the cosine of 120 degrees.
    /// </summary>
    static SceneObject OnStand(Shadow mark, Quaternion turnToFront) =>
        mark.Object.At(
            Vector3.Transform(Vector3.UnitZ * StandRadius, Quaternion.Inverse(turnToFront))
        );

    /// <summary>A little plinth, which sinks into a ring of light when whoever stands on it is chosen.</summary>
    public sealed class Shadow
    {
        const float Radius = 0.13f;
        const float Thickness = 0.025f;
        const float Flat = 0.001f;
        const float GrowSeconds = 0.35f;

        public readonly SceneObject fullsd;
        public readonly SceneObject botsd;

        public Shadow(Tone tone)
        {
            fullsd = Disc(Radius, tone.Light);
            // A quarter wider than the plinth, 0.1625 against 0.13, so its rim shows as a ring. It
            // lies 0.002 under the plinth's top, which still covers its middle once flattened.
            botsd = Disc(Radius * 1.25f, Tone.Gold.Light).At(0, -0.002f, 0).Inactive();
            Object = new("Mark", fullsd, botsd);
        }

        public SceneObject Object { get; }

        /// <summary>
        /// Slightly wider and higher than the plinth's top, so that it covers the mark instead of
        /// sharing its surface.
        /// </summary>
        public static SceneObject Veil() =>
            Disc(Radius * 1.02f, Tone.Muted.Light).At(0, 0.001f, 0).Inactive();

        /// <summary>
        /// The chosen one grows, but not so far that it covers the others' faces: at 0.7 its wings, fins or ears
        /// lay across both.
        /// </summary>
        const float ChosenScale = 0.55f;
        /// <summary>
        /// Inside Shadow this and ChosenScale hide the outer constants of the same names: a starter
        /// passed over shrinks to 0.4, the boy or girl to 0.3.
        /// </summary>
        const float PassedOverScale = 0.4f;

        public void Select(SceneObject? obj) => Show(isChosen: true, obj, ChosenScale);

        public void Deselect(SceneObject? obj) => Show(isChosen: false, obj, PassedOverScale);

        static SceneObject Disc(float radius, Color color)
        {
            var mesh = new MeshBuilder { Outline = 1 }
                .Lathe(
                    default,
                    [
                        new(0, -Thickness),
                        new(radius, -Thickness),
                        new(radius, 0),
                        new(radius, 0),
                        new(0, 0),
                    ],
                    color,
                    32
                )
                .Build();
            return new SceneObject("Disc").Add(new MeshRenderer(mesh, Material.Actor));
        }

        void Show(bool isChosen, SceneObject? obj, float scale)
        {
            // Only the height is squashed. The mesh hangs below y 0, so its top stays put while
            // the body shrinks up to it.
            fullsd.LocalScale = Vector3.One.WithY(isChosen ? Flat : 1);
            botsd.SetActive(isChosen);
            obj?.TweenScale(scale, GrowSeconds);
        }
    }
}
