/*
 * Places the player at named spots of the first world, walks over the road to the coast, then does
 * the same there, with a picture named after each spot.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>The sights of both worlds, as the player sees them, and the walk between the two.</summary>
sealed class LandmarkTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld();
        Visit(
            game,
            "start",
            "lab_yard",
            "orchard",
            "pond_bank",
            "meadow_fork",
            "ruins",
            "farm_yard",
            "falls",
            "elder_tree",
            "gym_1_yard",
            "fairground",
            "coast_road"
        );
        // Starting two units short of the road lets the walk itself make the change of world. The
        // coast's names are looked up in Wayfinding.CurrentMap, so the second Visit has to come
        // after it.
        game.StandAt(Maps.World(0)["road_to_coast"].Moved(0, -2).Position)
            .WalkTo("road_to_coast")
            .UntilWalking();
        Visit(
            game,
            "coast_entrance",
            "strand",
            "cove",
            "harbour_square",
            "pier_end",
            "tower_yard",
            "gym_2_yard",
            "hollow",
            "idols",
            "cape"
        );
    }

    static void Visit(Driver game, params string[] places)
    {
        // Done on each call, because the second call runs in another world.
        GameplaySceneManager.Instance.worldMapController.mainMapController.npcHolder.SetActive(
            false
        );
        foreach (string place in places)
            game.StandAt(Wayfinding.CurrentMap[place].Position).Wait(0.8f).Shot(place);
    }
}
