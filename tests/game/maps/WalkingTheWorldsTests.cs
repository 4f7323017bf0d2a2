/*
 * Walks the player to the named landmarks of a world in turn and steers them about at random at
 * each, checking that they end on land. NPCs and trigger points are switched off beforehand, so
 * neither can interrupt a walk. The landmarks form one continuous journey, so their order in the
 * test data matters.
 */
using Vexlor.Content;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class WalkingTheWorldsTests
{
    [Theory]
    [InlineData(0, "ruins farm_yard gym_1_yard elder_tree coast_road")]
    [InlineData(1, "strand pier_end tower_yard gym_2_yard")]
    public void The_landmarks_can_be_walked_to_and_blundering_about_them_does_no_harm(
        int world,
        string places
    ) =>
        Playthrough.Once(game =>
        {
            const int Blunders = 12;
            game.EnterWorld(prepare: saved => saved.TransformData.currentWorldID = world);
            Map.npcHolder.SetActive(false);
            foreach (
                var trigger in Map.Object.GetAllInChildren<TriggerPoint>(includeInactive: true)
            )
                trigger.SetActive(false);

            foreach (string name in places.Split(' '))
            {
                var place = Maps.World(world)[name].Position;
                game.WalkTo(place);
                AssertAt(place, within: 0.8f);

                // Walking on to the next landmark proves that this left the player neither lost nor stuck.
                for (int blunder = 0; blunder < Blunders; blunder++)
                {
                    var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
                    // The end time is fixed before steering starts; the steering returns null once
                    // it has passed, which ends the blunder after 0.5 to 3 seconds.
                    float until = Time.Seconds + Chance.Range(0.5f, 3);
                    game.Steer(() => Time.Seconds < until ? new(sin, cos) : null, "a blunder");
                    Assert.Equal(Footing.Land, Maps.World(world).Grid.At(Here.XZ()).Footing);
                }
            }
        });
}
