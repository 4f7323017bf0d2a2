namespace Vexlor.Game.World;

/// <summary>
/// Keeps a sign in the world from being read half hidden. It steps along its line, and fades only where
/// that is not enough, while it lies under a part of the interface that stands over the map or runs off the
/// edge of the screen or up against it, and a name
/// over someone's head also gives way to the place signs that it would cover, as a road's name matters
/// more than a passer-by's, and to anyone else standing just behind that someone, the player, another
/// person or a creature: drawn across them it would read as theirs.
/// </summary>
public sealed class SignClearance : Component
{
    const float FadeSeconds = 0.15f;

    /// <summary>How far past an edge that it clears a sign moves, in pixels.</summary>
    const float Beyond = 1;

    static readonly List<UiElement> screenParts = [];
    static readonly HashSet<UiElement> sliding = [];
    static readonly List<SignClearance> placeSigns = [];
    static readonly List<SignClearance> names = [];
    static readonly List<Rect> partAreas = [];
    static long partsMeasured = -1;
    static Rect playerArea;
    static long playerMeasured = -1;
    static readonly List<(Rect Area, BaseController Whom)> figureAreas = [];

    /// <summary>Where the names placed so far this frame lie that read or are coming in.</summary>
    static readonly List<Rect> namesPlaced = [];
    static long figuresMeasured = -1;

    UiElement content = null!;
    Canvas canvas = null!;
    bool givesWayToPlaces;

    /// <summary>Whose name it is, if anyone's: it lies over their own figure by right.</summary>
    BaseController? owner;
    Rect area;
    long measured = -1;

    /// <summary>Where a name stands along its line when nothing is in its way.</summary>
    float rest;

    /// <summary>Has every sign keep clear of this part of the interface while it shows.</summary>
    /// <param name="movesOffFigures">
    /// It slides off anyone's figure by itself, as the arrow at the screen's edge does: nobody need keep out from
    /// under it (<see cref="ShareUnderInterface"/>).
    /// </param>
    public static void KeepClearOf(UiElement part, bool movesOffFigures = false)
    {
        screenParts.RemoveAll(kept => !kept.Exists());
        screenParts.Add(part);
        if (movesOffFigures)
            sliding.Add(part);
    }

    public static SignClearance For(Canvas canvas, UiElement content, bool givesWayToPlaces) =>
        canvas.Add(
            new SignClearance
            {
                canvas = canvas,
                content = content,
                givesWayToPlaces = givesWayToPlaces,
            }
        );

    /// <summary>Whether it shows in full: false while it is fading or faded away.</summary>
    public bool IsClear => canvas.Group.Alpha >= 1;

    protected override void OnCreate() => rest = content.AnchoredPosition.X;

    protected override void OnEnable()
    {
        (givesWayToPlaces ? names : placeSigns).Add(this);
        owner = Object.GetInParent<BaseController>();
    }

    protected override void OnDisable() => (givesWayToPlaces ? names : placeSigns).Remove(this);

    // Once the view stands where this frame is drawn from: placed from the frame before's, a name clamped to
    // the window's edge was carried past it by the view's move, and "Farmhand Jo" read "Farmhand" while riding.
    static SignClearance() => CameraBrain.Placed += PlaceAll;

    /// <summary>The places' signs first, to which names give way.</summary>
    static void PlaceAll()
    {
        // What was measured earlier in the frame was seen from where the view stood before its move.
        (figuresMeasured, playerMeasured) = (-1, -1);
        namesPlaced.Clear();
        ReadOnlySpan<List<SignClearance>> all = [placeSigns, names];
        foreach (var signs in all)
        {
            foreach (var sign in signs)
                sign.measured = -1;
        }
        foreach (var signs in all)
        {
            for (int index = 0; index < signs.Count; index++)
            {
                var sign = signs[index];
                try
                {
                    sign.Place();
                    if (
                        sign.givesWayToPlaces
                        && sign.canvas.Group.Alpha > 0
                        && sign.Area() is { IsEmpty: false } placed
                    )
                        namesPlaced.Add(placed);
                }
                catch (Exception error)
                {
                    Log.Exception(error, sign);
                }
            }
        }
    }

    void Place()
    {
        var group = canvas.Group;
        // A talk box holds the screen from the frame that it opens, before it has been laid out: a name below it
        // in the world, left to fade as the box came in, was drawn over the box's own name.
        if (givesWayToPlaces && InATalk())
        {
            group.Alpha = 0;
            return;
        }
        StepAside();
        float wanted = IsCovered(Area()) ? 0 : 1;
        if (group.Alpha != wanted)
            group.Alpha = Maths.MoveTowards(group.Alpha, wanted, Time.Delta / FadeSeconds);
    }

