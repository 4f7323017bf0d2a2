namespace Vexlor.Game.World;

// What the views frame: the room or the ground about the player, clear of the interface, with whom they meet.
partial class CameraController
{
    /// <summary>So near the way out, a player indoors is on their way in or out.</summary>
    const float ByTheDoor = 3;

    /// <summary>A doorway is a cell wide.</summary>
    const float DoorwayHalfWidth = 0.5f;

    /// <summary>How high over whom the player meets the picture keeps clear: a leader in a tall hat, her name and the mark over it.</summary>
    const float MetReach = 5;

    /// <summary>How far a name over someone's head reaches to either side of them at the least: about two figures' breadth.</summary>
    const float NameReach = 1.1f;

    /// <summary>How high a mark over a place or a creature stands, and how far it reaches to the sides.</summary>
    const float MarkHeight = 2.4f;
    const float MarkReach = 0.6f;

    /// <summary>How high a name over someone's head stands, in the world.</summary>
    const float NameHeight = 0.6f;

    /// <summary>
    /// Where the indoor view looks, and from how far. The floor fills the picture from the top of the menu
    /// bar (or, with the bar hidden, from the bottom) to the top of the picture: a deep one by the view
    /// following the player over it, a shallow one by the view coming closer. From west to east the view
    /// follows the player as far as the walls allow. Near a wall it gives up filling the picture before it
    /// lets the interface cover the player, so that the dark around the room shows there instead; and while
    /// the way out lies as low as the stick, it keeps that clear of it too, as far as the walls allow. Whom
    /// the player comes to meet, often a leader or a shopkeeper by the north wall, is kept under the
    /// interface at the top as far as the player's own place allows, with the dark beyond the wall showing
    /// behind the interface instead.
    /// </summary>
    /// <param name="covered">The share of the picture's height that the menu bar covers at the bottom.</param>
    /// <param name="clear">The shares of the picture, at each edge, that the player must keep out of.</param>
    /// <param name="figure">The player's reach from their feet: sideways and up.</param>
    /// <param name="wayOut">Where the floor's exit lies, and how far the stick reaches across the picture.</param>
    /// <param name="met">Where the one to meet on this floor stands, and how high over it the picture keeps clear.</param>
    /// <param name="besideStick">How far the stick reaches across the picture, and how high the menu bar beside it.</param>
    /// <param name="follower">Where the player's follower stands, and how far it reaches to each side.</param>
    public static (Vector3 Focus, float Distance) IndoorView(
        Vector3 player,
        FloorExtent floor,
        float aspect,
        float covered,
        Insets clear = default,
        (float Radius, float Height) figure = default,
        (Vector3 Place, float Stick)? wayOut = null,
        (Vector3 Place, float Height)? met = null,
        List<OutdoorFraming.Framed>? people = null,
        (float Stick, float Bar)? besideStick = null,
        (Vector3 Feet, float Reach)? follower = null
    )
    {
        float pitch = IndoorPitch * Maths.Deg2Rad;
        float half = FieldOfView / 2 * Maths.Deg2Rad;

        // The angle below the middle of the picture at which a line across it is seen, by its height from the bottom.
        float Below(float height) => MathF.Atan(MathF.Tan(half) * (1 - 2 * height));

        // The top of the north wall is seen where floor beyond it would be, at the top of the picture.
        float south = floor.South;
        float north = floor.North + floor.WallHeight / MathF.Tan(pitch - half);

        // How far ahead of the camera the ground is seen at an angle below the middle of the picture,
        // for each unit that the camera stands from the middle.
        float Ahead(float angle) => MathF.Sin(pitch) / MathF.Tan(pitch + angle);
        float seen = Ahead(-half) - Ahead(Below(covered));
        float distance =
            north > south ? Math.Min(IndoorDistance, (north - south) / seen) : IndoorDistance;

        // Whom the player comes to meet is seen whole over the floor's near edge, and the way out there:
        // the view stands back for that, as far as it usually stands.
        if (met is var (meeting, height) && north > south)
        {
            float top = Below(1 - clear.Top);
            float needed =
                (meeting.Z - south + height / MathF.Tan(pitch + top))
                / (Ahead(top) - Ahead(Below(covered)));
            distance = Math.Max(distance, Math.Min(IndoorDistance, needed));
        }

        float back = distance * MathF.Cos(pitch);
        float lowest = south - distance * Ahead(Below(covered)) + back;
        float highest = north - distance * Ahead(-half) + back;
        float z = Math.Min(Math.Max(player.Z, lowest), highest);

        // How far north of the middle a point that high is seen at the top of the clear part.
        float Topmost(float over) =>
            (distance * MathF.Sin(pitch) - over) / MathF.Tan(pitch + Below(1 - clear.Top)) - back;
        // Whom they come to meet keeps their place under the interface at the top, as far as the player's allows.
        float forMet = met is var (place, reach) ? place.Z - Topmost(reach) : float.MinValue;
        z = Math.Max(z, forMet);

        // The feet stay above the bottom of the clear part, and the head below its top.
        float feet = distance * Ahead(Below(clear.Bottom)) - back;
        float head = Topmost(figure.Height);
        float Kept(float low) => Math.Min(Math.Max(z, player.Z - head), player.Z - low);

        float across = distance * MathF.Tan(half) * aspect;
        var (west, east) = (floor.West + across, floor.East - across);
        float x = west <= east ? Math.Clamp(player.X, west, east) : (floor.West + floor.East) / 2;

        // The stick covers only its corner: for whom they come to meet at the end of a long hall, who would
        // otherwise stand under the quest card, a player right of the stick comes down past it to the menu bar,
        // and is kept right of it, and so is their follower where it stands at their west as low as the stick:
        // a large one, with no room behind them, stood under it.
        var (deepest, eastOfStick) = (feet, float.MaxValue);
        if (met is not null && besideStick is var (corner, bar))
        {
            float lower = distance * Ahead(Below(bar)) - back;
            float westward = figure.Radius;
            if (
                follower is var (standing, breadth)
                && standing.X < player.X
                && standing.Z - Kept(lower) < feet
            )
                westward = Math.Max(westward, player.X - standing.X + breadth);
            float stood = distance + (player.Z - Kept(lower)) * MathF.Cos(pitch);
            float bound =
                player.X - westward - (-1 + 2 * corner) * stood * MathF.Tan(half) * aspect;
            if (Kept(lower) > Kept(feet) && x <= bound)
                (deepest, eastOfStick) = (lower, bound);
        }
        z = Kept(deepest);

        // Sideways, the picture is narrowest at the player's head, which is nearest to the camera.
        float depth =
            distance + (player.Z - z) * MathF.Cos(pitch) - figure.Height * MathF.Sin(pitch);
        float wide = depth * MathF.Tan(half) * aspect;
        float leftmost = player.X + figure.Radius - (1 - 2 * clear.Right) * wide;
        float rightmost = Math.Min(
            eastOfStick,
            player.X - figure.Radius + (1 - 2 * clear.Left) * wide
        );
        x = Math.Min(Math.Max(x, leftmost), rightmost);

        // Someone by a side wall, under the menu's rail, is brought clear as far as the player's own place allows,
        // the dark beyond the wall showing instead; of two at opposite walls, the first keeps their place.
        var (westmost, eastmost) = (leftmost, rightmost);
        var (nearest, farthest) = (
            distance * Ahead(Below(0)) - back,
            distance * Ahead(-half) - back
        );
        foreach (var other in people ?? none)
        {
            if (other.Feet.Z - z < nearest || other.Feet.Z - z > farthest)
                continue;
            float near =
                distance + (other.Feet.Z - z) * MathF.Cos(pitch) - other.Height * MathF.Sin(pitch);
            float breadth = near * MathF.Tan(half) * aspect;
            float from = Math.Max(
                westmost,
                other.Feet.X + other.Reach - (1 - 2 * clear.Right) * breadth
            );
            float to = Math.Min(
                eastmost,
                other.Feet.X - other.Reach + (1 - 2 * clear.Left) * breadth
            );
            if (from > to)
                continue;
            (westmost, eastmost) = (from, to);
            x = Math.Clamp(x, westmost, eastmost);
        }

        // Sideways first, within the walls; then up, as far as the player's head allows.
        if (wayOut is var (exit, stick) && exit.Z - z < feet)
        {
            float nearer = distance + (exit.Z - z) * MathF.Cos(pitch);
            float beside =
                exit.X - DoorwayHalfWidth + (1 - 2 * stick) * nearer * MathF.Tan(half) * aspect;
            // Keeping within the walls never takes the player out of the picture.
            float within = Math.Min(rightmost, Math.Max(leftmost, west <= east ? west : x));
            x = Math.Max(Math.Min(x, beside), within);
            if (x > beside)
            {
                z = Math.Max(exit.Z - feet, player.Z - head);
                // Not for a player well in, nearer whom they come to meet than the door, for whom the one they meet keeps
                // their place clear of the top: right of a gym's aisle, past its first trainer, only the top of
                // the second's head showed over the quest card.
                float fromDoor = player.Z - exit.Z;
                if (met is var (meets, _) && fromDoor > ByTheDoor && meets.Z - player.Z < fromDoor)
                    z = Math.Min(Math.Max(z, forMet), player.Z - deepest);
            }
        }
        return (new(x, player.Y, z), distance);
    }

