/*
 * Checks the bag from the player's side: merging and hatching eggs, the bag's lessons, putting
 * equipment on, and what the world does meanwhile. Apart from the first test, which draws from an
 * egg directly, they run the game through a Driver, stock the bag in the user data, tap controls
 * by name and then read the data or the screen. Stock given through prepare is there when the
 * world is entered; stock added later is shown after the bag is opened or its tab is changed. Two
 * tests launch twice within one Playthrough, so that the second launch sees what the first one
 * saved.
 */
namespace Vexlor.Game.Tests;

public class BagTests
{
    const int StrawHat = 20;
    const int Crown = 24;
    const int SailorOutfit = 4;
    const int WaterEgg = 143;
    /// <summary>
    /// Twenty of these merge into one WaterEgg.
    /// </summary>
    const int WaterFragment = 183;

    /// <summary>
    /// Looked up at each use, as are the two below, so that code in a second launch reads the
    /// objects of that launch.
    /// </summary>
    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    static GuiManager Gui => GuiManager.Current;

    static PlayerController Body => GameplaySceneManager.Instance.player;

    /// <summary>
    /// The ids on the filled cards, in the order of the grid. The query runs anew whenever it is
    /// read, so it follows the taps made before.
    /// </summary>
    static IEnumerable<int> Listed =>
        Gui.BagScreen.equipmentCards.Where(card => !card.IsEmpty()).Select(card => card.Id);

    [Fact]
    public void An_egg_can_hatch_every_species_that_it_lists()
    {
        // The upper level is exclusive: 5 to 8 gives 5, 6 and 7. The list of species is used to
        // its last entry.
        var egg = new EggController
        {
            monsterIds = [7, 8, 9],
            levelMin = 5,
            levelMax = 8,
        };

        // With even odds, the chance that 300 draws miss one of three values is too small to
        // matter.
        var hatched = Enumerable.Range(0, 300).Select(_ => egg.Draw()).ToList();

        Assert.Equal([7, 8, 9], hatched.Select(monster => monster.Species).Distinct().Order());
        Assert.Equal([5, 6, 7], hatched.Select(monster => monster.Level).Distinct().Order());
    }

    [Fact]
    public void Fragments_merge_and_the_egg_hatches_once_for_a_double_tap_and_for_good()
    {
        using var playthrough = new Playthrough();
        playthrough
            .Launch(game =>
            {
                // Enough for two merges with 19 left over: 59, 39, 19. A double tap that merged
                // twice would show 19 already at the first check.
                game.EnterWorld(prepare: _ => User.Bag.AddItem(WaterFragment, 59));
                game.Tap("Menu_Bag").Tap("Tab_items").UseItem(WaterFragment);
                game.DoubleTap("Bag_merge").Wait(1).TakeRewards();
                Assert.Equal(39, User.Bag.GetItemAmt(WaterFragment));

                game.Tap("Bag_merge").TakeRewards();
                Assert.False(game.CanTap("Bag_merge"));
                // Calls the handler past the button, which can no longer be tapped, to show that
                // the handler refuses as well. The count of 19 after the restart proves it.
                Gui.BagScreen.bagItemPopupDetail.OnClick_MergeEgg();

                game.Tap("Close").UseItem(WaterEgg).DoubleTap("Bag_hatch").Tap("Next");
            })
            .Launch(game =>
            {
                game.EnterWorld();
                Assert.Equal(19, User.Bag.GetItemAmt(WaterFragment));
                // Two eggs were merged and one hatched, so a double tap that used up both would
                // leave none.
                Assert.Equal(1, User.Bag.GetItemAmt(WaterEgg));
                // The monster that follows the player is set aside, which leaves the hatched one;
                // a second hatching would make Single fail.
                var hatched = Assert.Single(
                    User.unlockedMonsters,
                    monster => monster.uniqueID != User.CurrentMonsterFollow
                );
                Assert.Equal((int)Element.Water, hatched.Look().Type);
            });
    }

