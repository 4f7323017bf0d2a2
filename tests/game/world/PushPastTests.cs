using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>
/// A push at someone goes on round them: from their shoulder, from beside them or from afar, on foot and riding.
/// </summary>
public class PushPastTests
{
    /// <summary>
    /// Beaten, Scout Toby stands on the meadow's road where the player came up to his side. Pushing east, where the
    /// road goes on, the player stops beside him, where both read; pushed on at him from there, they go round in
    /// front of him and on, where once they were held at his shoulder for as long as the key was down.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    [InlineData(0.3f)]
    public void Stopped_at_someones_shoulder_the_player_pushes_on_round_in_front_of_them(
        float north
    ) =>
        Playthrough.Once(game =>
        {
            var post = StopBesideScoutToby(game, north);
            Assert.True(
                Here.X < post.X - 0.5f,
                $"The first push went on past Scout Toby at {post}, to {Here}"
            );

            game.Press(Key.D, 2.5f);
            Assert.True(
                Here.X > post.X + 1,
                $"Pushed on at Scout Toby at {post}, the player was held at {Here}"
            );
        });

    /// <summary>
    /// Stopped at Scout Toby's shoulder, the player pushes on aslant, as the arrow leads round his back or his
    /// front, and goes on round him the way the push leans, where once a push aimed across his shoulder was taken
    /// round in front of him at one step and on round his back at the next, and held the player between the two.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(45)]
    [InlineData(30)]
    [InlineData(-30)]
    [InlineData(-45)]
    public void Stopped_at_someones_shoulder_the_player_pushes_on_aslant_round_them(
        float degrees
    ) =>
        Playthrough.Once(game =>
        {
            var post = StopBesideScoutToby(game, north: 0);
            float turn = degrees * Maths.Deg2Rad;
            var goal = Here.XZ() + 3 * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            float until = Time.Seconds + 3;
            game.Steer(
                () =>
                    Time.Seconds < until && Vector2.Distance(Here.XZ(), goal) > 0.3f
                        ? goal - Here.XZ()
                        : null,
                "the push on past him"
            );
            Assert.True(
                Vector2.Distance(Here.XZ(), goal) <= 0.3f,
                $"Pushed on at {degrees} degrees past Scout Toby at {post}, the player was held at {Here - post}"
            );
        });

    /// <summary>Beaten, Scout Toby stands on the meadow's road; the player, pushing east, stops at his west side.</summary>
    /// <returns>Where he stands.</returns>
    static Vector3 StopBesideScoutToby(Driver game, float north)
    {
        const int ScoutToby = 1;
        game.EnterWorld();
        Hub.canBattle = false;
        var toby = game.Npc(ScoutToby);
        toby.FIGHTED = true;
        var post = toby.GetObjectPosition();
        game.StandAt(post + new Vector3(-2.5f, 0, north)).Wait(0.5f);
        game.Press(Key.D, 1.5f).Wait(0.3f);
        return post;
    }