    /// <summary>Frames the floor for the player standing there, and returns where the view looks.</summary>
    public Vector3 FrameIndoors(
        PlayerController player,
        MonsterController? follower,
        IndoorMapController room
    )
    {
        var (floor, wayOut) = (room.Extent, room.WayOut);
        var (clear, body, drawn) = (ClearOfInterface(), player.characterController, player.Drawn);
        // The figure, and what it rides, reach further to the side than its body, whichever way it faces.
        float reach = Math.Max(
            body.Radius,
            Math.Max(drawn.HalfBreadth, Math.Max(drawn.Vehicle.X, drawn.Vehicle.Y))
        );
        // In a talk the view shows who speaks, with the player, over the box: framed for a leader at the end of
        // the hall instead, it showed her while the trainer who spoke stood under the box with the player.
        var talk = GuiManager.CurrentOrNone?.HomeScreen.barkUI;
        var speaker = talk?.Speaker is { character: EnemyController figure } ? figure : null;
        var sides = speaker is null
            ? clear.Sides
            : clear.Sides with
            {
                Bottom = Math.Max(clear.Sides.Bottom, talk!.CoveredShare),
            };
        var met = speaker is null
            ? FarthestToMeet()
            : (speaker.Object.Position, Named(speaker).Height);
        var (focus, distance) = IndoorView(
            player.Object.Position,
            floor,
            Screen.Aspect,
            DockShare,
            sides,
            // As drawn, hair and all, as outdoors: the body's own height stops short of the top of the head.
            (reach, player.DrawnHeight),
            wayOut is { } exit ? (exit, clear.Stick) : null,
            met,
            Gathered(),
            // Not by the door: one on the way in or out, past a shopkeeper at the back, keeps it in sight.
            // Nor in a talk, whose box holds the foot of the screen.
            speaker is null
            && (
                wayOut is not { } door || Vector3.Distance(door, player.Object.Position) > ByTheDoor
            )
                ? (clear.Stick, clear.Bar)
                : null,
            follower.Exists() && follower.Object.ActiveInHierarchy
                ? (follower.Object.Position, follower.HalfBreadth)
                : null
        );
        inHouseCam.FollowOffset = inHouseCam.FollowOffset.Normalized() * distance;
        return focus;
    }

