using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

public class FigureRoomTests
{
    /// <summary>A few pixels of hair or a glove over the other's edge are no matter.</summary>
    const float Grazing = 4;

    /// <summary>
    /// Walking straight at someone who stands still, from each side, on foot and on the bicycle, the player stops
    /// where both figures read whole: side by side apart, in front low enough to leave the other's body clear,
    /// behind with head and shoulders clear and still in reach to talk. Walking past a little to one side, or
    /// just inside the reach of their back, the player slides on by as before.
    /// </summary>
    [Fact]
    public void Walking_at_someone_the_player_stops_where_both_figures_read_whole() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            (record.center, record.beginRadius) = (TalkReach.Center, TalkReach.Radius);
            var talker = Place(record);
            var other = (HumanController)talker.character;
            (Key Key, Vector3 From, int Vehicle)[] walks =
            [
                (Key.W, -Vector3.UnitZ, UserDataRuntime.None),
                (Key.S, Vector3.UnitZ, UserDataRuntime.None),
                (Key.D, -Vector3.UnitX, UserDataRuntime.None),
                (Key.A, Vector3.UnitX, UserDataRuntime.None),
                (Key.W, -Vector3.UnitZ, EquipmentIds.Bicycle),
                (Key.S, Vector3.UnitZ, EquipmentIds.Bicycle),
                (Key.D, -Vector3.UnitX, EquipmentIds.Bicycle),
                (Key.A, Vector3.UnitX, EquipmentIds.Bicycle),
            ];
            foreach (var (key, from, vehicle) in walks)
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                Hub.player.SpawnVehicle(vehicle);
                game.StandAt(Post + from * 4).Press(key, 2).Wait(0.5f);
                string what = $"From {from} on {vehicle}, at {Here - Post}";