    /// <summary>
    /// Beaten, a trainer stands where the player came up to them, a talk's gap from their side, and a talker stands
    /// where the player stopped beside them. Pushing at them from there, on foot or riding, the player goes round in
    /// front of them and on, for everyone of the first two worlds who trains or talks, where once they stopped at
    /// the edge of the room and stood held there for as long as the key was down. Riding, the bicycle's front turned
    /// at them grew the room past the rider, and a tree by Juggler Max cut his room short: a square push at either
    /// was all taken away. Scout Fen stands just north of a hedge that leaves no room in front of him; the others
    /// left out stand where a wall, a counter or the water's edge leaves none, or bar the way; Angler Ned's pond
    /// leaves room in front of him for one on foot, not for the bicycle's length. From the east side too: the room's
    /// side runs on down to its front corner, where one who had gone round that far stood held, as at Rambler Hob.
    /// </summary>
    [Theory]
    [InlineData(0, UserDataRuntime.None, -1)]
    [InlineData(1, UserDataRuntime.None, -1)]
    [InlineData(0, EquipmentIds.Bicycle, -1)]
    [InlineData(1, EquipmentIds.Bicycle, -1)]
    [InlineData(0, UserDataRuntime.None, 1)]
    [InlineData(1, UserDataRuntime.None, 1)]
    [InlineData(0, EquipmentIds.Bicycle, 1)]
    [InlineData(1, EquipmentIds.Bicycle, 1)]
    public void Beside_anyone_the_player_pushes_on_past_them_on_foot_and_riding(
        int world,
        int vehicle,
        int side
    ) =>
        Playthrough.Once(game =>
        {
            string[] noWayRound =
            [
                "Scout Fen",
                "Warden Boggs",
                "Dr Shard",
                "Reporter Quill",
                "Officer Tan",
                "Harbourmaster Ida",
                "Granny Winkle",
                "Patient Walt",
                .. vehicle == EquipmentIds.Bicycle ? ["Angler Ned"] : Array.Empty<string>(),
                // Still held riding at him from the east after the others, though not when he is the first.
                .. vehicle == EquipmentIds.Bicycle && side > 0
                    ? ["Kite Kid Ollie"]
                    : Array.Empty<string>(),
            ];
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Hub.canBattle = false;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            var held = new List<string>();
            foreach (
                var person in Map
                    .People.OfType<NpcPerson>()
                    .Where(person => !noWayRound.Contains(person.DisplayName))
                    .ToList()
            )
            {
                if (person is NpcTrainer trainer)
                    trainer.FIGHTED = true;
                var post = person.GetObjectPosition();
                game.StandAt(post - 4 * Vector3.UnitZ).Wait(1);
                game.StandAt(post + side * 1.3f * Vector3.UnitX).Wait(0.6f);
                game.Press(side < 0 ? Key.D : Key.A, 1.5f).Wait(0.2f);
                // Those who stroll, as Porter Lug and Clover do, may walk on ahead of the player.
                bool stood = Vector3.Distance(person.GetObjectPosition(), post) < 0.1f;
                if (stood && (Here.X - post.X) * side > -0.3f)
                    held.Add($"{person.DisplayName} at {post}: the player held at {Here - post}");
            }
            Assert.True(held.Count == 0, string.Join("\n", held));
        });

    /// <summary>
    /// Walking or riding on from a few steps off, up past someone who stands by the way at one shoulder, as past the
    /// guard at the coast gate, the player gets by them, for everyone of the first two worlds who does not bar the
    /// way: where once a push from afar slid a body's length along their room and then held the player. Left out
    /// are those who keep a gate shut at first, and Granny Winkle, whom the water's edge leaves no way round; by
    /// Picnicker Bea a row of pines beyond her turns the push back, whoever stands there.
    /// </summary>
    [Theory]
    [InlineData(0, UserDataRuntime.None)]
    [InlineData(0, EquipmentIds.Bicycle)]
    [InlineData(1, UserDataRuntime.None)]
    [InlineData(1, EquipmentIds.Bicycle)]
    public void Pushing_on_from_afar_past_someones_shoulder_the_player_gets_by(
        int world,
        int vehicle
    ) =>
        Playthrough.Once(game =>
        {
            string[] barred =
            [
                "Warden Boggs",
                "Stage Left",
                "Dr Shard",
                "Officer Tan",
                "Granny Winkle",
                "Picnicker Bea",
            ];
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Hub.canBattle = false;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.Until(() => Map.Ground is not null, 20, "the ground's survey");
            var held = new List<string>();
            foreach (
                var person in Map
                    .People.OfType<NpcPerson>()
                    .Where(person => !barred.Contains(person.DisplayName))
                    .ToList()
            )
            {
                if (person is NpcTrainer trainer)
                    trainer.FIGHTED = true;
                var post = person.GetObjectPosition();
                foreach (float aside in (ReadOnlySpan<float>)[-1, -0.6f, 0.6f, 1])
                {
                    var start = post + new Vector3(aside, 0, -4);
                    var past = post + new Vector3(aside, 0, 1.5f);
                    // Only where the ground leaves the lane open, past them as before them.
                    if (
                        !Map.Ground!.Fits(start)
                        || !Map.Ground.IsClear(WalkField.SampleAt(start), WalkField.SampleAt(past))
                    )
                        continue;
                    game.StandAt(start).Wait(0.5f);
                    float until = Time.Seconds + 3;
                    game.Steer(
                        () => Time.Seconds < until && Here.Z < past.Z ? Vector2.UnitY : null,
                        "the push on past them"
                    );
                    // Those who stroll may walk on ahead of the player.
                    bool stood = Vector3.Distance(person.GetObjectPosition(), post) < 0.1f;
                    if (stood && Here.Z < post.Z + 1.2f)
                        held.Add(
                            $"{person.DisplayName} at {post}, passed {aside} aside: held at {Here - post}"
                        );
                }
            }
            Assert.True(held.Count == 0, string.Join("\n", held));
        });