    /// <summary>
    /// A sign that a button at the side of the screen or the screen's edge would cut moves along its line, no
    /// further than keeps it over the head or the place it belongs to, so that a long name beside the buttons
    /// still reads, the sword of a trainer who spots the player at the edge of the view says so, and stairs at
    /// the picture's side still say where they lead. Only what it cannot move clear of fades it.
    /// </summary>
    void StepAside()
    {
        var shown = Area();
        if (shown.IsEmpty || content.Size.X <= 0)
            return;
        float pixelsPerUnit = shown.Width / (content.Size.X * content.LocalScale.X);
        float moved = content.AnchoredPosition.X - rest;
        var atRest = new Rect(shown.X - moved * pixelsPerUnit, shown.Y, shown.Width, shown.Height);
        float shift = ClearShift(atRest);
        if (MathF.Abs(shift - moved * pixelsPerUnit) < 0.5f)
            return;
        content.AnchoredPosition = content.AnchoredPosition with
        {
            X = rest + shift / pixelsPerUnit,
        };
        measured = -1;
    }

    /// <summary>
    /// The least move along its line, in pixels, that takes the area clear; none if none does. It moves a
    /// pixel past the edge that it clears: one that only touches a button by a hair would otherwise not be
    /// worth the move, and would fade for it.
    /// </summary>
    float ClearShift(Rect area)
    {
        float reach = area.Width / 2;
        float best = 0;
        if (!IsCovered(area))
            return 0;
        foreach (var part in PartAreas())
            best = PastEdges(best, part, area, reach);
        if (givesWayToPlaces)
        {
            foreach (var name in namesPlaced)
                best = PastEdges(best, name, area, reach);
        }
        var room = Readable();
        best = Nearer(best, room.Min.X - area.Min.X + Beyond, area, reach);
        return Nearer(best, room.Max.X - area.Max.X - Beyond, area, reach);
    }

    /// <summary>The nearer of the best move so far and one past either side of what is in the way, if that one clears.</summary>
    float PastEdges(float best, Rect inTheWay, Rect area, float reach)
    {
        if (!inTheWay.Overlaps(area))
            return best;
        best = Nearer(best, inTheWay.Min.X - area.Max.X - Beyond, area, reach);
        return Nearer(best, inTheWay.Max.X - area.Min.X + Beyond, area, reach);
    }

    /// <summary>
    /// The screen less a gap at its sides, in pixels: a sign flush against an edge reads as cut, and a name's
    /// letters are drawn with a stroke that reaches a few pixels past its box, so it keeps a gap clear of that.
    /// </summary>
    static Rect Readable()
    {
        float gap = Theme.Gap * Screen.Height / Canvas.ReferenceSize.Y;
        return new Rect(gap, 0, Screen.Width - 2 * gap, Screen.Height);
    }

    float Nearer(float best, float shift, Rect area, float reach) =>
        MathF.Abs(shift) <= reach
        && (best == 0 || MathF.Abs(shift) < MathF.Abs(best))
        && !IsCovered(area with { X = area.X + shift })
            ? shift
            : best;

    /// <summary>Where it lies on the screen this frame, measured once however many names ask.</summary>
    Rect Area()
    {
        if (measured != Time.Frame)
            (area, measured) = (
                content.ActiveInHierarchy ? content.ScreenRect : default,
                Time.Frame
            );
        return area;
    }

    static bool InATalk() =>
        GuiManager.CurrentOrNone?.HomeScreen is { } home && home.Exists() && home.barkUI.IsTalking;

    /// <summary>Whether an area on the screen would be read as cut: under the interface, or off or against the edge.</summary>
    public static bool IsCutOff(Rect area) =>
        !Readable().Encloses(area) || LiesUnderInterface(area);