    /// <summary>
    /// Where the outdoor view looks for the player standing there: as near the focus as it may, with the player,
    /// and near them their follower, whom they can meet, the quest's mark and what they can take or do, clear of
    /// the interface, held steady as people come and go at the picture's edge (<see cref="SteadyFraming"/>).
    /// </summary>
    public Vector3 FrameOutdoors(
        PlayerController player,
        MonsterController? follower,
        MainMapController map,
        Vector3 focus
    )
    {
        const float PickupHeight = 0.8f;
        const float PickupReach = 0.5f;
        var (body, drawn) = (player.characterController, player.Drawn);
        float reach = Math.Max(
            body.Radius,
            Math.Max(drawn.HalfBreadth, Math.Max(drawn.Vehicle.X, drawn.Vehicle.Y))
        );
        around.Clear();
        if (follower.Exists() && follower.Object.ActiveInHierarchy)
            around.Add(
                new(
                    follower.Object.Position,
                    follower.Height,
                    follower.HalfBreadth,
                    Rank: 0,
                    follower
                )
            );
        // Walked every frame, by index, so that nothing is made anew.
        Gather(map.People);
        var placed = map.Objects;
        for (int index = 0; index < placed.Count; index++)
        {
            var thing = placed[index];
            if (!thing.Object.ActiveInHierarchy)
                continue;
            if (thing is CollectableBall or CollectableChest)
                around.Add(new(thing.Object.Position, PickupHeight, PickupReach, Rank: 3, thing));
            else if (thing is TeleportWaypoint)
                around.Add(new(thing.Object.Position, MarkHeight, MarkReach, Rank: 4, thing));
        }
        // A thing to do, or a shore to ride from, is its ring on the ground, with its mark over the middle.
        var areas = map.SpecialAreas;
        for (int index = 0; index < areas.Count; index++)
        {
            var area = areas[index];
            if (!area.Object.ActiveInHierarchy)
                continue;
            if (area is ButtonArea)
                around.Add(Ring(area.Object.Position, area));
            else if (area is RidingArea shore)
                around.Add(Ring(shore.Spot, shore));
        }
        return steady.Next(
            focus,
            new(player.Object.Position, player.DrawnHeight, reach),
            around,
            Screen.Aspect,
            ClearOfInterface().Sides,
            Time.Delta,
            basicMovementCam.Object.Position - basicMovementCam.FollowOffset
        );
    }

