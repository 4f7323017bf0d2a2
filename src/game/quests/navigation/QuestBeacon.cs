using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>
/// The mark that bobs over the story's next stop, and goes with a person who walks about or a wild creature
/// that roams, riding just over their name or head wherever others stand: a mark lifted or sunk off them reads
/// as someone else's. It keeps out of talks and cut-scenes; over a place or a thing it rises over anyone whom
/// it would otherwise hang in front of, as over a person waiting just behind it, or sinks under them,
/// whichever is nearer.
/// </summary>
public sealed class QuestBeacon : Component
{
    SceneObject sign = null!;
    Image icon = null!;

    const float OverPlace = 2.4f;

    /// <summary>Over a thing, leaves room for what stands on it.</summary>
    const float OverHead = 2.1f;

    /// <summary>How far over a wild creature's head the mark keeps, in metres: it wears no name.</summary>
    const float OverCreature = 0.3f;

    /// <summary>How far over someone's name the mark keeps, in metres.</summary>
    const float OverName = 0.5f;

    /// <summary>How far over the top of the player's hair the mark keeps, in metres.</summary>
    const float OverHair = 0.25f;

    /// <summary>Half the mark's height, in metres: its canvas stands at 100 units to the metre.</summary>
    const float HalfMark = IconSize / 200f;

    const float IconSize = 84;

    /// <summary>How far apart across the screen a face and the mark may be and still meet, as a share of the mark.</summary>
    const float FaceWidthShare = 0.8f;

    const float LiftStep = 0.2f;

    const int MostLifts = 20;

    /// <summary>How far the mark keeps over the ground, or over the top of the thing it marks.</summary>
    const float Clearance = 0.1f;
    const float RisePerSecond = 6;

    float restHeight = OverPlace;
    float height = OverPlace;

    /// <summary>Low enough to stand under a face behind it, high enough to stand clear of the thing it marks.</summary>
    float lowest;

    /// <summary>The person or creature it hovers over, if it is one: they may walk or roam.</summary>
    SceneObject? follows;

    /// <summary>
    /// Whether it marks an apple to pick up, over which it shows no sign: the apples glitter, the arrow at the feet
    /// leads to the nearest, and a "!" that came up over one as Pup walked off, where she had stood, read as hers
    /// left behind. Its mark on the map and the arrow at the screen's edge still lead there.
    /// </summary>
    bool marksPickup;

    static readonly Sprite Stop = Sprite.Icon("npc/quest");

    /// <summary>Over a door, a road or a stair on the way to the stop: "this way", where "!" would promise someone here.</summary>
    static readonly Sprite Way = Sprite.Icon("npc/way");

    public static readonly Template<QuestBeacon> Marker = new(beacon =>
    {
        var icon = new Image(Stop).Size(IconSize).Bobbing();
        var sign = new Canvas(CanvasSpace.Billboard, icon);
        // Half a mark peeking out from under the tracker reads as a fault; the person under it shows.
        SignClearance.For(sign, icon, givesWayToPlaces: false);
        (beacon.sign, beacon.icon) = (sign, icon);
        return new SceneObject("Quest marker", sign);
    });

    /// <summary>Where its sign hangs while it is shown over the world; none while it is hidden.</summary>
    public Vector3? ShownSign => sign.ActiveInHierarchy ? sign.Position : null;

    /// <summary>Rests just over a person's name or a creature's head, or over a thing or a place, clear of what stands there.</summary>
    /// <param name="isWay">It marks the way there, not the stop itself.</param>
    public void HoverOver(SceneObject target, bool isWay = false)
    {
        icon.Sprite = isWay ? Way : Stop;
        var person = target.Get<EnemyController>();
        var creature = target.Get<MonsterController>();
        float thing = creature?.Height ?? target.GetInChildren<ModelRenderer>()?.Height ?? 0;
        marksPickup = target.Get<Food>() is not null;
        restHeight = height =
            person is not null ? person.dialogTransform.LocalPosition.Y + OverName + HalfMark
            : creature is not null ? thing + OverCreature + HalfMark
            : thing > 0 ? thing + OverHead
            : OverPlace;
        lowest = thing + HalfMark + Clearance;
        follows = target.Get<BaseController>()?.Object;
        sign.At(0, height, 0);
    }

