using Vexlor.Content;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>The guide arrow's way among people, on the meadow path below the old stones' stair.</summary>
public class ArrowWayTests
{
    /// <summary>On the path below the stair, west of Scout Wren: the walk came here from beside her.</summary>
    static readonly Spot BelowTheStair = Vale.OldStones.Moved(1.7f, -10);

    static readonly Vector3 BesideWren = BelowTheStair.Moved(3.6f, 1.4f).Position;

    static Vector3 EnterBelowTheStair(Driver game)
    {
        game.EnterStory((3, 1, 0), near: BelowTheStair).Wait(1);
        return QuestPos.ins!.Object.Position;
    }

    /// <summary>
    /// Dr Shard keeps the stair up to the old stones, and only steps aside once the player comes up to him. Coming
    /// from beside Scout Wren, the arrow leads up to him, and never swings round to lead the other way: it swung
    /// from west to east and back with every step, and a player who followed it stood there for good.
    /// </summary>
    [Fact]
    public void The_arrow_leads_up_to_a_gatekeeper_rather_than_round_him() =>
        Playthrough.Once(game =>
        {
            var stones = EnterBelowTheStair(game);
            // As when the walk came from beside her, the search has spread as far as there.
            for (int call = 0; call < 50; call++)
                Hub.worldMapController.ShownGround!.WayToward(BesideWren, stones);

            List<Vector2> pointed = [];
            game.Steer(
                () =>
                {
                    if (Bark.IsTalking)
                        return null;
                    var aim = Hub.worldMapController.ShownGround!.WayToward(Here, stones) ?? stones;
                    var way = (aim - Here).XZ();
                    pointed.Add(Vector2.Normalize(way));
                    return way;
                },
                "the arrow's way to the stair",
                15
            );

            Assert.True(Bark.IsTalking, $"Dr Shard never spoke; the player stopped at {Here}");
            for (int i = 1; i < pointed.Count; i++)
                Assert.True(
                    Vector2.Dot(pointed[i - 1], pointed[i]) > -0.5f,
                    $"The arrow swung from {pointed[i - 1]} to {pointed[i]}"
                );
        });