                Assert.True(Hub.player.characterController.Velocity == Vector3.Zero, what);
                game.Until(() => Bark.OffersTalk, 3, $"{what}: the talk");
                var (player, them) = (Seen(Hub.player), Pictured.ScreenRect(other, asDrawn: true));
                if (from.X != 0)
                {
                    float gap = from.X < 0 ? them.Min.X - player.Max.X : player.Min.X - them.Max.X;
                    Assert.InRange(gap, -Grazing, Screen.Width / 12f);
                }
                else
                {
                    // A wheel under the other is no more than legs are.
                    var rider = Pictured.ScreenRect(Hub.player, asDrawn: true);
                    var (back, front) = from.Z > 0 ? (rider, them) : (them, rider);
                    float covered = Math.Max(0, Math.Min(back.Max.Y, front.Max.Y) - back.Min.Y);
                    float share = covered / back.Height;
                    Assert.True(
                        from.Z > 0 ? share < 0.55f : share < 0.25f,
                        $"{what}: {share:P0} of the one behind is covered"
                    );
                }
            }

            Saved.UserData.CurrentVehicleID = UserDataRuntime.None;
            Hub.player.SpawnVehicle(UserDataRuntime.None);
            game.StandAt(Post + new Vector3(-4, 0, 1.15f)).Press(Key.D, 3);
            Assert.True(
                Here.X > Post.X + 1.5f,
                $"Walking by behind, the player stopped at {Here - Post}"
            );
            game.StandAt(Post + new Vector3(0.45f, 0, -4)).Press(Key.W, 3);
            Assert.True(Here.Z > Post.Z + 1.5f, $"Walking by, the player stopped at {Here - Post}");

            // A keeper whose zone is small, as a shop's is, is still walked right up to.
            var zone = (SphereCollider)talker.trigger;
            (zone.Center, zone.Radius) = (new(0, 0.6f, 0), 0.8f);
            game.StandAt(Post - 4 * Vector3.UnitZ).Until(() => !Bark.OffersTalk).Press(Key.W, 2);
            game.Until(() => Bark.OffersTalk, 3, $"the small zone, from {Here - Post}");
        });

    /// <summary>
    /// The guide arrow's way goes round the room of someone who stands right on the straight line to the goal,
    /// and holds to its side: following it from each side, on foot and on the bicycle, the player gets past
    /// them to the goal rather than being held at the edge of their room, and the arrow never swings back; and
    /// from inside their room, as after a talk, it leads out and round.
    /// </summary>
    [Fact]
    public void Following_the_arrow_past_someone_in_its_way_the_player_gets_there() =>
        Playthrough.Once(game =>
        {
            const float Arrived = 0.5f;
            const float MostSeconds = 12;
            game.EnterYard();
            Place(Record(NPCType.Static));
            Vector3[] sides = [-Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX];
            foreach (int vehicle in (ReadOnlySpan<int>)[UserDataRuntime.None, EquipmentIds.Bicycle])
            foreach (var side in sides)
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                Hub.player.SpawnVehicle(vehicle);
                var goal = Post - side * 4;
                game.StandAt(Post + side * 4).Wait(0.5f);
                var pointed = game.FollowArrow(goal, Arrived, MostSeconds);
                for (int i = 1; i < pointed.Count; i++)
                    Assert.True(
                        Vector2.Dot(pointed[i - 1], pointed[i]) > -0.5f,
                        $"From {side} on {vehicle}, the arrow swung from {pointed[i - 1]} to {pointed[i]}"
                    );
            }

            // Just after a talk in front of them, well inside their room, the way leads out of it and round.
            Saved.UserData.CurrentVehicleID = UserDataRuntime.None;
            Hub.player.SpawnVehicle(UserDataRuntime.None);
            game.StandAt(Post - 1.2f * Vector3.UnitZ).Wait(0.5f);
            game.FollowArrow(Post + 4 * Vector3.UnitZ, Arrived, MostSeconds);
        });

    /// <summary>
    /// Mum stands a little north of the yard's fence, which cuts her room short: walking along the fence either
    /// way, right against it or a little off it, the player slides on by between the two, not held at her corner.
    /// </summary>
    [Fact]
    public void Walking_along_a_fence_past_someone_near_it_the_player_slides_on_by() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((1, 0, 1), near: Content.Vale.HomeYard.Moved(3, 0));
            game.Until(() => game.CanTap(TutBase.FocusName), 10, "the first lesson");
            while (game.CanTap(TutBase.FocusName))
                game.TapHand().Wait(1);
            var mum = QuestHandler.CurrentStep!.npcsInQuestStep.First(npc =>
                npc.DisplayName == "Mum"
            );
            var at = mum.GetObjectPosition();
            foreach (float north in (ReadOnlySpan<float>)[-1.25f, -0.9f])
            foreach (float east in (ReadOnlySpan<float>)[-2.5f, 2.5f])
            {
                game.StandAt(at + new Vector3(east, 0, north));
                game.Until(() => StoryWorld.IsCalm, 10, "the world to be free");
                game.Press(east < 0 ? Key.D : Key.A, 2);
                float past = (Here.X - at.X) * -MathF.Sign(east);
                Assert.True(past > 1.5f, $"From {east}, {north} the player stopped at {Here - at}");
            }
        });

    /// <summary>
    /// Walking at Old Barnaby from behind and a little to one side, as from the waypoint north of him, or at Mum
    /// from beside and a little behind, the player slides round the edge of their room and stops where both
    /// figures read whole, rather than sinking into it where it reaches further and standing inside them.
    /// </summary>
    [Fact]
    public void Sliding_round_someone_the_player_stops_where_both_figures_read_whole() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((1, 0, 1), near: Content.Vale.HomeYard.Moved(3, 0));
            game.Until(() => game.CanTap(TutBase.FocusName), 10, "the first lesson");
            while (game.CanTap(TutBase.FocusName))
                game.TapHand().Wait(1);
            var mum = QuestHandler
                .CurrentStep!.npcsInQuestStep.First(npc => npc.DisplayName == "Mum")
                .character;
            var barnaby = game.Npc(101).character;
            (BaseController Whom, Vector3 From, Key Key, float Seconds)[] walks =
            [
                (barnaby, new(0.5f, 0, 3.6f), Key.S, 0.9f),
                (barnaby, new(-0.4f, 0, 3.6f), Key.S, 0.9f),
                (barnaby, new(0.3f, 0, 3.6f), Key.S, 1.5f),
                (barnaby, new(0.6f, 0, 3.6f), Key.S, 0.9f),
                (mum, new(-2.8f, 0, 0.3f), Key.D, 0.7f),
                (mum, new(-2.8f, 0, 0.9f), Key.D, 0.9f),
            ];
            foreach (var (whom, from, key, seconds) in walks)
            {
                game.StandAt(whom.Object.Position + from);
                game.Until(() => StoryWorld.IsCalm, 10, "the world to be free");
                game.Press(key, seconds).Wait(0.5f);
                AssertBothRead(whom, $"From {from} by {key}");
            }
        });

    /// <summary>
    /// From the door where a new game begins, a little north of Mum's line, holding Right walks the player up to
    /// her side, where both read whole, and however long it is held, no further round behind her, where she
    /// would hide them.
    /// </summary>
    [Fact]
    public void Holding_a_key_at_someones_side_the_player_stops_beside_them() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((1, 0, 1));
            game.Until(() => game.CanTap(TutBase.FocusName), 10, "the first lesson");
            while (game.CanTap(TutBase.FocusName))
                game.TapHand().Wait(1);
            var mum = QuestHandler
                .CurrentStep!.npcsInQuestStep.First(npc => npc.DisplayName == "Mum")
                .character;
            var door = Here;
            foreach (float seconds in (ReadOnlySpan<float>)[0.8f, 2])
                AssertStopsAtTheSide(game, mum, door, seconds, $"By {seconds} s");
        });

    /// <summary>
    /// Walking at Professor Rockford by the lab from the west, a little behind his line, the player stops at his
    /// side rather than sliding round behind his round figure, which would hide all but their hair.
    /// </summary>
    [Fact]
    public void Walking_at_someones_side_from_a_little_behind_the_player_stops_beside_them() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((3, 0, 0), near: Content.Vale.LabYard.Moved(-3, 0));
            var professor = QuestHandler
                .CurrentStep!.npcsInQuestStep.First(npc => npc.DisplayName.Contains("Rockford"))
                .character;
            foreach (float north in (ReadOnlySpan<float>)[0.3f, 0.6f, 0.9f])
            {
                var start = professor.Object.Position + new Vector3(-3, 0, north);
                AssertStopsAtTheSide(game, professor, start, 0.8f, $"From {north} north");
            }
        });

    /// <summary>
    /// Riding a step towards Maestro Velour from just off the board, west of him and a little behind or in
    /// front, the rider stops beside him in sight, not hidden behind his cape.
    /// </summary>
    [Fact]
    public void Riding_up_to_someone_from_beside_the_rider_stops_in_sight() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((13, 2, 0), near: Content.Coast.Island.Moved(-3, 0));
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            var velour = QuestHandler
                .CurrentStep!.npcsInQuestStep.First(npc => npc.DisplayName == "Maestro Velour")
                .character;
            foreach (float north in (ReadOnlySpan<float>)[-0.6f, -0.2f, 0.2f, 0.5f, 0.8f, 1.1f])
            foreach (float seconds in (ReadOnlySpan<float>)[0.3f, 0.6f])
            {
                game.StandAt(velour.Object.Position + new Vector3(-2.6f, 0, north));
                game.Until(() => StoryWorld.IsCalm, 10, "the world to be free");
                game.Press(Key.D, seconds).Wait(0.5f);
                AssertBothRead(velour, $"From {north} north by {seconds} s");
            }
        });

    /// <summary>
    /// Stands the player at <paramref name="start"/> west of someone, holds Right for some seconds, and checks
    /// that the player stopped at their side, on the line they came along, where both read whole.
    /// </summary>
    static void AssertStopsAtTheSide(
        Driver game,
        BaseController whom,
        Vector3 start,
        float seconds,
        string how
    )
    {
        game.StandAt(start);
        game.Until(() => StoryWorld.IsCalm, 10, "the world to be free");
        var from = Here - whom.Object.Position;
        game.Press(Key.D, seconds).Wait(0.5f);
        var at = Here - whom.Object.Position;
        Assert.True(
            at.X < 0 && MathF.Abs(at.Z - from.Z) < 0.1f,
            $"{how}: from {from} the player went round to {at}"
        );
        AssertBothRead(whom, $"{how}, from {from}");
    }

    /// <summary>Where the player stopped by someone, neither covers so much of the other that it reads as hidden.</summary>
    static void AssertBothRead(BaseController whom, string how)
    {
        var (player, them) = (
            Pictured.ScreenRect(Hub.player, asDrawn: true),
            Pictured.ScreenRect(whom, asDrawn: true)
        );
        string what = $"{how}, at {Here - whom.Object.Position}";
        float across = Math.Min(player.Max.X, them.Max.X) - Math.Max(player.Min.X, them.Min.X);
        if (across <= Grazing)
            return;
        bool isBehind = Here.Z > whom.Object.Position.Z;
        var (back, front) = isBehind ? (player, them) : (them, player);
        float covered = Math.Max(0, Math.Min(back.Max.Y, front.Max.Y) - back.Min.Y);
        float share = across / back.Width * (covered / back.Height);
        Assert.True(
            share < (isBehind ? 0.55f : 0.25f),
            $"{what}: {share:P0} of the one behind is covered"
        );
    }

    /// <summary>The player's figure on the screen, with the vehicle that they ride, turned as it is.</summary>
    static Rect Seen(PlayerController player)
    {
        var seen = Pictured.ScreenRect(player, asDrawn: true);
        var ridden = player.Object.Children.FirstOrDefault(child =>
            child.ActiveSelf && child.Name.Contains("vehicles")
        );
        if (ridden?.Get<ModelRenderer>() is not { } bike)
            return seen;
        var (camera, body) = (Camera.Main!, player.Object);
        foreach (float end in new[] { bike.Model.Extent.Min.Z, bike.Model.Extent.Max.Z })
        {
            var point = camera.WorldToScreen(body.Position + body.Forward * end).XY();
            seen = Rect.FromMinMax(Vector2.Min(seen.Min, point), Vector2.Max(seen.Max, point));
        }
        return seen;
    }
}