    readonly List<OutdoorFraming.Framed> around = [];
    static readonly List<OutdoorFraming.Framed> none = [];
    readonly SteadyFraming steady = new();

    /// <summary>How far the outdoor view has still to go, in the world, before it rests for a player who stands.</summary>
    public Vector3 MoveLeft => basicMovementCam.IsRunning ? steady.MoveLeft : Vector3.Zero;

    /// <summary>A ring on the ground, from its near edge, with its mark over the middle.</summary>
    static OutdoorFraming.Framed Ring(Vector3 middle, SpecialArea area) =>
        new(
            middle - Vector3.UnitZ * ButtonArea.Radius,
            MarkHeight + ButtonArea.Radius,
            ButtonArea.Radius,
            Rank: 4,
            area
        );

    /// <summary>
    /// Adds the quest's mark, everyone on show, and the creatures of the map to what to keep clear. Those whom the
    /// story sets there count as much as the map's own, since the player walks up to them as well.
    /// </summary>
    void Gather(IReadOnlyList<NpcController> creatures)
    {
        if (QuestPos.ins is { } goal && goal.Object.ActiveInHierarchy)
            around.Add(new(goal.Object.Position, MarkHeight, MarkReach, Rank: 1, goal));
        // Whoever comes up to meet the player counts with the quest's mark, and is kept from the first.
        var met = NpcController.MetBody;
        var people = EnemyController.Shown;
        for (int index = 0; index < people.Count; index++)
            if (people[index] is { Object.ActiveInHierarchy: true } someone)
            {
                bool meets = someone.Object == met;
                around.Add(
                    Named(someone) with
                    {
                        Rank = meets ? 1 : 2,
                        Who = someone,
                        Comes = meets,
                    }
                );
            }
        for (int index = 0; index < creatures.Count; index++)
            if (
                creatures[index].character is { } body
                && body is not EnemyController
                && body.Exists()
                && body.Object.ActiveInHierarchy
            )
                // A creature roams, so it comes after people, with what can be taken.
                around.Add(
                    new(body.Object.Position, MarkHeight, NameReach, Rank: 3, creatures[index])
                );
    }

