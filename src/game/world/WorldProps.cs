namespace Vexlor.Game.World;

/// <summary>The models and signs that mark the things of the map.</summary>
public static class WorldProps
{
    /// <summary>The kit's sizes, brought down to suit a figure on the map.</summary>
    const float SignScale = 0.75f;

    /// <summary>How far round an apple the player takes it, and to either side of a ball or a box and behind it.</summary>
    public const float PickupReach = 0.8f;

    /// <summary>
    /// How far in front of a ball or a box the player takes it. The camera looks down from the south, so a player
    /// up to two steps in front of one is drawn with it at or over their head, or hides it, and seems to stand at
    /// it: from the middle of the one to the other's, about 2.5.
    /// </summary>
    public const float PickupReachInFront = 2.2f;

    /// <summary>Tip to tip: round to its full breadth from below the ground to above any head.</summary>
    const float RoundBlockerHeight = 4;

    static readonly Dictionary<string, Texture> pictures = [];

    public static ModelRenderer Model(string name) =>
        new SceneObject(name).Add(new ModelRenderer($"props/world_objects/{name}"));

    public static BoxCollider Blocker(float width, float depth) =>
        new SceneObject("Blocker").Add(
            new BoxCollider { Size = new(width, 2, depth), Center = Vector3.UnitY }
        );

