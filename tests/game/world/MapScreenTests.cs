/*
 * Exercises the world map and the fast travel screen through a running game: which marks can be
 * tapped, what the view shows at each zoom, and where travel sets the player down. Each test
 * enters a world inside Playthrough.Once, opens the map by taps, and then reads saved data, screen
 * rectangles and group alphas. Layout and fades follow the game's own frames, so a wait or a call
 * to Frames comes between a change and the reading of its result. Screen rectangles grow upwards
 * in Y, so one element lies below another when its Max.Y is under the other's Min.Y.
 */
using Quon;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class MapScreenTests
{
    const string Travel = "Map_travel";
    /// <summary>
    /// The map names a waypoint's mark by its world and then its key, so the tail of this name is
    /// the key that Content.Maps.World(1) is asked for after the journey.
    /// </summary>
    const string HarbourStone = "Map_Coast_waypoint_harbour";

    /// <summary>
    /// Read from Hub at each use, so it has to be used after the game has entered a world.
    /// </summary>
    static MapScreen Chart => Hub.guiManager.MapScreen;

    [Fact]
    public void Only_a_found_waypoint_takes_a_player_who_has_learnt_how() =>
        Playthrough.Once(game =>
        {
            // One stone of world 1 is found in advance and the ability to teleport is not yet
            // given, so the two conditions for travel can be tried apart.
            game.EnterWorld(prepare: saved => saved.FindWaypoint(world: 1, waypoint: 0)).OpenMap();
            Assert.False(Saved.OtherData.NotifyMap);
            game.Tap("Map_Canyon")
                .Until(DataConfigManager.Instance.GetLocalize("Map_world_coming"));
            // A tap on this tab answers with a message only, and its panel must stay hidden.
            Assert.False(Chart.panelMaps[2].Object.ActiveSelf);

            game.Tap("Map_Coast").Zoom(-6).Tap(HarbourStone).Until("Harbour Square");
            Assert.False(game.Sees(Travel));
            // A second tap on the same mark closes its name, which leaves nothing open for the
            // next check.
            game.Tap(HarbourStone).UntilGone("Harbour Square");

            // With the ability given, the gym's stone still shows ??? and no travel button, so
            // being found is the condition left to refuse it.
            Saved.UserData.CanTeleporting = true;
            game.Tap("Map_Coast_waypoint_gym").Until("???");
            Assert.False(game.Sees(Travel));
            // Changing to another world's tab must take the travel button away with the mark it
            // belonged to, so the stone is tapped afresh below.
            game.Tap(HarbourStone).Until(Travel).Tap("Map_Vale").UntilGone(Travel);

            game.Tap("Map_Coast").Tap(HarbourStone).Tap(Travel).UntilArrived();
            Assert.Equal(1, Saved.TransformData.currentWorldID);
            // Travel ends 1.2 units from the stone along the map's second axis, not on the stone
            // itself.
            AssertAt(Content.Maps.World(1)["waypoint_harbour"].Moved(0, -1.2f).Position, 0.2f);

            // The lesson finds the world's last waypoint for the player, and goes there.
            bool isTaught = false;
            game.OpenMap();
            // Only the callback sets isTaught, so the assertion shows that the lesson reported its
            // end, and not merely that the player was moved.
            Chart.ShowTutTeleport(() => isTaught = true);
            game.Wait(0.4f).FollowTheHand().Wait(0.4f).FollowTheHand().UntilArrived();
            Assert.True(isTaught);
            AssertAt(Content.Maps.World(1)["waypoint_isle"].Moved(0, -1.2f).Position, 0.2f);
        });

    [Fact]
    public void Zoomed_right_out_a_world_shows_every_name_on_it_whole_and_clear_of_the_rest() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: saved => saved.FindWaypoint(world: 1, waypoint: 0)).OpenMap();
            foreach (var (tab, panel) in new[] { ("Map_Vale", 0), ("Map_Coast", 1) })
            {
                game.Tap(tab).Zoom(-12);
                var view = Chart.scrollRect.ScreenRect;
                // Charts and panels share one index, so the two lists must keep the same order of
                // worlds.
                var chart = Content.WorldCharts.All()[panel];
                // Marks are looked up by the keys of the chart's places and waypoints; a key
                // without an element on the map fails the test here.
                var marks = chart
                    .Places.Select(place => place.NameKey)
                    .Concat(chart.Waypoints.Select(stone => stone.NameKey))
                    .Select(key => Chart.Object.Find(key)!.Element.ScreenRect)
                    .ToList();
                foreach (var name in Chart.panelMaps[panel].RegionNames)
                {
                    // The part of the name inside the view is as large as the name itself only
                    // when nothing is cut off. The tolerance of 1 absorbs rounding.
                    var seen = view.Intersect(name.ScreenRect).Size;
                    string text = (name as Label)?.Text ?? "";
                    Assert.True(
                        Vector2.Distance(seen, name.ScreenRect.Size) < 1,
                        $"{text} is cut by the edge of the map."
                    );
                    Assert.False(
                        marks.Any(mark => mark.Overlaps(name.ScreenRect)),
                        $"{text} lies under a mark on the map."
                    );
                    Assert.DoesNotContain(
                        Chart.panelMaps[panel].RegionNames,
                        other => other != name && other.ScreenRect.Overlaps(name.ScreenRect)
                    );
                }
            }
        });

    [Fact]
    public void The_wheel_leaves_the_places_names_either_whole_or_gone() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().OpenMap();
            // The names are hidden together through the group of their shared parent, so its alpha
            // is read here and not that of a single name.
            var names = (UiElement)Chart.panelMaps[0].RegionNames[0].Parent!;
            var seen = new List<float>();
            // The zoom adds up to 1, 2, 3, 4 and 5 notches and then returns to 0. The names are
            // expected at full alpha for 1 and 2, gone from 3 to 5, and back at 0.
            foreach (int notches in new[] { 1, 1, 1, 1, 1, -5 })
            {
                // The wait lets a fade finish, so an alpha between 0 and 1 means names left half
                // shown.
                game.Zoom(notches).Wait(1);
                seen.Add(names.Group.Alpha);
            }
            Assert.All(seen, alpha => Assert.True(alpha is 0 or 1, $"The names stood at {alpha}."));
            Assert.Equal([1f, 1f, 0f, 0f, 0f, 1f], seen);
        });

    [Fact]
    public void A_name_steps_out_from_under_a_quest_mark_that_lands_on_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().OpenMap();
            var panel = Chart.panelMaps[0];
            var region = Content.WorldCharts.All()[0].Regions[0];
            var name = panel.RegionNames[0];
            // Taken before the mark lands, to prove below that the name moves straight down and
            // not sideways.
            var written = name.ScreenRect;

            var marker = MinimapQuestStepIndicator.Template.Instantiate(Chart.Object);
            // The chart's Y is the world's Z, so the goal stands at the region's own position and
            // its mark falls on the name.
            var goal = new SceneObject("Goal").At(region.Position.X, 0, region.Position.Y);
            panel.SetMinimapQuestIndicator(marker, goal);
            game.Frames();

            Assert.False(name.ScreenRect.Overlaps(marker.Element.ScreenRect));
            Assert.True(name.ScreenRect.Max.Y < marker.Element.ScreenRect.Min.Y);
            Assert.Equal(written.Center.X, name.ScreenRect.Center.X, 0.5f);

            // Chosen, the mark offers its follow button under it, which the name keeps clear of too.
            marker.SetSelected(false);
            game.Frames();
            // Once selected, the marker covers two areas, its own and the button's, and the name
            // must avoid both.
            Assert.Equal(2, marker.Covers().Count());
            Assert.DoesNotContain(marker.Covers(), covered => covered.Overlaps(name.ScreenRect));
            marker.SetUnSelected(false);

            // The player's marker is a point, and the avatar stands on it.
            marker.SetActive(false);
            // The player is put on the same spot as the goal, so their marker meets the same name.
            Saved.TransformData.worldPos = goal.Position;
            panel.SetPlayerIndicator(Chart.playerTransform);
            game.Frames();
            var avatar = Chart.playerTransform.Descendants<PlayerAvatar>().First().ScreenRect;
            Assert.True(name.ScreenRect.Max.Y < avatar.Min.Y);

            // A quest's mark where the player stands stands on top of the player's, and both read.
            marker.SetActive(true);
            game.Frames();
            var mark = marker.Element.ScreenRect;
            Assert.False(mark.Overlaps(avatar), $"{mark} over {avatar}");
            // Clear of the avatar is not enough: the gap must stay under half the avatar's height,
            // so that the mark still reads as belonging to that place.
            Assert.True(
                mark.Min.Y < avatar.Max.Y + avatar.Height / 2,
                $"{mark} far above {avatar}"
            );
            Assert.True(name.ScreenRect.Max.Y < avatar.Min.Y);
        });

    /// <summary>
    /// The map opens on the player, and stands back from them, or zooms out where it must, to show the quest's mark
    /// too: the Meadow Gym from the farm, the Ember Gym from the quay and the fairground from the Meadow Gym lie too
    /// far off for a view centred on the player. The mark is in view whole, and does not fade as cut by the frame:
    /// from the meadow the baker's mark in the square sat at the bottom edge with only its token inside, and faded.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0, "meadow_bend", 1080, 1920)]
    [InlineData(6, 0, 0, "meadow_fork", 1080, 1920)]
    [InlineData(8, 0, 0, "farm_yard", 540, 960)]
    [InlineData(8, 0, 0, "farm_yard", 1080, 1920)]
    [InlineData(11, 1, 1, "quay", 1080, 1920)]
    [InlineData(9, 1, 0, "gym_1_yard", 1080, 1920)]
    public void The_map_opens_with_the_player_and_the_quests_mark_both_in_view(
        int quest,
        int step,
        int world,
        string place,
        int width,
        int height
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterStory((quest, step, 0), near: new Content.Spot(new(world), place));
            // The size is set before the map opens, because the opening view is chosen for the
            // screen it finds.
            Screen.Resize(width, height);
            game.Wait(1).OpenMap();

            var view = Chart.scrollRect.ScreenRect;
            // Of the quest markers on the panel, the one that is the indicator is the one the view
            // must include.
            var mark = Chart.panelMaps[world].QuestMarkers.First(marker => marker.IsIndicator);
            var you = Chart.playerTransform.Descendants<PlayerAvatar>().First().ScreenRect;
            Assert.True(
                view.Encloses(mark.Element.ScreenRect),
                $"{mark.Element.ScreenRect} out of {view}"
            );
            Assert.True(view.Encloses(you), $"{you} out of {view}");
            // A mark cut by the frame would fade over time, so its alpha is read only after a
            // second.
            game.Wait(1);
            Assert.Equal(1, mark.Element.Group.Alpha);
        });

    [Fact]
    public void The_hint_at_the_way_back_points_up_at_it_from_under_the_title() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: saved => saved.OtherData.TutCatch = true).OpenMap().Wait(3.5f);
            var hint = Chart.Object.Find("Back hint")!.Element.ScreenRect;
            var back = Chart.Object.Find("Back")!.Element.ScreenRect;
            var header = Chart.Object.Find("Header")!.Element.ScreenRect;

            Assert.InRange(back.Center.X, hint.Min.X, hint.Max.X);
            // The hint's top may reach the lower edge of the title, with a tolerance of 1.
            Assert.True(hint.Max.Y <= header.Min.Y + 1, $"{hint} against the title's {header}");
        });

    [Fact]
    public void At_the_first_zoom_a_name_that_the_view_cuts_fades_away() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().OpenMap().Wait(0.5f);
            var view = Chart.scrollRect.ScreenRect;
            var names = Chart.panelMaps[0].RegionNames;

            // Without a name that the view cuts, the loop below would never test the fade.
            Assert.Contains(names, name => !view.Encloses(name.ScreenRect));
            foreach (var name in names)
                Assert.Equal(view.Encloses(name.ScreenRect) ? 1 : 0, name.Group.Alpha);
        });

    /// <summary>
    /// Zoomed in, the marks and the pictures of things to do that the frame would cut fade as the names do, and a
    /// gone mark cannot be tapped; the mark that the player chose, and its name, stay in view.
    /// </summary>
    [Fact]
    public void Zoomed_in_what_the_frame_would_cut_fades_and_the_chosen_mark_stays_in_view() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().OpenMap().Wait(0.5f);
            var panel = Chart.panelMaps[0];
            // The rightmost marker is chosen because zooming in would push it out of the frame
            // first, unless the view follows it.
            var chosen = panel
                .Object.GetAllInChildren<MinimapInteractable>()
                .MaxBy(marker => marker.Element.ScreenRect.Center.X)!;
            panel.SetCurrentInteraction(chosen);
            game.Zoom(12).Wait(0.5f);

            // Widened by 1, so that an element flush with the frame counts as whole.
            var view = Chart.scrollRect.ScreenRect.Inflate(1);
            Assert.True(
                view.Encloses(chosen.Element.ScreenRect),
                $"{chosen.Element.ScreenRect} in {view}"
            );
            Assert.True(view.Encloses(panel.miniMapDialogue.ScreenRect));
            // Elements wholly outside the frame are left out; the rule under test concerns those
            // at least partly in it.
            var shown = panel
                .ActivityIcons.Concat(
                    panel
                        .Object.GetAllInChildren<MinimapInteractable>()
                        .Select(marker => marker.Element)
                )
                .Where(element => element.ActiveInHierarchy && element.ScreenRect.Overlaps(view))
                .ToList();
            Assert.Contains(shown, element => !view.Encloses(element.ScreenRect));
            foreach (var element in shown)
            {
                bool whole = view.Encloses(element.ScreenRect);
                Assert.Equal(whole ? 1 : 0, element.Group.Alpha);
                // Alpha alone would leave a faded mark open to taps, so the group must stop taking
                // input as well.
                Assert.Equal(whole, element.Group.Interactable);
            }
        });

    [Fact]
    public void A_chosen_marker_at_the_edge_of_the_view_keeps_its_name_whole_and_over_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().OpenMap();
            var panel = Chart.panelMaps[0];
            var marker = panel.Object.GetInChildren<MinimapInteractable>()!;
            panel.SetCurrentInteraction(marker);
            var bubble = panel.miniMapDialogue;
            var whole = bubble.ScreenRect;

            // A view whose left edge would cut a quarter of the name.
            var view = new Rect(whole.X + whole.Width / 4, 0, Screen.Width, Screen.Height);
            bubble.KeepWithin(view);

            // The name moves just far enough to meet the edge: if it began at 100 and was 200
            // wide, the view would start at 150 and so would the name.
            Assert.Equal(view.X, bubble.ScreenRect.X, 0.5f);
            float markerX = marker.Element.ScreenRect.Center.X;
            Assert.InRange(markerX, bubble.ScreenRect.Min.X, bubble.ScreenRect.Max.X);
        });

    [Fact]
    public void A_quest_indoors_is_marked_once_at_its_door_and_can_be_followed() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(quest: Visits.LighthouseQuest, prepare: Visits.StartOnCoast);
            // The map is opened twice because a marker added again at each opening would only show
            // up as a duplicate the second time.
            game.OpenMap().Tap("Back").OpenMap().Zoom(4);

            var marker = Assert.Single(Chart.panelMaps[1].QuestMarkers);
            var door = Chart.Object.Find("Map_Coast_tower_door")!.Element;
            Assert.True(
                Vector2.Distance(door.ScreenRect.Center, marker.Element.ScreenRect.Center) < 1
            );
            // The marker shrinks as the map grows, which keeps its size on screen: at a zoom of 2
            // its local scale is 0.5.
            Assert.Equal(1, marker.Object.LocalScale.X * Chart.scrollRect.Zoom, 0.001f);

            // Centred first, so that the marker and its follow button are within reach of the
            // taps.
            Chart.scrollRect.CenterOn(marker.Element);
            // The starting state is recorded and not assumed, since the button toggles it either
            // way.
            bool wasFollowed = marker.IsIndicator;
            game.Tap("Map_quest").Tap("Map_follow").Frames();
            Assert.NotEqual(wasFollowed, marker.IsIndicator);
            Assert.Equal(marker.IsIndicator, game.Sees("Followed"));
        });

    [Fact]
    public void Fast_travel_moves_both_bodies_and_leaves_them_free() =>
        Playthrough.Once(game =>
        {
            var yard = Content.Maps.World(0)["lab_yard"].Position;
            game.EnterWorld();
            FastTravelScreen
                .TemplateOf(new SceneObject("Map_Vale_lab_door").At(yard))
                .Instantiate(Hub.guiManager.HomeScreen.Object);
            // No travel button may show until a destination is chosen.
            Assert.False(game.Until("Fast_travel").Sees("Action_Travel"));

            game.Tap("Map_Vale_lab_door").Tap("Action_Travel").UntilGone("Fast_travel");
            AssertAt(yard, within: 0.5f);
            Assert.True(Vector3.Distance(yard, Hub.monster.Object.Position) < 1.5f);
            // A short walk after arrival shows that the player is neither held nor stuck in
            // something.
            game.Wait(0.5f).Walk(yard.X - 1.5f, yard.Z);
        });
}