    /// <summary>Whether a place's sign, or a quest's mark, lies under an area of the screen, faded or not.</summary>
    public static bool CoversPlaceSign(Rect area)
    {
        foreach (var place in placeSigns)
        {
            if (place.Area().Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>Whether someone's name, or a mark over their head, that reads lies under an area of the screen.</summary>
    public static bool CoversName(Rect area)
    {
        foreach (var name in names)
        {
            if (name.canvas.Group.Alpha > 0 && name.Area().Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>Whether the player's figure, from the feet to the top of the head, lies under an area of the screen.</summary>
    public static bool CoversPlayer(Rect area) => PlayerArea().Overlaps(area);

    /// <summary>Whether the figure of anyone shown, but one if asked, the player's among them, lies under an area of the screen.</summary>
    /// <param name="overLegs">Over the figures above their legs only, which may be covered as one in front covers them.</param>
    public static bool CoversFigure(Rect area, BaseController? but = null, bool overLegs = false)
    {
        foreach (var (figure, whom) in FigureAreas())
        {
            if (whom != but && (overLegs ? AboveLegs(figure) : figure).Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>A figure's area on the screen above its legs.</summary>
    public static Rect AboveLegs(Rect figure) =>
        figure with
        {
            Y = figure.Y + figure.Height * FigureRoom.CoveredShare,
            Height = figure.Height * (1 - FigureRoom.CoveredShare),
        };

    /// <summary>Where each person and creature on show is seen, from the feet to the top of the head, the player too.</summary>
    static List<(Rect Area, BaseController Whom)> FigureAreas()
    {
        if (figuresMeasured == Time.Frame)
            return figureAreas;
        figuresMeasured = Time.Frame;
        figureAreas.Clear();
        if (GameplaySceneManager.InstanceOrNone?.player is { } player && !PlayerArea().IsEmpty)
            figureAreas.Add((PlayerArea(), player));
        if (Camera.Main is not { } camera)
            return figureAreas;
        // No LINQ: this runs every frame.
        var people = EnemyController.Shown;
        for (int i = 0; i < people.Count; i++)
            AddFigure(camera, people[i]);
        var creatures = MonsterController.Companions;
        for (int i = 0; i < creatures.Count; i++)
            AddFigure(camera, creatures[i]);
        return figureAreas;
    }

    static void AddFigure(Camera camera, BaseController body)
    {
        if (AreaOf(camera, body) is { IsEmpty: false } area)
            figureAreas.Add((area, body));
    }

    /// <summary>Where a body on show is seen, from the feet to the top of the head; none where it is not.</summary>
    public static Rect AreaOf(Camera camera, BaseController body)
    {
        if (!body.Object.ActiveInHierarchy)
            return default;
        var (feet, drawn) = (body.Object.Position, body.Drawn);
        var (low, high) = (
            camera.WorldToScreen(feet - Vector3.UnitX * drawn.HalfBreadth),
            camera.WorldToScreen(feet + new Vector3(drawn.HalfBreadth, drawn.Height, 0))
        );
        return low.Z > 0 && high.Z > 0
            ? Rect.FromMinMax(low.AsVector2(), high.AsVector2())
            : default;
    }

    /// <summary>Whether a part of the interface that stands over the map covers any of this area.</summary>
    public static bool LiesUnderInterface(Rect area)
    {
        foreach (var part in PartAreas())
        {
            if (part.Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>
    /// How much of this area, from nought to one, the parts of the interface over the map cover that stand where
    /// they stand, the buttons, the stick and the bars.
    /// </summary>
    public static float ShareUnderInterface(Rect area)
    {
        if (area.IsEmpty)
            return 0;
        float covered = 0;
        foreach (var part in screenParts)
        {
            if (
                sliding.Contains(part)
                || !part.Exists()
                || !part.ActiveInHierarchy
                || part.ScreenRect.Intersect(area) is not { IsEmpty: false } under
            )
                continue;
            covered += under.Area;
        }
        return Math.Min(1, covered / (area.Width * area.Height));
    }

    /// <summary>Where the player is seen, from the feet to the top of the head; nowhere outside the world.</summary>
    static Rect PlayerArea()
    {
        if (playerMeasured == Time.Frame)
            return playerArea;
        playerMeasured = Time.Frame;
        playerArea = default;
        if (
            GameplaySceneManager.InstanceOrNone?.player is not { } player
            || !player.Object.ActiveInHierarchy
            || Camera.Main is not { } camera
        )
            return playerArea;
        float radius = player.characterController.Radius;
        var feet = player.Object.Position;
        var (low, high) = (
            camera.WorldToScreen(feet - Vector3.UnitX * radius),
            camera.WorldToScreen(feet + new Vector3(radius, player.DrawnHeight, 0))
        );
        if (low.Z > 0 && high.Z > 0)
            playerArea = Rect.FromMinMax(low.AsVector2(), high.AsVector2());
        return playerArea;
    }

    static List<Rect> PartAreas()
    {
        if (partsMeasured == Time.Frame)
            return partAreas;
        partsMeasured = Time.Frame;
        partAreas.Clear();
        // Flush against a button, a sign reads as cut just as it does against the screen's edge.
        float gap = Theme.SmallGap * Screen.Height / Canvas.ReferenceSize.Y;
        foreach (var part in screenParts)
        {
            if (
                part.Exists()
                && part.ActiveInHierarchy
                && part.ScreenRect is { IsEmpty: false } area
            )
                partAreas.Add(area.Inflate(gap));
        }
        return partAreas;
    }

    /// <remarks>
    /// Under a window's dim the world's letters still read, as clutter round the window's own words
    /// and buttons, so every sign gives way to a window in view.
    /// </remarks>
    bool IsCovered(Rect area)
    {
        if (area.IsEmpty)
            return false;
        if (IsCutOff(area) || ShownWindow.AnyInView)
            return true;
        if (!givesWayToPlaces)
            return false;
        return CoversFigure(area, owner) || CoversPlaceSign(area) || CoversPlacedName(area);
    }

    /// <summary>
    /// Whether a name placed before this one this frame lies under the area: of two people side by side, the
    /// second's name steps clear of the first's, or fades, where the two ran together into one unreadable line.
    /// </summary>
    static bool CoversPlacedName(Rect area)
    {
        foreach (var name in namesPlaced)
        {
            if (name.Overlaps(area))
                return true;
        }
        return false;
    }
}