    /// <summary>Everyone on show on a floor, with their names, to keep clear of the interface.</summary>
    List<OutdoorFraming.Framed> Gathered()
    {
        around.Clear();
        var people = EnemyController.Shown;
        for (int index = 0; index < people.Count; index++)
            if (people[index] is { Object.ActiveInHierarchy: true } someone)
                around.Add(Named(someone));
        return around;
    }

    /// <summary>Someone from their feet to the top of their name.</summary>
    static OutdoorFraming.Framed Named(EnemyController someone)
    {
        var feet = someone.Object.Position;
        return new(
            feet,
            someone.dialogTransform.Position.Y - feet.Y + NameHeight,
            ReachOf(someone)
        );
    }

    /// <summary>
    /// How far someone's name reaches to either side of them in the world, by its breadth on the screen, with the
    /// talk button at either end of it while they offer a talk: carried under the menu's rail as the player walked
    /// up, the button hopped over to the name's other side.
    /// </summary>
    static float ReachOf(EnemyController someone)
    {
        float seen = someone.namePanel.ShownArea.Width;
        if (
            GuiManager.CurrentOrNone?.HomeScreen.barkUI is { TalkOfferedBy: { } talker } bark
            && talker.character == someone
        )
            seen += 2 * BarkUI.TalkButtonBeside * (bark.Element.Canvas?.ScaleFactor ?? 1);
        seen /= Math.Max(1, Screen.Width);
        float wide =
            2 * OutdoorDistance * MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad) * Screen.Aspect;
        return Math.Max(NameReach, seen * wide / 2);
    }

    /// <summary>
    /// Of where the story leads and of everyone on show on the floor, the one furthest from the camera: a shopkeeper at
    /// his counter by the back wall, or a leader at the end of her hall. Kept clear of the interface at the
    /// top, it keeps the others, who stand nearer, clear of it too, names and all.
    /// </summary>
    static (Vector3 Place, float Height)? FarthestToMeet()
    {
        (Vector3 Place, float Height)? farthest =
            QuestPos.ins is { } goal && goal.Object.ActiveInHierarchy
                ? (goal.Object.Position, MetReach)
                : null;
        foreach (var someone in EnemyController.Shown)
        {
            if (!someone.Object.ActiveInHierarchy)
                continue;
            var (feet, height) = (someone.Object.Position, Named(someone).Height);
            if (farthest is not var (place, reach) || feet.Z + height > place.Z + reach)
                farthest = (feet, height);
        }
        return farthest;
    }

    /// <summary>
    /// What the interface covers over the world while the player walks, as shares of the picture: at each
    /// edge, the stick from the left, and the menu bar from the bottom beside the stick.
    /// </summary>
    static (Insets Sides, float Stick, float Bar) ClearOfInterface()
    {
        float scale = GuiManager.CurrentOrNone?.canvas.ScaleFactor ?? 1;
        var (width, height) = (Screen.Width / scale, Screen.Height / scale);
        var over = HomeScreen.OverWorld;
        return (
            new(over.Left / width, over.Top / height, over.Right / width, over.Bottom / height),
            HomeScreen.StickReach / width,
            HomeScreen.BesideStick / height
        );
    }
}