    protected override void OnFrame() =>
        sign.SetActive(
            !marksPickup
                && Hub.canBattle
                && Gui.HomeScreen is { IsRunning: true }
                && !Gui.dontClickPanel.ActiveSelf
        );

    protected override void OnLateFrame()
    {
        if (follows is not null && follows.ActiveInHierarchy)
            Object.Position = follows.Position;
        if (!sign.ActiveSelf || Camera.Main is not { } camera)
            return;
        // Over someone it stays whoever stands behind them, but for the player: drawn on a player who stands just
        // behind whom it marks, it read as their own, and it hides until they step out from there, as their name
        // does. Beside the player's head, with Fitz's name gone under them, it read as left where he had first stood.
        if (follows is not null && IsOnPlayer(camera, camera.WorldToScreen(sign.Position)))
        {
            sign.SetActive(false);
            return;
        }
        height = Maths.MoveTowards(height, ClearHeight(camera), RisePerSecond * Time.Delta);
        sign.At(0, height, 0);
    }

    /// <summary>
    /// Over a person or a creature, its own height. Over a place or a thing, the nearest height to its own,
    /// higher first at each step and then lower, at which the mark hangs in front of nobody and clear of the interface and the screen's edge, never below just over what it marks.
    /// Its own height when there is none, where it fades under what covers it.
    /// </summary>
    float ClearHeight(Camera camera)
    {
        if (follows is not null || IsClearAt(camera, restHeight))
            return restHeight;
        for (int lift = 1; lift <= MostLifts; lift++)
        {
            if (IsClearAt(camera, restHeight + lift * LiftStep))
                return restHeight + lift * LiftStep;
            float lower = restHeight - lift * LiftStep;
            if (lower >= lowest && IsClearAt(camera, lower))
                return lower;
        }
        return restHeight;
    }

    /// <summary>Whether the mark, at a height over its spot, would lie over no one from the feet to over the name or head, nor under the interface.</summary>
    bool IsClearAt(Camera camera, float over)
    {
        var seen = camera.WorldToScreen(Object.Position + Vector3.UnitY * over);
        var size = icon.ScreenRect.Size;
        if (seen.Z <= 0 || size.Y <= 0)
            return true;
        if (SignClearance.IsCutOff(new Rect(seen.AsVector2() - size / 2, size)))
            return false;
        var people = EnemyController.Shown;
        for (int i = 0; i < people.Count; i++)
        {
            var person = people[i];
            if (
                Covers(
                    camera,
                    seen,
                    size,
                    person.dialogTransform.Position + Vector3.UnitY * OverName,
                    person.Object.Position
                )
            )
                return false;
        }

        // The player arrives indoors just behind the way out, which is often the next stop.
        return !CoversPlayer(camera, seen);
    }

    /// <summary>Whether the mark, seen there, would be drawn over any of the player's figure, from the feet to the hair.</summary>
    bool IsOnPlayer(Camera camera, Vector3 seen)
    {
        var size = icon.ScreenRect.Size;
        return seen.Z > 0
            && size.Y > 0
            && Hub.player is { } player
            && (
                SignClearance
                    .AreaOf(camera, player)
                    .Overlaps(new Rect(seen.AsVector2() - size / 2, size))
                || CoversPlayer(camera, seen)
            );
    }

    /// <summary>Whether the mark, seen there, would hang in front of the player: a hat may crown the hair, and the mark's point reaches below its box.</summary>
    bool CoversPlayer(Camera camera, Vector3 seen)
    {
        if (Hub.player is not { } player || !player.Object.ActiveInHierarchy)
            return false;
        var feet = player.Object.Position;
        var size = icon.ScreenRect.Size;
        return seen.Z > 0
            && size.Y > 0
            && Covers(
                camera,
                seen,
                size,
                feet + Vector3.UnitY * (player.DrawnHeight + OverHair),
                feet
            );
    }

    /// <summary>Whether the mark, seen there, would hang in front of someone standing between those two points.</summary>
    static bool Covers(Camera camera, Vector3 seen, Vector2 size, Vector3 top, Vector3 feet)
    {
        var (over, under) = (camera.WorldToScreen(top), camera.WorldToScreen(feet));
        return over.Z > 0
            && MathF.Abs(seen.X - over.X) < size.X * FaceWidthShare
            && seen.Y - size.Y / 2 < over.Y
            && seen.Y + size.Y / 2 > under.Y;
    }
}