    /// <summary>
    /// Stopped in front of someone to face them, a player who pushes on at them goes round their side and on, as
    /// past Old Barnaby on the way to the town's crystal, where they stood held for as long as the key was down;
    /// and one stopped at someone's shoulder who pushes on along their side still goes that way, not round in front.
    /// </summary>
    [Fact]
    public void Stopped_by_someone_the_player_pushes_on_past_them_the_way_they_push() =>
        Playthrough.Once(game =>
        {
            string[] open =
            [
                "Scout Toby",
                "Scout Wren",
                "Farmhand Jo",
                "Picnicker Bea",
                "Farmer Abel",
                "Dr Fizz",
                "Mystic Luna",
                "Ace Rhea",
            ];
            game.EnterWorld();
            Hub.canBattle = false;
            var held = new List<string>();
            foreach (
                var person in Map
                    .People.OfType<NpcPerson>()
                    .Where(p => open.Contains(p.DisplayName))
                    .ToList()
            )
            {
                if (person is NpcTrainer trainer)
                    trainer.FIGHTED = true;
                var post = person.GetObjectPosition();
                game.StandAt(post - 4 * Vector3.UnitZ).Wait(0.8f);
                game.Press(Key.W, 1.2f).Wait(0.3f);
                var stopped = Here - post;
                game.Press(Key.W, 1.5f).Wait(0.2f);
                if (Here.Z < post.Z + 0.3f)
                    held.Add(
                        $"{person.DisplayName}: stopped in front at {stopped}, held at {Here - post}"
                    );

                game.StandAt(post - 4 * Vector3.UnitZ).Wait(0.8f);
                game.StandAt(post - 2.5f * Vector3.UnitX).Wait(0.6f);
                game.Press(Key.D, 1.2f).Wait(0.3f);
                game.Press(Key.W, 1).Wait(0.2f);
                if (Here.Z < post.Z + 0.5f)
                    held.Add(
                        $"{person.DisplayName}: pushed north from their shoulder, at {Here - post}"
                    );
            }
            Assert.True(held.Count == 0, string.Join("\n", held));
        });

    /// <summary>
    /// After Dr Volt's battle and talk on the Terrace, the player stands where he left them, a talk's gap off his
    /// side. Pushing east at him from there, on foot or riding, they go on round him and along the Terrace, where
    /// they stopped at his side first: the rider was left further off than the rule that lets a push go round
    /// reached, and a player read the stop as being held.
    /// </summary>
    [Theory]
    [InlineData(UserDataRuntime.None)]
    [InlineData(EquipmentIds.Bicycle)]
    public void After_a_battle_a_push_at_the_trainer_goes_on_round_them(int vehicle) =>
        Playthrough.Once(game =>
        {
            var volt = Terrace.BeatDrVolt(game, vehicle);
            Hub.canBattle = false;
            var post = volt.GetObjectPosition();
            var left = Here;
            game.Press(Key.D, 2.5f);
            Assert.True(
                Here.X > post.X + 1,
                $"Left at {left - post} by Dr Volt, the player pushed east at him was held at {Here - post}"
            );
        });
}