    [Fact]
    public void The_bicycles_lesson_shown_over_another_tab_points_at_the_equipment_first() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: _ => User.Bag.AddEquipment(EquipmentIds.Bicycle));
            game.Tap("Menu_Bag").Until("Tab_items").Tap("Tab_items").Wait(0.5f);
            int lessons = 0;
            // Called while the items tab is open, so the lesson needs a step first that leads to
            // the equipment tab. Its callback runs once, after the last step.
            Gui.BagScreen.ShowBikeTut(() => lessons++);
            game.Wait(0.5f);
            Assert.True(game.Sees("Tut_bag_equipment"));
            game.TapHand().Wait(0.5f);
            Assert.True(game.Sees("Tut_bag_bike"));
            game.TapHand();
            Assert.Equal(1, lessons);
        });

    [Fact]
    public void The_egg_lesson_gives_way_to_the_bicycles_and_then_runs_once() =>
        Playthrough.Once(game =>
        {
            // A function and not a value, so that each check reads the flags as they are then.
            var flags = () => DataRuntimeManager.Instance.OtherData;
            game.EnterWorld(prepare: player =>
            {
                // Zero leaves the egg lesson still to be given; it stands at 4 when the lesson is
                // over.
                player.OtherData.TutEgg = 0;
                // Two eggs, so that one is left after the lesson. The last opening of the bag then
                // shows that the lesson stays away because it was given, not for want of an egg.
                User.Bag.AddItem(WaterEgg, 2);
                User.Bag.AddEquipment(EquipmentIds.Bicycle);
            });
            int lessons = 0;
            Gui.bottomPanel.ShowTutBike(() => Gui.BagScreen.ShowBikeTut(() => lessons++));
            // Each step of the lesson says what the hand is for. The bag opens on its equipment, and the
            // lesson points at the bicycle at once.
            game.TapHand().Wait(0.5f);
            Assert.False(game.Sees("Tut_bag_equipment"));
            Assert.True(game.Sees("Tut_bag_bike"));
            game.TapHand();
            // This one calls back with no tap of the hand, which brings the count to 2. TutEgg is
            // still 0: the eggs in the bag have not started their lesson in the meantime.
            Gui.BagScreen.ShowFishingRodTut(() => lessons++);
            Assert.Equal((2, 0), (lessons, flags().TutEgg));

            // Opening the bag anew, with no other lesson in the way, starts the egg's.
            game.Tap("Back").Tap("Menu_Bag").Wait(0.5f);
            Assert.True(game.Sees("Tut_bag_items"));
            game.TapHand().Wait(0.5f);
            // The way out is shut during the lesson, so it cannot be left halfway.
            Assert.False(game.CanTap("Back"));
            Assert.True(game.Sees("Tut_bag_egg"));
            game.TapHand().TapHand().Tap("Next");
            Assert.Equal((4, 2), (flags().TutEgg, User.unlockedMonsters.Count));

            game.Tap("Back").Tap("Menu_Bag").Until("Tab_items").Wait(0.5f);
            Assert.Null(Gui.tutBase.targetButton);
        });

    /// <summary>
    /// The egg lesson's note keeps off the picture of the item shown at large: in a full bag, with the hand's room
    /// under the egg and words all over the grid, it lay over the map's picture, and then over the last line of
    /// the words about it, where the room between those words and the hand's was narrower than its steps.
    /// </summary>
    [Fact]
    public void The_egg_lessons_note_keeps_off_the_picture_shown_at_large() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player => player.OtherData.TutEgg = 0);
            var assets = AssetsSO.Instance;
            // One of every item there is, and 25 of those that get used up, so that the grid is as
            // full of words as it can be.
            foreach (int id in assets.itemAssetSO.dictionaryItemAsset.Keys)
                User.Bag.AddItem(id, assets.GetItemAsset(id).consumable ? 25 : 1);
            game.Tap("Menu_Bag").Wait(1).TapHand().Wait(1);
            Assert.True(game.Sees("Tut_bag_egg"));
            // Searches the whole scene for the step whose note is showing; Single also fails if
            // two notes show at once.
            var note = Scenes
                .FindAll<TutStepBase>()
                .Single(step => step.note is { ActiveInHierarchy: true })
                .note!.ScreenRect;
            var picture = Gui.BagScreen.itemDescription.Picture.ScreenRect;
            Assert.False(
                note.Overlaps(picture),
                $"The note at {note} lies over the picture at {picture}"
            );
            // Nor, kept off the picture, over the tabs.
            var tabs = UiQuery
                .Visible<UiElement>(element => element.Name == Kit.TabsName)
                .Single()
                .ScreenRect;
            Assert.False(note.Overlaps(tabs), $"The note at {note} lies over the tabs at {tabs}");
            // Nor over the last line of the words about the item, which it hid.
            var words = Gui
                .BagScreen.itemDescription.Element.Descendants<Label>()
                .Where(label => label.ActiveInHierarchy && label.Text.Length > 0)
                .Select(label => label.ScreenRect);
            Assert.False(
                words.Any(area => area.Overlaps(note)),
                $"The note at {note} lies over the words at {string.Join(", ", words)}"
            );
        });

    [Fact]
    public void What_is_put_on_is_worn_in_the_world_and_after_a_restart()
    {
        using var playthrough = new Playthrough();
        playthrough
            .Launch(game =>
            {
                game.EnterWorld(prepare: _ =>
                {
                    foreach (
                        int id in new[] { StrawHat, Crown, SailorOutfit, EquipmentIds.Bicycle }
                    )
                        User.Bag.AddEquipment(id);
                    // Lent for half an hour, so the hour skipped below outlasts it.
                    User.Bag.AddEquipment(EquipmentIds.Scooter, true, TimeSpan.FromMinutes(30));
                });
                // The crown takes the place of the straw hat, which goes back to the grid.
                game.Tap("Menu_Bag").Tap($"Equipment {StrawHat}").Tap($"Equipment {Crown}");
                // A second tap leaves the outfit on, while the second tap on "Equipment 1" below
                // leaves that one off.
                game.Tap($"Equipment {SailorOutfit}").Tap($"Equipment {SailorOutfit}");
                game.Tap("Equipment 1").Tap("Equipment 1");
                // An empty slot holds -1.
                Assert.Equal(
                    new WornEquipment(Crown, SailorOutfit, -1, -1),
                    WornEquipment.Of(User)
                );
                // What is worn has left the grid, and the order of the rest is checked too.
                Assert.Equal([1, 3, StrawHat, 2], Listed);

                game.SkipTime(TimeSpan.FromHours(1)).TakeRewards();
                Assert.DoesNotContain(EquipmentIds.Scooter, Listed);

                // Put on for good this time, so that the ride can be checked now and again after
                // the restart.
                game.Tap("Equipment 1").Tap("Back").UntilWalking();
                AssertDressedAndRiding(game, Key.S);
            })
            // It resumes where the ride was stopped, against the home's wall, and rides back the way it came.
            .Launch(game => AssertDressedAndRiding(game.EnterWorld(), Key.W));
    }

    [Fact]
    public void An_empty_equipment_grid_says_that_everything_is_worn() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().Tap("Menu_Bag");
            Assert.True(game.Sees("Bag_no_spares"));

            // Added straight to the data while the bag is open. Going to the other tab and back
            // makes the grid show it.
            User.Bag.AddEquipment(StrawHat);
            game.Tap("Tab_items").Tap("Tab_equipment");
            Assert.False(game.Sees("Bag_no_spares"));

            // Putting the only spare on empties the grid again, and the words return without a
            // change of tab.
            game.Tap($"Equipment {StrawHat}");
            Assert.True(game.Sees("Bag_no_spares"));
            // The words belong to the equipment tab and must not stay behind over the items.
            game.Tap("Tab_items");
            Assert.False(game.Sees("Bag_no_spares"));
        });

    /// <summary>
    /// Rides for a moment and checks the way covered, the vehicle, the hat and the outfit. The key
    /// differs between calls because the way ahead may be blocked where the player stands.
    /// </summary>
    static void AssertDressedAndRiding(Driver game, Key way)
    {
        var start = Body.Object.Position;
        game.Press(way, 0.4f);

        Assert.True(Vector3.Distance(start, Body.Object.Position) > 0.5f);
        Assert.Equal(VehicleState.Bicycle, Body._vehicleState);
        Assert.Equal("props/hats/crown", Body.hat!.Name);
        // The number in the model's name is the id of SailorOutfit.
        Assert.Equal(
            "people/player/outfit_4",
            Body.Object.GetInChildren<ModelRenderer>()!.Model.Name
        );
    }

    [Fact]
    public void The_world_waits_behind_the_bag_and_a_surfer_who_changes_clothes_surfs_on() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var hub = GameplaySceneManager.Instance;
            var bag = DataRuntimeManager.Instance.UserData.Bag;
            bag.AddEquipment(EquipmentIds.DefaultFemaleOutfit);
            bag.AddItem(ItemIds.NormalBox, 1);
            bag.AddItem(ItemIds.SproutBall, 1);
            bag.AddItem(ItemIds.NormalCore, 1);
            // Set before the bag opens: the change of clothes and the screens that follow must all
            // leave this state alone.
            hub.ChangeState(GameplaySceneManager.GameState.Surfing);

            game.Tap("Menu_Bag")
                .Tap($"Equipment {EquipmentIds.DefaultFemaleOutfit}")
                .Tap("Tab_items");
            game.UseItem(ItemIds.NormalBox).Tap("Bag_open_one").OpenGiftBox();
            // The world is still held after a gift box has been opened and closed over the bag.
            Assert.Equal(0, GameplaySceneManager.worldSpeed);

            // Leaves the bag for another screen by way of an item, then goes back to the world.
            game.Tap($"Item {ItemIds.NormalCore}")
                .Tap("Bag_to_monsters")
                .Until("Tab_dex")
                .Tap("Back");
            // The second way out of the bag. It has to be gone before "Back" is tapped, or the tap
            // could close the bag instead of the screen that took its place.
            game.Tap("Menu_Bag")
                .Tap("Tab_items")
                .Tap($"Item {ItemIds.SproutBall}")
                .Tap("Bag_get_more");
            game.UntilGone("Tab_items").Tap("Back").Until("Menu_Bag");
            // A hold left behind by any screen on the way would keep the speed at 0.
            Assert.Equal(
                (GameplaySceneManager.GameState.Surfing, 1),
                (hub.state, GameplaySceneManager.worldSpeed)
            );
        });
}
