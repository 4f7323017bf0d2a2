namespace Vexlor.Game.Tests;

public class PopupStackTests
{
    static GuiManager Gui => GuiManager.Current;

    /// <summary>A message 100 high at 400 on a screen whose room runs from 100 to 900, found in steps of 20.</summary>
    public static TheoryData<string, Rect[], Rect[], Rect[], float> Spots =>
        new()
        {
            { "nothing in the way", [], [], [], 0 },
            { "something beside it", [new(0, 600, 540, 100)], [], [], 0 },
            // Under a window it goes the nearer way out: here below, where 40 is enough.
            { "a window over its top", [new(0, 460, 540, 300)], [], [], -40 },
            { "a window over its foot", [new(0, 100, 540, 340)], [], [], 40 },
            // A pressed button and a window on either side: the gap between them.
            { "between two", [new(0, 300, 540, 120), new(0, 540, 540, 300)], [], [], 20 },
            // With no room anywhere it covers as little as it can, and never leaves the screen.
            { "no room", [new(0, 100, 540, 800), new(0, 600, 100, 40)], [], [], 0 },
            // A lesson's note moves off a line of words, and off a window before any words.
            { "over words", [], [new(0, 420, 540, 30)], [], 60 },
            { "words, a window above", [new(0, 450, 540, 300)], [new(0, 380, 540, 30)], [], -120 },
            // Over words everywhere, it covers the fewest, nearest first.
            { "words everywhere", [], [new(0, 100, 540, 800), new(70, 400, 400, 100)], [], 100 },
            // It spares a face too, once clear of the words: here the nearest spot clear of the words
            // lay over a head.
            { "words, a face above", [], [new(0, 420, 540, 30)], [new(0, 480, 540, 60)], -80 },
            { "a face everywhere", [], [new(0, 420, 540, 30)], [new(0, 100, 540, 800)], 60 },
        };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_message_finds_the_nearest_room_clear_of_what_it_must_not_cover_and_of_words(
        string what,
        Rect[] keepClear,
        Rect[] words,
        Rect[] faces,
        float shift
    )
    {
        var message = new Rect(70, 400, 400, 100);

        Assert.True(
            shift == ClearSpot.Seek(message, keepClear, 100, 900, 20, words, faces).Shift,
            what
        );
    }

    /// <summary>
    /// A lesson's note first looks for a clear spot near what it points at: the speed lesson's went over the
    /// field, far from its button, and the target lesson's over the very ring that it is about.
    /// </summary>
    [Fact]
    public void A_note_takes_a_clear_spot_near_its_button_before_a_nearer_one_elsewhere()
    {
        var message = new Rect(70, 400, 400, 100);
        Rect[] words = [new(0, 420, 540, 30)];
        // Clear at +60 and at -80; only the lower lies near a button at the foot.
        Assert.Equal(-80, ClearSpot.Seek(message, [], 100, 900, 20, words, near: (100, 420)).Shift);
        Assert.Equal(60, ClearSpot.Seek(message, [], 100, 900, 20, words).Shift);
        // With no clear spot near, it is as if it had not looked there.
        Assert.Equal(
            60,
            ClearSpot
                .Seek(
                    message,
                    [],
                    100,
                    900,
                    20,
                    [.. words, new(0, 100, 540, 300)],
                    near: (100, 420)
                )
                .Shift
        );
    }

    [Fact]
    public void A_toast_moves_off_a_popup_that_opens_under_it_and_is_read_on_a_plate() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Gui.Notify("Map_world_locked");
            game.Wait(0.3f);
            Gui.comingSoonPopup.Show();
            game.Wait(1.2f);

