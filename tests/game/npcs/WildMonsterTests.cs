using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class WildMonsterTests
{
    [Fact]
    public void A_spot_keeps_its_hours_through_wins_waits_and_absences() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.MonsterNormal);
            var spot = Place(record);

            game.WalkUpTo(spot).WinBattle().StandAt(Start);
            Assert.True(IsWorldFree && !IsShown(spot) && spot.WinCount == 1);
            Assert.False(IsShown(spot, after: 10));
            Assert.True(IsShown(spot, after: 10));
            Assert.True(IsShown(spot, after: 90));
            Assert.False(IsShown(spot, after: 10));
            Assert.True(IsShown(spot, after: 20));

            // Its stay runs out while the map is not built.
            Remove(spot);
            game.SkipTime(TimeSpan.FromHours(1));
            spot = Place(record);
            Assert.False(IsShown(spot));
            Assert.True(IsShown(spot, after: 20));

            bool IsShown(NpcController wild, int after = 0)
            {
                game.SkipTime(TimeSpan.FromSeconds(after)).Wait(1.1f);
                Assert.Equal(wild.character.Object.ActiveSelf, wild.trigger.Enabled);
                return wild.trigger.Enabled;
            }
        });

    /// <summary>
    /// A wild creature that the player stands by, out of its zone, meets a tap on it, and not someone who stands
    /// just behind it, whom the tap would reach too.
    /// </summary>
    [Fact]
    public void A_tap_on_a_wild_creature_standing_by_meets_it_and_not_whoever_stands_behind() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var wild = Place(Record(NPCType.MonsterNormal));
            var behind = Record(NPCType.Static);
            (behind.id, behind.localPosition) = (8, Post + new Vector3(0, 0, 0.4f));
            Place(behind);

            game.StandAt(Post + new Vector3(-1.8f, 0, 0)).Wait(1);
            Assert.True(IsWorldFree, "the player should stand out of both zones");
            var onWild = wild.character.Object.Position + 0.5f * Vector3.UnitY;
            game.TapAt(Camera.Main!.WorldToScreen(onWild).AsVector2());
            game.Until(() => Battles.IsOn, 3, "the wild creature's battle on a tap");
        });

    /// <summary>
    /// A wild creature whose zone comes over a player standing still while the world is busy, as a talk closes,
    /// meets them once it is free: in Granny Tuck's field a Peapip stood against the player's back for 15 s with
    /// no battle, until a step. One that the player walks on past as the world frees has missed its chance.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wild_creature_over_a_player_standing_still_meets_them_once_the_world_is_free(
        bool walking
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var wild = (NpcMonster)Place(Record(NPCType.MonsterNormal));
            game.StandAt(Post + new Vector3(-4, 0, -0.4f)).Wait(1);
            Assert.True(IsWorldFree, "the player should stand out of its zone");
            Hub.canBattle = false;
            if (walking)
            {
                game.Steer(
                    () =>
                    {
                        Hub.canBattle |= Here.X > Post.X - 0.4f;
                        return Here.X < Post.X + 3 ? Vector2.UnitX : null;
                    },
                    "the walk past the creature"
                );
                game.Wait(1);
                Assert.False(wild.isBattle, "the creature walked past should let the player be");
                return;
            }
            wild.character.SetPosition(Here + new Vector3(0.3f, 0, 0.55f));
            game.Wait(0.5f);
            Hub.canBattle = true;
            game.Until(
                () => wild.isBattle,
                2,
                "the creature to meet the player standing in its zone"
            );
        });

    /// <summary>
    /// A wild creature drawn behind a player standing still, just north of her, meets her though its zone does not
    /// reach her: in Granny Tuck's field a Peapip stood hidden behind the player up to its feelers, and no battle
    /// came until a step more. One further off, drawn clear of her, leaves her be.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void A_wild_creature_drawn_behind_a_player_standing_still_meets_her(
        float shareOfReach,
        bool meets
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Hub.canBattle = false;
            var wild = (NpcMonster)Place(Record(NPCType.MonsterNormal));
            var at = wild.character.Object.Position;
            float drawn = DrawnBehindReach(wild);
            float zone =
                ((SphereCollider)wild.trigger).Radius + Hub.player.characterController.Radius;
            Assert.True(drawn * shareOfReach > zone, "the player should stand out of its zone");
            game.StandAt(at - Vector3.UnitZ * drawn * shareOfReach).Wait(0.5f);
            Hub.canBattle = true;
            game.Wait(2);
            Assert.Equal(meets, wild.isBattle);
        });

    /// <summary>
    /// Back from running, a player who stands still is left be by the creature against her: a small one met from
    /// the south steps off her on the ground but stays drawn behind her, and one in the grass that finds no room
    /// stays at her side, and a Puffwren and a Spoolet met her again once their breath ran out.
    /// </summary>
    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.4f)]
    public void Back_from_running_a_player_standing_still_before_the_creature_is_left_be(
        float shareOfReach
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var wild = (NpcMonster)Place(Record(NPCType.MonsterNormal));
            wild.localTimeDespawn = DateTime.MaxValue;
            game.WalkUpTo(wild).Until("Line-up").Tap("Run_away").UntilWalking();
            float drawn = DrawnBehindReach(wild);
            wild.character.SetPosition(Here + Vector3.UnitZ * drawn * shareOfReach);
            game.Wait(12);
            Assert.False(
                wild.isBattle,
                "the creature run from met the player standing still again"
            );
        });

    /// <summary>How far north of the player a creature still stands drawn behind her.</summary>
    static float DrawnBehindReach(NpcMonster wild) =>
        FigureRoom.Apart(
            Hub.player.Drawn,
            Hub.player.Object.Rotation,
            wild.Body.Drawn,
            wild.character.Object.Rotation,
            -Vector3.UnitZ
        );

    /// <summary>One who has just run from a wild creature has a breath before the next comes at them.</summary>
    [Fact]
    public void After_a_battle_the_wild_leave_the_player_be_for_a_breath() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var first = Place(Record(NPCType.MonsterNormal));
            var next = Record(NPCType.MonsterNormal);
            (next.id, next.localPosition) = (8, Post + new Vector3(6, 0, 0));
            Place(next);

            game.WalkUpTo(first).Until("Line-up").Tap("Run_away").UntilWalking();
            game.StandAt(next.localPosition).Wait(1);
            Assert.True(IsWorldFree, "the next creature should let the player be for now");
            game.Until(() => Hub.NoBattle, 4, "the next creature, once the breath is over");
        });

    /// <summary>
    /// A creature standing just behind someone is drawn over their name, where a tap still reaches them: a tap on
    /// the creature's body is the creature's all the same, as round Granny Tuck.
    /// </summary>
    [Fact]
    public void A_tap_on_a_wild_creature_drawn_over_someones_name_meets_the_creature() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var front = Record(NPCType.Static);
            front.id = 8;
            var talker = Place(front);
            var behind = Record(NPCType.MonsterNormal);
            behind.localPosition = Post + new Vector3(0, 0, 3.4f);
            var wild = Place(behind);

            game.StandAt(Post + new Vector3(-1.9f, 0, 2.2f)).Wait(1);
            Assert.True(IsWorldFree, "the player should stand out of both zones");
            var camera = Camera.Main!;
            var onWild = camera.WorldToScreen(
                wild.character.Object.Position + 0.5f * Vector3.UnitY
            );
            Assert.InRange(
                onWild.Y,
                camera.WorldToScreen(talker.BodyTop).Y,
                camera.WorldToScreen(talker.TapTop).Y
            );
            game.TapAt(onWild.AsVector2());
            game.Until(() => Battles.IsOn, 3, "the wild creature's battle on a tap");
        });

    [Fact]
    public void A_hunter_charges_allows_no_running_and_with_no_respawn_time_is_back_at_once() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.MonsterFollow);
            var team = record.npcDataConfig;
            foreach (
                var entry in team.monsters.Concat(team.monstersTier2).Concat(team.monstersTier3)
            )
                entry.monster_respawn_time = 0;
            var hunter = Place(record);

            game.WalkUpTo(hunter).SkipTime(TimeSpan.FromHours(1)).Until(() => Battles.IsOn, 4);
            Assert.True(hunter.GetObjectPosition().Z < Post.Z - 0.5f && !Hub.battleState.canRun);
            // The way out is there, greyed, and says why it is shut, just over it, for as long as the
            // page is up; a tap on it is refused.
            string shut = DataConfigManager.Instance.GetLocalize("LineUp_no_running");
            game.Until("Line-up").Until(shut, seconds: 2).Wait(8);
            var line = UiQuery.Labels().Find(label => label.Text == shut)!.ScreenRect;
            var way = UiQuery
                .Visible<UiElement>(element => element.Name == "Run_away")[0]
                .ScreenRect;
            Assert.InRange(line.Y - way.Max.Y, 0, way.Height / 2);
            Assert.InRange(line.X, way.X - way.Width / 2, way.Center.X);
            game.Tap("Run_away").Wait(1);
            Assert.True(Battles.IsOn && game.Sees(shut));

            game.WinBattle().Until(() => hunter.character.Object.ActiveSelf, 2);
        });

    [Fact]
    public void A_monster_that_won_leaves_the_player_alone_until_they_come_back() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var spot = (NpcMonster)Place(Record(NPCType.MonsterNormal, level: 55));
            spot.localTimeDespawn = DateTime.MaxValue;

            game.WalkUpTo(spot).PlayBattle().LeaveBattle().Wait(3);
            Assert.True(IsWorldFree);
            Assert.Equal((1, 0), (spot.FightCount, spot.WinCount));

            game.WalkUpTo(spot).Until(() => Battles.IsOn, 2);
        });

    /// <summary>
    /// Back in the world from running, the creature that came at the player stands a step off them, with room
    /// between the two on the picture, rather than pressed against their side as when it came at them.
    /// </summary>
    [Fact]
    public void Back_from_running_the_creature_stands_a_step_off_the_player() =>
        Playthrough.Once(game =>
        {
            const float Breath = 0.5f;
            game.EnterYard();
            var spot = (NpcMonster)Place(Record(NPCType.MonsterNormal));
            spot.localTimeDespawn = DateTime.MaxValue;

            game.WalkUpTo(spot).Until("Line-up").Tap("Run_away").UntilWalking();
            var body = spot.character;
            float apart = (body.Object.Position - Here).WithY(0).Length();
            Assert.True(
                apart >= Pictured.Narrowest(body) + Pictured.Narrowest(Hub.player) + Breath,
                $"The creature stands {apart:0.00} from the player"
            );
            Assert.True(Math.Abs(body.Object.Position.Y - Here.Y) < 0.1f);
        });

    /// <summary>
    /// Back in the world from running, a push at once towards the creature, or aslant past it, walking or riding,
    /// does not start the same battle again: the player walks or rides on, and it leaves them be, in a test's short
    /// frames or a busy machine's long ones, which leave the player a little further on or short of it.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(45, false, 0)]
    [InlineData(-45, true, 0)]
    [InlineData(0, true, 0)]
    [InlineData(30, true, 0)]
    [InlineData(0, false, 0.25f)]
    [InlineData(0, false, 0.1f)]
    [InlineData(30, true, 0.25f)]
    public void A_push_after_running_does_not_meet_the_creature_again(
        float aslant,
        bool rides,
        float frame
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            int vehicle = rides ? EquipmentIds.Bicycle : UserDataRuntime.None;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            var spot = (NpcMonster)Place(Roaming(Record(NPCType.MonsterNormal)));
            spot.localTimeDespawn = DateTime.MaxValue;

            game.WalkUpTo(spot).Until("Line-up").Tap("Run_away").UntilWalking();
            var towards = Vector3.Normalize((spot.character.Object.Position - Here).WithY(0));
            var push = Vector3.Transform(towards, Rotations.Euler(0, aslant, 0)).XZ();
            float until = Time.Seconds + 0.9f;
            if (frame == 0)
                game.Steer(
                    () => Time.Seconds < until && !Battles.IsOn ? push : null,
                    "the push on"
                );
            else
                PushInLongFrames(game, push, until, frame);
            game.Wait(4);
            Assert.False(
                Battles.IsOn,
                $"pushed {aslant} off the way to it, the player met it again"
            );
        });

    /// <summary>
    /// In the grass of the coast's terrace, where the small zone of a roamer leaves the rider standing clear of it
    /// before it hears of the run, the creature still steps off them and still leaves them be as they ride on.
    /// </summary>
    [Fact]
    public void Back_from_running_in_the_terrace_grass_the_rider_rides_on_in_peace() =>
        Playthrough.Once(game =>
        {
            const float Breath = 0.5f;
            var spot = RunInTerraceGrass(game);

            var body = spot.character;
            float apart = (body.Object.Position - Here).WithY(0).Length();
            Assert.True(
                apart >= Pictured.Narrowest(body) + Pictured.Narrowest(Hub.player) + Breath,
                $"The creature stands {apart:0.00} from the rider"
            );
            foreach (
                var (push, seconds) in new[] { (new Vector2(0, -1), 0.8f), (Vector2.UnitX, 3) }
            )
            {
                float until = Time.Seconds + seconds;
                game.Steer(
                    () => Time.Seconds < until && !Battles.IsOn ? push : null,
                    "the ride on"
                );
            }
            game.Wait(4);
            Assert.False(Battles.IsOn, "riding on, the player met the creature again");
        });

    /// <summary>
    /// Back from running in the terrace grass, a rider who rides off past the creature, along the way that passes
    /// it, is left be, in short frames or a busy machine's long ones: the same creature met the rider again as
    /// they rode off past it. Only one who comes at it meets it.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(-40, 0)]
    [InlineData(60, 0.25f)]
    [InlineData(-60, 0.1f)]
    public void Back_from_running_a_rider_who_rides_off_past_the_creature_is_left_be(
        float aslant,
        float frame
    ) =>
        Playthrough.Once(game =>
        {
            var spot = RunInTerraceGrass(game);
            var towards = Vector3.Normalize((spot.character.Object.Position - Here).WithY(0));
            var push = Vector3.Transform(towards, Rotations.Euler(0, aslant, 0)).XZ();
            float until = Time.Seconds + 1.5f;
            if (frame == 0)
                game.Steer(() => Time.Seconds < until && !Battles.IsOn ? push : null, "the ride");
            else
                PushInLongFrames(game, push, until, frame);
            game.Wait(4);
            Assert.False(Battles.IsOn, $"riding off {aslant} past it, the player met it again");
        });

    /// <summary>
    /// Back from running, a player who walks away from the creature is left be when it comes up behind them, at
    /// the everyday pace or at three times it, whose hold was counted on the world's clock and ran out before a
    /// rider had got away; in short frames or long ones. One who then walks at it meets it.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, false)]
    [InlineData(1f / 60, true)]
    [InlineData(0.25f, true)]
    public void Back_from_running_one_who_walks_away_is_left_be_when_it_comes_behind(
        float frame,
        bool fast
    ) =>
        Playthrough.Once(game =>
        {
            const float Behind = 0.6f;
            game.EnterYard();
            var spot = (NpcMonster)Place(Roaming(Record(NPCType.MonsterNormal)));
            spot.localTimeDespawn = DateTime.MaxValue;
            game.WalkUpTo(spot).Until("Line-up").Tap("Run_away").UntilWalking();
            if (fast)
                game.Press(Key.PageUp);
            game.Wait(3.5f);

            var body = spot.character;
            var away = Vector3.Normalize((Here - body.Object.Position).WithY(0));
            var rest = UiQuery
                .Tappables()
                .Find(item => item.Element is Joystick)
                .Element!.ScreenRect;
            InputQueue.PointerDown(rest.Center);
            InputQueue.PointerMove(rest.Center + away.XZ() * rest.Width);
            float from = Time.RealSeconds;
            bool isBehind = false;
            while (Time.RealSeconds - from < 1.2f && !Battles.IsOn)
            {
                game.SlowFrames(1, frame);
                if (!isBehind && Time.RealSeconds - from > 0.5f)
                {
                    body.SetPosition(Here - away * Behind);
                    isBehind = true;
                }
            }
            InputQueue.PointerUp(rest.Center);
            game.Wait(1);
            Assert.False(Battles.IsOn, "walking away, the player met it again");
            if (fast)
                game.Press(Key.PageDown);
            game.WalkUpTo(spot).Until(() => Battles.IsOn, 3);
        });

    [Fact]
    public void A_monster_run_from_lets_the_player_walk_away() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var spot = (NpcMonster)Place(Roaming(Record(NPCType.MonsterNormal)));
            spot.localTimeDespawn = DateTime.MaxValue;

            game.WalkUpTo(spot)
                .Until(() =>
                    Battles.IsOn && Zel.ZelGuiManager.Instance is { battleScreen.IsRunning: true }
                )
                .Tap("Run_away")
                .Until(() => !Battles.IsOn)
                .Wait(3);
            Assert.True(IsWorldFree && !Battles.IsOn);

            // It roams on meanwhile, past where the player stands.
            game.Wait(3).Walk(Post.X, Post.Z - 5, unless: () => Battles.IsOn);
            Assert.False(Battles.IsOn);
        });

    /// <summary>The arena takes the ground away a few frames before the player leaves for it.</summary>
    [Fact]
    public void After_a_battle_the_player_stands_where_it_began() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var spot = (NpcMonster)Place(Record(NPCType.MonsterNormal));
            spot.localTimeDespawn = DateTime.MaxValue;
            game.WalkUpTo(spot).Until(() => Battles.IsOn);
            var start = Hub.player.Object.Position;
            bool fallsFree = false;

            // However slow the frames, nobody may stand in the world with no ground under them.
            game.Until(() =>
                {
                    fallsFree |=
                        !Hub.worldMapController.mainMapController.Object.ActiveSelf
                        && (
                            Hub.player.characterController.IsRunning
                            || Hub.monster.characterController.IsRunning
                        );
                    return Battles.IsOn
                        && Zel.ZelGuiManager.Instance is { battleScreen.IsRunning: true };
                })
                .Tap("Run_away")
                .Until(() => !Battles.IsOn)
                .Wait(1);
            Assert.False(fallsFree);
            Assert.InRange(Vector3.Distance(Hub.player.Object.Position, start), 0, 0.05f);
        });

    /// <summary>Rides into the creature of the coast's terrace grass, and runs from it.</summary>
    static NpcMonster RunInTerraceGrass(Driver game)
    {
        var grass = new Content.Spot(Content.Coast.Map, "terrace_grass_1");
        game.EnterStory(
            (11, 0, 0),
            near: grass.Moved(-3, 0),
            level: 30,
            prepare: saved => saved.WorldData.GetMapDataRuntime(1).completeIntroMap = true
        );
        Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
        Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
        game.UntilWalking().Wait(1);
        var spot = NpcController
            .OnShow.OfType<NpcMonster>()
            .MinBy(wild => Vector3.Distance(wild.GetObjectPosition(), grass.Position))!;
        spot.localTimeDespawn = DateTime.MaxValue;
        game.Steer(
            () => Hub.NoBattle ? null : Vector2.Normalize((spot.GetObjectPosition() - Here).XZ()),
            "the ride into the creature"
        );
        game.Until("Line-up").Tap("Run_away").UntilWalking();
        return spot;
    }

    /// <summary>Holds the stick over until a time on the game's clock, in frames as long as a slow machine's.</summary>
    static void PushInLongFrames(Driver game, Vector2 push, float until, float frame)
    {
        var rest = UiQuery.Tappables().Find(item => item.Element is Joystick).Element!.ScreenRect;
        InputQueue.PointerDown(rest.Center);
        InputQueue.PointerMove(rest.Center + push * rest.Width);
        while (Time.Seconds < until && !Battles.IsOn)
            game.SlowFrames(1, frame);
        InputQueue.PointerUp(rest.Center);
        game.Frames();
    }

    /// <summary>Paces a small ring round its spot, as the monsters in the grass do.</summary>
    static NPCDataConfig Roaming(NPCDataConfig record)
    {
        const int Points = 5;
        const float Radius = 0.9f;
        var path = record.patrolPathData;
        (path.patrolPathMode, path.waitTime) = (PatrolPathMode.Roaming, 1);
        path.pathWaypointLocalPos =
        [
            .. Enumerable
                .Range(0, Points)
                .Select(point => float.SinCos(float.Tau * point / Points))
                .Select(turn => new Vector3(turn.Cos, 0, turn.Sin) * Radius),
        ];
        return record;
    }

    [Fact]
    public void A_story_monster_needs_only_one_list_and_may_be_taken_away_in_mid_battle() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            for (int draw = 0; draw < 20; draw++)
                Remove(
                    Cast(new NPCMonsterNormalQuest { data = new() { monsters = Team().monsters } })
                );

            var first = Cast(
                new NPCMonsterFollowQuest2
                {
                    grassMonsterID = SpeciesIds.WaterStarter,
                    fireMonsterID = 1,
                }
            );
            Assert.Equal("Mermew", first.data.name);

            game.WalkUpTo(first).PlayBattle();
            Remove(first);
            game.LeaveBattle().Wait(0.5f);
            Assert.True(IsWorldFree);
        });

    [Fact]
    public void Candidates_are_drawn_by_their_weights() =>
        Playthrough.Once(_ =>
        {
            List<MonsterOnMapConfig> list =
            [
                .. new[] { 1, 0, 3 }.Select(weight => new MonsterOnMapConfig
                {
                    monster_spawn_rate = weight,
                }),
            ];
            var draws = Enumerable
                .Range(0, 2000)
                .CountBy(_ => NpcMonster.GetMonsterIndexRandom(list))
                .ToDictionary();

            Assert.Equal([0, 2], draws.Keys.Order());
            Assert.InRange(draws[0], 440, 600);
        });
}