    /// <summary>
    /// Round, as a plinth is, so that one who walks at it a little to one side of its middle slides on round it,
    /// as round a pillar, rather than stopping at a flat face.
    /// </summary>
    public static CapsuleCollider Blocker(float radius) =>
        new SceneObject("Blocker").Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = RoundBlockerHeight,
                Center = Vector3.UnitY,
            }
        );

    /// <summary>
    /// Hangs in the air and faces the camera, and fades while the interface would cover it. A name
    /// gives way to the place signs too, and does not swell near the camera.
    /// </summary>
    public static SceneObject Sign(float height, UiElement content, bool isName = false)
    {
        var canvas = new Canvas(CanvasSpace.Billboard, content.Scaled(SignScale));
        SignClearance.For(canvas, content, givesWayToPlaces: isName);
        var sign = new SceneObject("Sign", canvas).At(0, height, 0);
        if (isName)
            sign.Add(new NameScale());
        return sign;
    }

    /// <summary>
    /// Where the player takes a ball or a box: further in front of it than behind it or beside it. It is told
    /// while the player stands in it, so that what could not be taken as they came is taken once it can be.
    /// </summary>
    public static SceneObject PickupZone(Action onTouched)
    {
        var zone = TriggerPoint.Box(2 * PickupReach, PickupReach + PickupReachInFront, onTouched);
        zone.onStay = onTouched;
        return zone.Object.At(0, 0, (PickupReach - PickupReachInFront) / 2);
    }

    /// <summary>
    /// A ring on the ground under a bobbing picture of what can be done there. The picture hides while the player
    /// stands in the ring or just beyond it, where it would hang on their feet, and while someone stands at it,
    /// or near enough in front of it that it is drawn against their head or their name.
    /// </summary>
    public static SceneObject Spot(string icon)
    {
        var picture = Picture(icon).At(0, 0.7f, 0).Floating(SpotBob);
        var spot = new SceneObject("Spot", Model("ring"), picture);
        var shown = spot.Add(new SpotPicture { picture = picture });
        spot.With(
            TriggerPoint.Round(0.5f, () => shown.isTrodden = true, () => shown.isTrodden = false)
        );
        return spot;
    }

    /// <summary>
    /// Whether the picture over a thing to do is shown under an area of the screen, in pixels: a follower that stood
    /// under the fairground's sort game's picture seemed to wear it.
    /// </summary>
    public static bool CoversSpotPicture(Rect area)
    {
        // Flush against a head it reads as worn, so it keeps a hair's gap, and it keeps off where it bobs down to.
        float gap = Theme.SmallGap * Screen.Height / Canvas.ReferenceSize.Y;
        foreach (var spot in SpotPicture.Shown)
        {
            if (!spot.picture.ActiveSelf || spot.PictureArea() is not { IsEmpty: false } seen)
                continue;
            float bob = seen.Height * SpotBob;
            var reach = Rect.FromMinMax(seen.Min - new Vector2(0, bob), seen.Max).Inflate(gap);
            if (reach.Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>How far a ring's picture, a unit square, bobs up and down.</summary>
    const float SpotBob = 0.12f;

    /// <summary>From a ring's middle to the outside of its rim, as the model draws it.</summary>
    const float SpotRingReach = 0.67f;

    /// <summary>
    /// Whether a figure standing there, so broad, would stand on the ring of a thing to do: a follower beside a
    /// player at a place to surf from stood in the ring, which seemed to be its own.
    /// </summary>
    public static bool StandsOnASpotRing(Vector3 place, float halfBreadth)
    {
        foreach (var spot in SpotPicture.Shown)
        {
            if (
                Vector2.Distance(spot.Object.Position.XZ(), place.XZ())
                < SpotRingReach + halfBreadth
            )
                return true;
        }
        return false;
    }

    internal sealed class SpotPicture : Component
    {
        const float Beside = 1.2f;

        public SceneObject picture = null!;
        public bool isTrodden;

        /// <summary>The rings on the map that is shown, whose pictures may be up.</summary>
        public static readonly List<SpotPicture> Shown = [];

        /// <summary>A passing message keeps off the picture, which says what the ring is for.</summary>
        protected override void OnEnable()
        {
            ShownWindow.Also(GatherPicture);
            Shown.Add(this);
        }

        protected override void OnDisable()
        {
            ShownWindow.Forget(GatherPicture);
            Shown.Remove(this);
        }

        /// <summary>
        /// Under the stick or a button, the picture read as a second control in the same place, which a thumb
        /// meant for the one might take for the other.
        /// </summary>
        protected override void OnLateFrame() =>
            picture.SetActive(
                !isTrodden
                    && !LiesOverThePlayer()
                    && !LiesUnderInterface()
                    && !LiesOverSomeone()
                    && !EnemyController.AnyoneStandsAt(Object.Position, Beside, Beside, Beside)
            );

        /// <summary>
        /// Prof. Rockford, a step in front of the fairground's game, had its picture over his hair and the end of
        /// his name, from beyond the reach of standing at it.
        /// </summary>
        bool LiesOverSomeone() =>
            PictureArea() is { IsEmpty: false } area
            && (SignClearance.CoversName(area) || SignClearance.CoversFigure(area, but: Player));

        static BaseController? Player => GameplaySceneManager.InstanceOrNone?.player;

        bool LiesUnderInterface() =>
            PictureArea() is { IsEmpty: false } area && SignClearance.LiesUnderInterface(area);

        void GatherPicture(List<Rect> areas)
        {
            if (picture.ActiveSelf && PictureArea() is { IsEmpty: false } area)
                areas.Add(area);
        }

        /// <summary>Where the picture, a unit square, is seen, in pixels; empty behind the camera.</summary>
        internal Rect PictureArea()
        {
            if (Camera.Main is not { } camera)
                return default;
            var middle = picture.Position;
            var (low, high) = (
                camera.WorldToScreen(middle - new Vector3(0.5f, 0.5f, 0)),
                camera.WorldToScreen(middle + new Vector3(0.5f, 0.5f, 0))
            );
            return low.Z > 0 ? Rect.FromMinMax(low.AsVector2(), high.AsVector2()) : default;
        }

        /// <summary>Whether the picture, a unit square, is seen over or against the player's figure, as just beyond the ring.</summary>
        bool LiesOverThePlayer()
        {
            if (PictureArea() is not { IsEmpty: false } area)
                return false;
            // Flush against the feet, it reads as standing on them.
            float gap = Theme.SmallGap * Screen.Height / Canvas.ReferenceSize.Y;
            return SignClearance.CoversPlayer(area.Inflate(gap));
        }
    }

    /// <summary>Unlike a sign, it is hidden by whoever stands in front of it.</summary>
    static SceneObject Picture(string icon)
    {
        const int Pixels = 128;
        if (!pictures.TryGetValue(icon, out var texture))
        {
            var sprite = Sprite.Icon(icon);
            pictures[icon] = texture = new Texture(Pixels, Pixels).Paint(canvas =>
            {
                canvas.Scale(Pixels / sprite.Size.X);
                sprite.PaintOn(canvas);
            });
        }
        return new SceneObject(icon).Add(
            new SpriteRenderer(texture) { Size = Vector2.One, FacesCamera = true }
        );
    }

    /// <summary>Makes something float up and down where it is.</summary>
    public static SceneObject Floating(this SceneObject target, float by = 0.12f)
    {
        float rest = target.LocalPosition.Y;
        target.Add(
            new TweenPlayer(_ =>
                Tween
                    .Value(
                        rest,
                        rest + by,
                        0.9f,
                        height => target.LocalPosition = target.LocalPosition.WithY(height)
                    )
                    .WithTarget(target)
                    .WithEase(Ease.InOutSine)
                    .Loop(Tween.Endless, LoopStyle.Yoyo)
            )
        );
        return target;
    }
}
