/*
 * Works the map screen from a saved game prepared with the rights and waypoints it needs. Run
 * zooms and taps through the places of both worlds first, then follows the teleporting lesson to
 * its arrival. Last it opens the fast travel screen over the home screen.
 */
using Quon;
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Both worlds' maps, near and far, the teleporting lesson, and fast travel.</summary>
sealed class MapScreenTour : ITour
{
    const int WindmillQuest = 5;

    public void Run(Driver game)
    {
        game.EnterWorld(
            quest: WindmillQuest,
            prepare: saved =>
            {
                saved.UserData.CanTeleporting = true;
                saved.OtherData.TutCatch = true;
                // The second world's harbour waypoint is tapped later, so one there is found
                // beforehand.
                saved.FindWaypoint(world: 1, waypoint: 0);
            }
        );
        game.Wait(3.5f)
            .OpenMap()
            .Shot("map-open")
            .Zoom(2)
            .Wait(1)
            .Shot("map-closer")
            .Zoom(1)
            .Wait(1)
            .Shot("map-closer-still")
            .Zoom(-3)
            .Tap("Map_Vale_lab_door")
            .Wait(3)
            .Shot("map-place");
        game.Zoom(-6).Tap("Map_quest").Wait(0.3f).Shot("map-quest");
        game.Zoom(12).Shot("map-near");
        game.Tap("Map_Coast").Zoom(-6).Tap("Map_Coast_waypoint_harbour");
        game.Wait(0.3f).Shot("map-waypoint").Tap("Map_Vale");

        GuiManager.Current.MapScreen.ShowTutTeleport(null);
        game.Wait(0.5f).Shot("map-lesson-waypoint").FollowTheHand();
        game.Wait(0.5f).Shot("map-lesson-travel").FollowTheHand().UntilArrived();

        // Select is lazy, so the markers are made when the spread below reads it, once. Their
        // names are what the last tap looks for.
        var places = new[] { "home_door", "lab_door", "shop_door" }.Select(door =>
            new SceneObject($"Map_Vale_{door}").At(Maps.World(0)[door].Moved(0, -1).Position)
        );
        FastTravelScreen.TemplateOf([.. places]).Instantiate(GuiManager.Current.HomeScreen.Object);
        game.Tap("Map_Vale_lab_door").Wait(0.5f).Shot("map-fast-travel");
    }
}