    /// <summary>
    /// Out of Grandad Fergus's house, on the path just under his door, the way up the lane to the professor keeps a body's
    /// breadth off the door: a player who pushes well north of the arrow, nearly straight up the screen, walks on up
    /// the lane, where twice in a walk they were taken back into the house.
    /// </summary>
    [Fact]
    public void A_push_north_of_the_arrow_keeps_out_of_a_door_beside_the_way() =>
        Playthrough.Once(game =>
        {
            var door = new Spot(Vale.Map, "neighbour_door");
            game.EnterStory((3, 0, 0), near: door.Moved(0, -1.2f)).Wait(1);
            var professor = QuestPos.ins!.Object.Position;
            const float Astray = 40 * MathF.PI / 180;
            game.Steer(
                () =>
                {
                    if (GameplaySceneManager.IsInHouse || Here.X < door.Position.X - 2.5f)
                        return null;
                    var aim =
                        Hub.worldMapController.ShownGround!.WayToward(Here, professor) ?? professor;
                    var way = Vector2.Normalize((aim - Here).XZ());
                    float northward = way.X < 0 ? -Astray : Astray;
                    var (cos, sin) = (MathF.Cos(northward), MathF.Sin(northward));
                    return new Vector2(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
                },
                "the way west from the door",
                5
            );
            Assert.False(
                GameplaySceneManager.IsInHouse,
                "The player was taken into Grandad Fergus's house"
            );
        });

    /// <summary>
    /// Walked east from the orchard into the west wall of the player's home, below the lane, the arrows lead north
    /// along the wall to the lane and on east to the professor: pressed against the wall, where the ground's samples
    /// say that no body fits, the way's first step went a sample aside out of a nook, and both arrows pointed west,
    /// back the way the player came.
    /// </summary>
    [Fact]
    public void Pressed_against_the_home_s_wall_the_arrows_lead_on_along_it() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((3, 0, 0), near: Vale.Orchard).Wait(1);
            Hub.canBattle = false;
            var map = Hub.worldMapController.ShownGround!;
            var start = new Vector3(12, 0, 11);
            game.StandAt(start.WithY(map.Ground!.GroundAt(WalkField.SampleAt(start)))).Wait(0.5f);
            game.Press(Key.D, 2.5f).Wait(0.5f);
            Assert.True(
                Here.X > 18,
                $"The walk east should stop at the home's wall, not at {Here}"
            );
            var professor = QuestPos.ins!.Object.Position;

            var feet = Vector2.Normalize(
                ((map.WayToward(Here, professor) ?? professor) - Here).XZ()
            );
            Assert.True(feet.Y > 0.7f, $"From {Here} the arrow at the feet points {feet}");
            var indicator = Hub.guiManager.HomeScreen.indicator;
            if (indicator.ActiveInHierarchy)
                Assert.True(
                    -MathF.Cos(indicator.Angle * MathF.PI / 180) > 0.7f,
                    $"From {Here} the arrow at the edge points {indicator.Angle:0}° from down"
                );
        });

    /// <summary>
    /// Riding in from the strand through the harbour's front gate, at the fast pace, past the trainer who stands on
    /// the front, the arrow leads on to Bosun Knott and never turns back on the rider who follows it: between one
    /// place and the next the way round the trainer went east along the front or back west through the inner gate,
    /// and a player who followed it rode out of the gate again.
    /// </summary>
    [Fact]
    public void Riding_past_the_trainer_on_the_harbour_s_front_the_arrow_never_turns_back() =>
        Playthrough.Once(game =>
        {
            game.EnterStory(
                    (11, 0, 0),
                    near: new Spot(Coast.Map, "harbour_gate").Moved(-0.5f, -3),
                    prepare: data => data.UserData.CurrentVehicleID = EquipmentIds.Bicycle
                )
                .Wait(1);
            Hub.canBattle = false;
            game.Press(Key.PageUp).Wait(0.2f);
            var ground = Hub.worldMapController.ShownGround!;
            var bosun = QuestPos.ins!.Object.Position;
            List<Vector2> pointed = [];
            game.Steer(
                () =>
                {
                    if (Vector2.Distance(Here.XZ(), bosun.XZ()) < 3)
                        return null;
                    var aim = ground.WayToward(Here, bosun) ?? bosun;
                    pointed.Add(Vector2.Normalize((aim - Here).XZ()));
                    return pointed[^1];
                },
                "the arrow's way to the bosun",
                20
            );
            for (int i = 10; i < pointed.Count; i++)
                Assert.True(
                    Vector2.Dot(pointed[i - 10], pointed[i]) > -0.3f,
                    $"The arrow turned from {pointed[i - 10]} to {pointed[i]}"
                );
        });

    /// <summary>
    /// Where a step's stops may be taken in any order, as the orchard's apples or the Meadow Gym's two trainers, the
    /// arrow at the screen's edge leads where the arrow at the feet does, to the nearest, and so does the quest's
    /// view: it led to the first stop marked, and a player who followed one arrow and then the other walked back and
    /// forth between two stops.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(8, 1)]
    public void Both_arrows_lead_to_the_nearest_of_a_step_s_stops(int quest, int step) =>
        Playthrough.Once(game =>
        {
            var near = quest == 2 ? Vale.Orchard : new Spot(Vale.Gym, "trainer_1").Moved(0, -1.5f);
            game.EnterStory((quest, step, 0), near: near).Wait(1);
            Hub.canBattle = false;
            (GuideArrow Feet, Vector3[] Stops) led = QuestHandler.CurrentStep switch
            {
                Quest1CollectAppleStep apples => (
                    apples.arrowTut,
                    [
                        .. apples
                            .appleContainer.foods.Where(apple => apple.Object.ActiveInHierarchy)
                            .Select(apple => apple.Object.Position),
                    ]
                ),
                Quest18FightNPCStep gym => (
                    gym.arrowTut,
                    [
                        .. gym
                            .npcsInQuestStep.Take(gym.npcNeedFightCount)
                            .Select(trainer => trainer.Object.Position),
                    ]
                ),
                var unknown => throw new InvalidOperationException($"{unknown} has no stops"),
            };
            var (feet, stops) = led;
            var first = OffscreenMarkersCameraScript.Instance!.Target!.Position;
            var far = stops.MaxBy(stop => Vector3.Distance(stop, first));
            game.StandAt(far + (Here - far).WithY(0).Normalized() * 1.2f).Wait(0.5f);

            var nearest = stops.MinBy(stop => Vector3.DistanceSquared(stop, Here));
            Assert.True(
                Vector3.Dot(feet.Object.Forward, (nearest - Here).WithY(0).Normalized()) > 0.9f,
                $"From {Here} the arrow at the feet should point at {nearest}"
            );
            var edge = OffscreenMarkersCameraScript.Instance.Target!.Position;
            Assert.True(
                Vector2.Distance(edge.XZ(), nearest.XZ()) < 0.3f,
                $"From {Here} the arrow at the edge leads to {edge}, not to the nearest stop {nearest}"
            );
            Assert.True(
                Vector2.Distance(QuestPos.ins!.Object.Position.XZ(), nearest.XZ()) < 0.3f,
                $"The quest's view looks at {QuestPos.ins.Object.Position}"
            );
        });

    /// <summary>
    /// With someone standing at the foot of the stair, where no way leads round them near by, the arrow from a place
    /// points the same way whether its search has just spread there or came by from further off: it pointed at the
    /// dead end west of the stair, or back east, by how far the search had gone before. Nor does it lead to the edge
    /// of what it looks at round the player only to turn back in from there.
    /// </summary>
    [Fact]
    public void The_arrow_from_a_place_is_the_same_however_far_its_search_went_before() =>
        Playthrough.Once(game =>
        {
            var stones = EnterBelowTheStair(game);
            var ground = Hub.worldMapController.ShownGround!;
            var foot = new Spot(Vale.Map, "ruins_steps").Moved(0, -0.1f).Position;
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            ground.npcHolder.With(person.Object.At(foot));
            game.Frames(5);

            var from = BelowTheStair.Position;
            var fresh = new WayField(ground.Ground!);
            var cameFar = new WayField(ground.Ground!);
            Settle(cameFar, new Vector3(30, 0, 33), stones);

            var (first, second) = (Settle(fresh, from, stones), Settle(cameFar, from, stones));
            Assert.Equal(first, second);
            Assert.False(
                first is { } aim && aim.X < foot.X && aim.Z < foot.Z,
                $"From {from} the arrow points at {first}, into the nook west of the stair"
            );
        });

    /// <summary>
    /// Someone standing at the top of a gap in a wall, a stair's breadth, keeps a room that closes it, and the player
    /// walking by slides past them down it, as past Pup at the top of the coast gym's stair: the arrow leads down
    /// the gap past them rather than point at the player's own feet, where a player who followed it stood for good.
    /// Nor does it where someone stands in the gap itself, where there is no way by them: there it keeps to the
    /// ground's way.
    /// </summary>
    [Theory]
    [InlineData(21.6f)]
    [InlineData(20)]
    public void The_arrow_leads_past_someone_whose_room_closes_a_narrow_way(float north) =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            // A field of its own, north of the yard's things, and a wall across it with a gap in the middle.
            List<MapColliderDataConfig> colliders =
            [
                new(
                    new(0, -0.25f, 20),
                    new Vector3(12, WalkField.FloorThickness, 12),
                    default,
                    false
                ),
                new(new(-3.4f, 1.5f, 20), new Vector3(5, 3, 1), default, false),
                new(new(3.4f, 1.5f, 20), new Vector3(5, 3, 1), default, false),
            ];
            var ways = new WayField(WalkField.Of(colliders, HumanController.CapsuleRadius));
            var above = new Vector3(0, 0, north);
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            Map.npcHolder.With(person.Object.At(above));
            game.Frames(5);
            Span<float> room = stackalloc float[4];
            FigureRoom.Outline(person, Hub.player, room);
            Assert.True(
                room[2] > 1.3f,
                $"The fixture should close the gap: the room reaches {room[2]} south"
            );

            var (from, goal) = (new Vector3(-3, 0, 23), new Vector3(0, 0, 16.5f));
            var here = from;
            for (
                int stride = 0;
                stride < 200 && Vector2.Distance(here.XZ(), goal.XZ()) > 1;
                stride++
            )
            {
                var aim = Settle(ways, here, goal);
                Assert.True(aim is not null, $"No way on from {here}");
                var way = (aim.Value - here).WithY(0);
                Assert.True(
                    way.Length() > 0.1f,
                    $"From {here} the arrow points at the player's feet"
                );
                here += way.Normalized() * 0.25f;
            }
            Assert.True(Vector2.Distance(here.XZ(), goal.XZ()) <= 1, $"The way ended at {here}");
        });

    /// <summary>
    /// Between a fence and a pond, as east of the meadow's pond, a gap hardly wider than a body lets one squeeze
    /// through, but a player shown the way along it saw the arrow lie over the water: the way goes round the fence's
    /// end instead. Only where the gap is all there is, with the fence run on into a hedge, does it lead through.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(5.6f, true)]
    public void The_arrow_leads_through_a_gap_that_a_body_just_fits_only_where_there_is_no_other_way(
        float fenceDepth,
        bool throughTheGap
    )
    {
        const float GapSouth = 19.675f;
        const float GapNorth = 20.4f;
        List<MapColliderDataConfig> colliders =
        [
            new(new(0, -0.25f, 20), new Vector3(12, WalkField.FloorThickness, 12), default, false),
            new(
                new(1, 1.5f, (GapNorth + 26) / 2),
                new Vector3(6, 3, 26 - GapNorth),
                default,
                false
            ),
            new(
                new(1, 1.5f, GapSouth - fenceDepth / 2),
                new Vector3(6, 3, fenceDepth),
                default,
                false
            ),
        ];
        var ways = new WayField(WalkField.Of(colliders, HumanController.CapsuleRadius));
        var (here, goal) = (new Vector3(5, 0, 21), new Vector3(-5, 0, 21));
        bool wentThrough = false;
        for (
            int stride = 0;
            stride < 200 && Vector2.Distance(here.XZ(), goal.XZ()) > 0.5f;
            stride++
        )
        {
            var aim = Settle(ways, here, goal);
            Assert.True(aim is not null, $"No way on from {here}");
            here += (aim.Value - here).WithY(0).Normalized() * 0.25f;
            wentThrough |= here.X is > -2 and < 4 && here.Z is > GapSouth and < GapNorth;
        }
        Assert.True(Vector2.Distance(here.XZ(), goal.XZ()) <= 0.5f, $"The way ended at {here}");
        Assert.Equal(throughTheGap, wentThrough);
    }

    /// <summary>
    /// A goal that has roamed a step or two, as a wild creature does, is sought anew from where it is now; meanwhile
    /// the arrow keeps to the way it had, rather than vanish with each step the creature takes.
    /// </summary>
    [Fact]
    public void While_the_way_to_a_goal_that_has_roamed_a_step_is_sought_anew_the_last_aim_holds()
    {
        List<MapColliderDataConfig> colliders =
        [
            new(new(0, -0.25f, 0), new Vector3(200, WalkField.FloorThickness, 200), default, false),
        ];
        var ways = new WayField(WalkField.Of(colliders, HumanController.CapsuleRadius));
        var (from, goal) = (new Vector3(-90, 0, -90), new Vector3(90, 0, 90));
        Assert.NotNull(Settle(ways, from, goal));

        Assert.NotNull(ways.Toward(from, goal + new Vector3(1.5f, 0, 0)));
        Assert.True(ways.IsSearching, "the fixture should be too wide to search in one call");
        Assert.Null(ways.Toward(from, goal with { Z = -90 }));
    }

    /// <summary>
    /// Walking along, the way to the goal and its course on to where it leaves the screen are sought every frame:
    /// none of it allocates, so neither arrow costs the game garbage while the player walks.
    /// </summary>
    [Fact]
    public void Seeking_the_way_as_the_walker_walks_allocates_nothing()
    {
        // A field, and a wall across it with a gap in the middle.
        List<MapColliderDataConfig> colliders =
        [
            new(new(0, -0.25f, 20), new Vector3(12, WalkField.FloorThickness, 12), default, false),
            new(new(-3.4f, 1.5f, 20), new Vector3(5, 3, 1), default, false),
            new(new(3.4f, 1.5f, 20), new Vector3(5, 3, 1), default, false),
        ];
        var ways = new WayField(WalkField.Of(colliders, HumanController.CapsuleRadius));
        var goal = new Vector3(0, 0, 16.5f);
        var course = new Vector3[48];
        int found = 0;
        void Walk()
        {
            for (float z = 24; z > 21; z -= 0.05f)
            {
                var from = new Vector3(-3, 0, z);
                while (ways.Toward(from, goal) is not null && ways.IsSearching) { }
                found = ways.Course(from, course);
            }
        }
        // Once for the search to spread and the code to be compiled.
        Walk();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(found > 0, "the fixture should find a way through the gap");
        Assert.Equal(0, allocated);
    }

    static Vector3? Settle(WayField ways, Vector3 from, Vector3 to)
    {
        var aim = ways.Toward(from, to, WayObstacles.OfPlayer);
        while (ways.IsSearching)
            aim = ways.Toward(from, to, WayObstacles.OfPlayer);
        return aim;
    }
}