            var toast = Gui.Object.GetAllInChildren<CustomNotifyText>().Single().Element;
            var window = Gui.comingSoonPopup.popupPanel.Element;
            Assert.True(toast.ActiveInHierarchy);
            Assert.False(
                toast.ScreenRect.Overlaps(window.ScreenRect),
                $"{toast.ScreenRect} lies over {window.ScreenRect}"
            );
        });

    /// <summary>"Waypoint found!" rose over the name of a villager who stood just below the player.</summary>
    [Fact]
    public void A_notice_over_the_map_keeps_off_the_names_there() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var camera = Camera.Main!;
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            person.SetName("Old Barnaby", Color.White);
            // His name where a notice that no press brought rises, a little below the player's feet.
            float overHead = person.dialogTransform.LocalPosition.Y;
            var ray = camera.ScreenRay(new Vector2(Screen.Width / 2f, Screen.Height * 0.36f));
            var atName = ray.At((overHead - ray.Origin.Y) / ray.Direction.Y);
            Yard.Map.npcHolder.With(person.Object.At(atName.WithY(0)));
            game.Wait(0.5f);
            var name = person.namePanel.ShownArea;
            Assert.True(person.namePanel.Reads, $"the fixture's name at {name} should read");

            Gui.Notify("Map_world_locked");
            game.Wait(0.6f);
            var toast = Gui.Object.GetAllInChildren<CustomNotifyText>().Single().Element;
            Assert.False(
                toast.ScreenRect.Overlaps(person.namePanel.ShownArea),
                $"{toast.ScreenRect} lies over the name at {person.namePanel.ShownArea}"
            );
        });

    /// <summary>"Waypoint found!" lay right across Fitz, whom the player walked up to, only his name clear of it.</summary>
    [Fact]
    public void A_notice_over_the_map_keeps_off_the_people_there() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var camera = Camera.Main!;
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            person.SetName("Fitz", Color.White);
            // His figure where a notice that no press brought rises, a little below the player's feet.
            var ray = camera.ScreenRay(new Vector2(Screen.Width / 2f, Screen.Height * 0.31f));
            Yard.Map.npcHolder.With(person.Object.At(ray.At(-ray.Origin.Y / ray.Direction.Y)));
            game.Wait(0.5f);
            var (feet, head) = (
                camera.WorldToScreen(person.Object.Position).XY(),
                camera.WorldToScreen(person.dialogTransform.Position).XY()
            );
            var figure = Rect.FromMinMax(feet - new Vector2(20, 0), head + new Vector2(20, 0));

            Gui.Notify("Map_world_locked");
            game.Wait(0.6f);
            var toast = Gui.Object.GetAllInChildren<CustomNotifyText>().Single().Element;
            Assert.False(
                toast.ScreenRect.Overlaps(figure),
                $"{toast.ScreenRect} lies over the figure at {figure}"
            );
        });

    /// <summary>"Waypoint found!", pushed down off the names over the map, came to lie over the stick's ring.</summary>
    [Fact]
    public void A_notice_over_the_map_keeps_off_the_stick_where_there_is_room() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var ring = Gui.HomeScreen.joystick.Background.ScreenRect;
            // Names from just over the ring up to the quest card, so that the nearest way out is down onto it.
            var names = new Rect(
                0,
                ring.Max.Y + 10,
                Screen.Width,
                Screen.Height * 0.75f - ring.Max.Y
            );
            void Gather(List<Rect> areas) => areas.Add(names);
            ShownWindow.Also(Gather);

            Gui.Notify("Map_world_locked");
            game.Wait(0.6f);
            var toast = Gui.Object.GetAllInChildren<CustomNotifyText>().Single().Element.ScreenRect;
            ShownWindow.Forget(Gather);
            Assert.False(toast.Overlaps(ring), $"{toast} lies over the stick at {ring}");
        });

    /// <summary>
    /// A tap on someone too far off goes through the stick's pad: its "too far away" was taken for the
    /// pad's answer and stood at the top, across the quest card's step.
    /// </summary>
    [Fact]
    public void A_notice_that_a_tap_on_the_world_brings_stands_low_in_the_world() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            game.TapAt(new(Screen.Width / 2f, Screen.Height * 0.7f));
            Assert.IsAssignableFrom<Joystick>(PointerArea.LastPressed);
            Gui.Notify("Map_world_locked");
            game.Wait(0.6f);
            var toast = Gui.Object.GetAllInChildren<CustomNotifyText>().Single().Element.ScreenRect;
            Assert.True(toast.Max.Y < Screen.Height / 2f, $"{toast} stands in the top half");
        });

    /// <summary>
    /// "Waypoint found!", as wide as a popup, lay over the Store button at every height it could take; and a
    /// notice with people down the left of the picture, as by the fairground's fire, lay over them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_notice_over_the_map_passes_beside_the_side_buttons_and_the_people(bool crowded) =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var ring = Gui.HomeScreen.joystick.Background.ScreenRect;
            // From just over the ring up to the quest card, so that the toast must rise among the side buttons,
            // or, crowded, a band down the left, so that it must stand to the right of the middle.
            var people = crowded
                ? new Rect(Screen.Width * 0.05f, 0, Screen.Width * 0.2f, Screen.Height)
                : new Rect(0, ring.Max.Y + 10, Screen.Width, Screen.Height * 0.6f - ring.Max.Y);
            void Gather(List<Rect> areas) => areas.Add(people);
            ShownWindow.Also(Gather);

            Gui.Notify("Notice_UnlockTP");
            game.Wait(1.2f);
            var toast = Gui.Object.GetAllInChildren<CustomNotifyText>().Single().Element.ScreenRect;
            var controls = UiQuery.ControlAreas();
            ShownWindow.Forget(Gather);
            Assert.False(toast.Overlaps(people), $"{toast} lies over the people at {people}");
            Assert.DoesNotContain(controls, control => control.Overlaps(toast));
        });

    /// <summary>
    /// On a page of cards, a notice said in the middle lay over other cards and read as said of them, and one
    /// from a tab stayed up over the next tab, where it spoke of nothing there.
    /// </summary>
    [Fact]
    public void A_notice_answers_its_control_from_just_above_it_and_goes_when_its_tab_does() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().Tap("Menu_Journey").Tap("Journey_achievements");
            game.Tap("Claim_all")
                .Until(DataConfigManager.Instance.GetLocalize("Nothing_to_claim"))
                .Wait(0.5f);

            var toast = Gui.Object.GetAllInChildren<CustomNotifyText>().Single().Element;
            var button = (UiElement)Gui.JourneyScreen.Object.Find("Claim_all")!;
            var (said, of) = (toast.ScreenRect, button.ScreenRect);
            float nearness = Screen.Height * 0.08f;
            Assert.True(
                said.Y >= of.Max.Y && said.Y - of.Max.Y < nearness,
                $"{said} is not just above {of}"
            );

            game.Tap("Journey_quests").Wait(0.5f);
            Assert.False(toast.ActiveInHierarchy);
        });

    /// <summary>
    /// Answering a card in the second row of the defence page from just above it, a notice lay over the
    /// attack and health of the cards in the row above; kept off them, it went past that row and its heading
    /// to the defence's empty places, where there was room at the card's own foot.
    /// </summary>
    [Fact]
    public void A_notice_that_answers_a_card_keeps_off_the_figures_of_the_cards_around_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data => data.UserData.GiveSquad(level: 34)).OpenArena();
            game.Tap("Arena_defence").Tap("Vesperlume").Tap("Nimbalena").Tap("Lize");
            game.Until(DataConfigManager.Instance.GetLocalize("Arena_species_once")).Wait(0.6f);

            var said = Gui.Object.GetAllInChildren<CustomNotifyText>().Single().Element.ScreenRect;
            var covered = UiQuery
                .TextAreas()
                .FindAll(area => area.Overlaps(said) && !said.Encloses(area));
            Assert.True(
                covered.Count == 0,
                $"{said} lies over the words at {string.Join(", ", covered)}"
            );
            Assert.True(said.X > 0 && said.Max.X < Screen.Width, $"{said} leaves the screen");
            var card = Pointer.LastPressedArea;
            float gap = MathF.Max(card.Y - said.Max.Y, said.Y - card.Max.Y);
            Assert.True(gap < said.Height, $"{said} is not by the card at {card}");
        });

    /// <summary>The words on controls, a card's figures or a price, that the notice on show lies over.</summary>
    internal static List<Rect> FiguresUnderTheNotice()
    {
        var said = Gui.Object.GetAllInChildren<CustomNotifyText>().Single().Element.ScreenRect;
        var controls = UiQuery.ControlAreas();
        return UiQuery
            .TextAreas()
            .FindAll(area =>
                area.Overlaps(said)
                && !said.Encloses(area)
                && controls.Exists(control => control.Encloses(area))
            );
    }

    [Fact]
    public void A_window_opened_over_another_sets_it_aside_until_it_closes() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var beneath = Gui.comingSoonPopup.popupPanel.Get<ShownWindow>()!;
            Gui.comingSoonPopup.Show();
            game.Wait(0.6f);
            Assert.False(beneath.IsAside);

            Gui.collectionPopup.Show(CollectRewardPopUptype.other, RewardLine.Coins(5));
            game.Wait(0.6f);
            Assert.True(beneath.IsAside);
            Assert.Equal(0, beneath.Element.Group.Alpha);

            game.Tap("Continue").Wait(0.6f);
            Assert.False(beneath.IsAside);
            Assert.Equal(1, beneath.Element.Group.Alpha);
        });

    /// <summary>
    /// A window that opens on a layer beneath one already open waits aside under it: set aside, the one
    /// drawn over it would have taken every tap meant for the one in view.
    /// </summary>
    [Fact]
    public void A_window_opened_on_a_layer_beneath_an_open_one_waits_aside_until_that_closes() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var notice = IAPController.Instance.Object.Find("Purchase notice")!;
            var over = notice.GetAllInChildren<ShownWindow>(includeInactive: true).Single();
            notice.SetActive(true);
            game.Wait(0.6f);

            Gui.collectionPopup.Show(CollectRewardPopUptype.other, RewardLine.Coins(5));
            game.Wait(0.6f);
            var under = Gui.collectionPopup.Object.GetAllInChildren<ShownWindow>().Single();
            Assert.False(over.IsAside);
            Assert.True(under.IsAside);

            game.Tap("OK").Wait(0.6f);
            Assert.False(under.IsAside);
            game.Tap("Continue").Wait(0.6f);
        });

    /// <summary>
    /// Two windows on one layer are drawn in the order of the tree, whichever opened first: the earlier
    /// one opening second goes in beneath, set aside, and the later one stays in view and takes the taps.
    /// </summary>
    [Fact]
    public void Of_two_windows_on_one_layer_the_later_in_the_tree_stays_in_front_whichever_opened_first() =>
        Playthrough.Once(
            stage =>
            {
                var (earlier, later) = (Modal("Earlier"), Modal("Later"));
                Scenes.Active.Add(new Canvas(earlier, later));
                var (beneath, over) = (Mark(earlier), Mark(later));

                later.SetActive(true);
                stage.Wait(0.5f);
                earlier.SetActive(true);
                stage.Wait(0.5f);

                Assert.True(beneath.IsAside);
                Assert.False(over.IsAside);
                Assert.True(UiQuery.HitAt(Screen.Size / 2)!.IsWithin(later));

                later.SetActive(false);
                stage.Wait(0.1f);
                Assert.False(beneath.IsAside);
                Assert.True(UiQuery.HitAt(Screen.Size / 2)!.IsWithin(earlier));

                static Stack Modal(string title) =>
                    Kit.Modal(
                            Kit.Label(TextStyle.Title, title),
                            null,
                            Kit.Label(TextStyle.Body, title)
                        )
                        .Named(title)
                        .Hidden();

                static ShownWindow Mark(SceneObject modal) =>
                    modal.GetAllInChildren<ShownWindow>(includeInactive: true).Single();
            },
            new RunOptions { StartsGame = false }
        );
}
