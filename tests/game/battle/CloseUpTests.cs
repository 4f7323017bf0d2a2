using Vexlor.Content;
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests.Battle;

public class CloseUpTests
{
    /// <summary>A view 10 behind the field and 4 up, looking along +z.</summary>
    static readonly Vector3 Behind = new(0, 4, -10);

    // Two a side, a striker that came at its foe from the corner, along the view, was drawn in front of it.
    [Theory]
    [InlineData(1, 0, 0)] // side by side across the view: it stays
    [InlineData(0, 1, 35)] // one behind the other along the view: as far round as it may
    [InlineData(1, 1, 35)] // on the diagonal, a quarter turn short: as far as it may
    [InlineData(3, 1, 18.43f)] // nearly across: the rest of the way
    public void The_close_up_turns_to_look_across_the_pair_as_far_as_it_may(
        float pairX,
        float pairZ,
        float degrees
    )
    {
        var turned = Vexlor.Game.Battle.PairFocus.Across(Behind, new(pairX, 0, pairZ));
        float angle =
            MathF.Acos(
                Vector3.Dot(
                    Vector3.Normalize(Behind with { Y = 0 }),
                    Vector3.Normalize(turned with { Y = 0 })
                )
            ) * Maths.Rad2Deg;
        Assert.Equal(degrees, angle, precision: 1);
        Assert.Equal(Behind.Y, turned.Y);
        Assert.Equal(
            (Behind with { Y = 0 }).Length(),
            (turned with { Y = 0 }).Length(),
            precision: 3
        );
    }

    // Drawn back for a broad pair, a close-up in the Meadow Gym stood behind its glass wall, which was all it showed.
    [Theory]
    [InlineData(0, 2.25f, 6, 2.25f, 4, 2.25f)] // across the east wall: on its line, looking the same way
    [InlineData(0, 2.25f, 6, -7.75f, 3.15f, -3)] // out through the corner: held by the wall that it meets first
    [InlineData(0, 2.25f, 3, 0, 3, 0)] // inside: where it was
    public void An_eye_beyond_a_rooms_wall_comes_in_along_its_sight(
        float sightX,
        float sightZ,
        float eyeX,
        float eyeZ,
        float keptX,
        float keptZ
    )
    {
        BattleField.SetWalls(Rect.FromMinMax(new(-4.7f, -3.7f), new(4.7f, 8.7f)));
        try
        {
            var kept = BattleField.InsideRoom(new(eyeX, 3, eyeZ), new(sightX, 1, sightZ));
            Assert.Equal(keptX, kept.X, precision: 2);
            Assert.Equal(keptZ, kept.Z, precision: 2);
            // Still on the line from what it looks at.
            float share = (kept.X - sightX) / (eyeX - sightX);
            Assert.Equal(1 + 2 * share, kept.Y, precision: 2);
        }
        finally
        {
            BattleField.SetWalls(null);
        }
    }

    /// <summary>
    /// Every view of a battle, the close-ups that draw back for a broad pair among them, stands inside the walls of
    /// each arena that is a room: the gyms, the lamp room and the theatre.
    /// </summary>
    [Fact]
    public void Every_battle_view_stays_inside_the_rooms_walls() =>
        Playthrough.Once(game =>
        {
            const int Lampion = SpeciesIds.FireStarter;
            const int Podwiggle = 3;
            int[] rooms =
            [
                Arenas.MeadowGym,
                Arenas.EmberGym,
                Arenas.WispGym,
                Arenas.SummitGym,
                Arenas.Lighthouse,
                Arenas.Theatre,
            ];
            game.EnterWorld();
            foreach (var (index, arena) in rooms.Index())
            {
                bool isDouble = index % 2 == 1;
                game.BringTeam((Lampion, 24), (Lampion, 24));
                game.StartTrainerBattle([(Podwiggle, 16), (Podwiggle, 16)], isDouble, arena: arena);
                var room =
                    BattleField.Room
                    ?? throw new Xunit.Sdk.XunitException($"Arena {arena} is not seen as a room.");
                // A hair over, for the rounding of a blend between two views that stand on the line.
                var walls = room.Inflate(0.01f);
                game.FightUntil(() =>
                {
                    var eye = Camera.Main!.Object.Position;
                    Assert.True(
                        walls.Contains(new(eye.X, eye.Z)),
                        $"In arena {arena}, the view stood at {eye}, outside {room} ({Director.Current})."
                    );
                    return Battles.IsDecided;
                });
                game.LeaveBattle(catches: false);
            }
            game.StartTrainerBattle([(Podwiggle, 16)], arena: Arenas.Meadow);
            Assert.Null(BattleField.Room);
        });
}
