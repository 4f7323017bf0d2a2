using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class ElevatorTests
{
    const int Inn = 10;

    static MapDataRuntime Coast => Saved.WorldData.GetMapDataRuntime(1);

    static UIElevatorContent Picker => Hub.guiManager.HomeScreen.uiElevatorContent;

    static string[] MarkedFloors =>
        [
            .. from button in Picker.Element.Descendants<Button>()
            where button.Parent!.Find("Quest floor")!.ActiveInHierarchy
            select button.Label!.Text,
        ];

    /// <summary>The picture beside a floor's name, if one shows.</summary>
    static Sprite? StateShownBeside(string floor) =>
        Picker
            .Element.Descendants<Button>()
            .Single(button => button.Label!.Text == floor)
            .Descendants<Image>()
            .FirstOrDefault(picture => picture.Name == "Picture" && picture.ActiveInHierarchy)
            ?.Sprite;

    [Fact]
    public void The_floor_marked_moves_with_the_story_while_the_picker_is_up() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(quest: Visits.LighthouseQuest, prepare: Visits.StartOnCoast);
            game.EnterBuilding(Visits.Lighthouse).WalkTo("elevator").Wait(0.6f);
            Assert.Equal(["4th"], MarkedFloors);

            // The keeper is beaten, and runs off: the story goes on outside.
            var step = (Quest9GetOutStep)QuestHandler.CurrentStep!;
            step.OnCompleteTalk();
            step.OnCompleteFight();
            step.OnCompleteRunAway();
            Assert.Equal(["1st"], MarkedFloors);
        });

    /// <summary>
    /// Arriving by the stairs, the player stands just beyond the flight that leads back: its sign is drawn below
    /// their feet after a climb and above their head after a descent, never across them.
    /// </summary>
    [Fact]
    public void The_sign_of_the_stairs_back_lies_clear_of_the_player_who_arrives_by_them() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(quest: Visits.LighthouseQuest, prepare: Visits.StartOnCoast);
            game.EnterBuilding(Visits.Lighthouse).TakeStairs(toFloor: 1).Wait(1);
            var (feet, head) = Figure();
            Assert.True(
                SignBack(toFloor: 0).Max.Y < feet,
                $"{SignBack(0)} over the feet at {feet}"
            );

            game.TakeStairs(toFloor: 2).TakeStairs(toFloor: 1).Wait(1);
            (feet, head) = Figure();
            Assert.True(
                SignBack(toFloor: 2).Min.Y > head,
                $"{SignBack(2)} under the head at {head}"
            );
        });

    /// <summary>
    /// One who comes up the stairs while the way on is held, as while the quest's card swings by, and rides or walks
    /// on up to the wall at the flight's end, goes up as soon as it is free, rather than standing on the last step.
    /// </summary>
    [Fact]
    public void A_player_held_on_the_stairs_goes_up_as_soon_as_the_way_is_free() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(quest: Visits.LighthouseQuest, prepare: Visits.StartOnCoast);
            foreach (int vehicle in (ReadOnlySpan<int>)[UserDataRuntime.None, EquipmentIds.Bicycle])
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                game.EnterBuilding(Visits.Lighthouse).UntilWalking();
                game.StandAt(new(2.75f, Here.Y, 4.2f));
                Hub.player.SpawnVehicle(vehicle);
                InputQueue.KeyDown(Key.W);
                Hub.guiManager.showingQuest = true;
                game.Wait(2);
                Assert.Equal(0, Saved.TransformData.currentIndoorLayer);
                Hub.guiManager.showingQuest = false;
                game.Until(
                    () => Saved.TransformData.currentIndoorLayer == 1,
                    1,
                    $"the climb from {Here}, riding {vehicle}"
                );
                InputQueue.KeyUp(Key.W);
                game.UntilWalking();
            }
        });

    /// <summary>Where the player's feet and the top of their head are seen, in pixels up the screen.</summary>
    static (float Feet, float Head) Figure()
    {
        var camera = Camera.Main!;
        var feet = Hub.player.Object.Position;
        return (
            camera.WorldToScreen(feet).Y,
            camera.WorldToScreen(feet + Vector3.UnitY * Hub.player.DrawnHeight).Y
        );
    }

    static Rect SignBack(int toFloor) =>
        Hub
            .worldMapController.indoorMapController.GetMoveIndoorLayerController(toFloor)!
            .Object.GetInChildren<SignClearance>()!
            .Element.Descendants<Image>()
            .First()
            .ScreenRect;

    [Fact]
    public void The_lighthouse_is_climbed_by_stairs_and_by_the_floors_that_its_elevator_offers() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(quest: Visits.LighthouseQuest, prepare: Visits.StartOnCoast);
            game.EnterBuilding(Visits.Lighthouse).TakeStairs(toFloor: 1);
            Assert.Equal(1, Saved.TransformData.currentIndoorLayer);
            // Each sign names the floor that its stairs lead to, and the way there from this one.
            var floor = Hub.worldMapController.indoorMapController;
            Assert.Equal(
                [Sprite.Icon("control/down"), Sprite.Icon("control/up")],
                new[] { 0, 2 }.Select(to =>
                    floor
                        .GetMoveIndoorLayerController(to)!
                        .Object.GetInChildren<SignClearance>()!
                        .Element.Descendants<Image>()
                        .Select(picture => picture.Sprite)
                        .Single(sprite => sprite!.Name.StartsWith("control/"))
                )
            );

            Coast.GetIndoorDataRuntime(Visits.Lighthouse, 0).appearInElevator = false;
            Coast.GetIndoorDataRuntime(Visits.Lighthouse, 2).unlockInElevator = false;
            game.WalkTo("elevator").Wait(0.6f);
            Assert.Equal(
                ["4th", "3rd", "2nd"],
                Picker
                    .Element.Descendants<Label>()
                    .Where(label => label.ActiveInHierarchy && label.Closest<Button>() is not null)
                    .Select(label => label.Text)
            );
            Assert.Equal([false, false, true], new[] { "2nd", "3rd", "4th" }.Select(game.CanTap));
            // Both greyed, the floor underfoot and the shut one say which is which.
            Assert.Equal(
                [Sprite.Icon("control/pin"), Sprite.Icon("control/lock"), null],
                new[] { "2nd", "3rd", "4th" }.Select(StateShownBeside)
            );
            Assert.Equal(["4th"], MarkedFloors);

            game.Tap("4th").UntilArrived();
            Assert.Equal(3, Saved.TransformData.currentIndoorLayer);
            AssertAt(Content.Maps.Floor(Visits.Lighthouse, 3)["elevator"].Position, 0.2f);
            game.Tap("2nd").UntilArrived().Walk(0, 5.5f);
            game.Until(() => !Picker.Object.ActiveSelf, 1);
            Assert.Equal(UIElevatorContent.HIDE_POS, Picker.Element.AnchoredPosition);

            // A lower building must not inherit the lighthouse's floors, and its marker is on the way out.
            Coast.GetIndoorDataRuntime(Inn, 0).appearInElevator = true;
            Picker.Init(1, Inn, 1);
            int records = Coast.listIndoorDataRuntime.Count;
            Picker.Init(1, Inn, 1);
            Picker.SetShow();
            Assert.Equal(records, Coast.listIndoorDataRuntime.Count);
            Assert.Equal(["1st"], MarkedFloors);
        });
}
