using Vexlor.API;

namespace Vexlor.Game.Tests;

public class HudTests
{
    static GuiManager Gui => GuiManager.Current;

    static DataRuntimeManager Data => DataRuntimeManager.Instance;

    [Fact]
    public void A_sum_has_one_line_for_each_currency_and_item()
    {
        RewardLine[] paid =
        [
            RewardLine.Items(70, 2),
            RewardLine.Diamonds(5),
            RewardLine.Equipment(20),
            RewardLine.Coins(100),
            RewardLine.Items(70),
            RewardLine.Coins(200),
        ];

        Assert.Equal(
            [
                RewardLine.Coins(300),
                RewardLine.Diamonds(5),
                RewardLine.Items(70, 3),
                RewardLine.Equipment(20),
            ],
            RewardLine.Sum(paid)
        );
    }

    /// <summary>On a 100 by 100 screen, whose arrow keeps within 7 to 93 across and 30 to 80 up.</summary>
    [Theory]
    [InlineData(300, 55, 1, 93, 55, 90)]
    [InlineData(-100, 55, 1, 7, 55, -90)]
    [InlineData(50, 500, 1, 50, 80, 180)]
    [InlineData(50, -500, 1, 50, 30, 0)]
    [InlineData(136, 105, 1, 93, 80, 120.17)]
    [InlineData(50, 60, -1, 50, 30, 0)]
    public void The_quest_arrow_stands_at_the_edge_and_points_towards_a_goal_out_of_sight(
        float x,
        float y,
        float inFront,
        float atX,
        float atY,
        float angle
    )
    {
        var (at, turn) = HomeScreen.EdgeTowards(new(x, y, inFront), new(100, 100))!.Value;

        Assert.Equal(atX, at.X, 0.01f);
        Assert.Equal(atY, at.Y, 0.01f);
        Assert.Equal(angle, turn, 0.01f);
    }

    /// <summary>The same screen, with buttons from 80 across and 60 up to its top right corner.</summary>
    [Theory]
    [InlineData(136, 105, 80, 72.44)]
    [InlineData(300, 55, 93, 55)]
    [InlineData(300, 60, 93, 55.86)]
    [InlineData(60, 300, 51.02, 80)]
    [InlineData(90, 70, 80, 66.25)]
    public void The_quest_arrow_stops_short_of_the_buttons_at_the_top_right(
        float x,
        float y,
        float atX,
        float atY
    )
    {
        var (at, _) = HomeScreen
            .EdgeTowards(new(x, y, 1), new(100, 100), new(80, 60, 20, 40))!
            .Value;

        Assert.Equal(atX, at.X, 0.01f);
        Assert.Equal(atY, at.Y, 0.01f);
    }

    [Fact]
    public void A_goal_in_sight_has_no_arrow() =>
        Assert.Null(HomeScreen.EdgeTowards(new(50, 70, 1), new(100, 100)));

    [Fact]
    public void An_events_advert_counter_lights_no_dot()
    {
        MQuestRuntime due = new() { canClaim = true };

        Assert.False(BottomPanel.HasEventClaim(diceCount: 0, [due with { received = true }, due]));
        Assert.True(BottomPanel.HasEventClaim(diceCount: 0, [due, new()]));
    }

    [Fact]
    public void The_reward_popup_runs_each_callback_once_even_when_one_reward_follows_another() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var popup = Gui.collectionPopup;
            List<string> heard = [];
            void Show(string name, Action? then = null)
            {
                popup.Show(CollectRewardPopUptype.other, RewardLine.Coins(1));
                popup.callback = (() => heard.Add(name)) + then;
            }

            Show("first", then: () => Show("from the callback"));
            game.DoubleTap("Continue").Wait(1).Tap("Continue").Frames(3);
            Show("during the fade", then: () => Gui.bottomPanel.ShowTutMap(() => heard.Add("map")));
            game.Wait(1).TakeRewards().Tap(TutBase.FocusName).Wait(1);

            Assert.Equal(["first", "from the callback", "during the fade", "map"], heard);
            Assert.Null(Gui.bottomPanel._onOpenScene);
        });

    [Fact]
    public void The_home_screen_guards_its_buttons_and_its_counters_follow_the_balance() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var home = Gui.HomeScreen;
            int surfs = 0;
            home.SetListenerSurfing(() => surfs++);
            home.surfingBtn.SetActive(true);
            Data.UserData.CanSurfing = false;
            game.Tap("Action_Surf").Until("Toast");
            (Data.UserData.CanSurfing, Gui.showingQuest) = (true, true);
            game.Tap("Action_Surf");
            Gui.showingQuest = false;
            game.Tap("Action_Surf");
            Assert.Equal(1, surfs);

            // No rod: the fish button says why instead of doing nothing.
            home.surfingBtn.SetActive(false);
            home.fishingBtn.SetActive(true);
            Data.UserData.CurrentRodID = UserDataRuntime.None;
            game.Wait(3).Tap("Action_Fish").Until("Toast");
            home.fishingBtn.SetActive(false);

            // With the story over the tracker is away, and the hint has nothing to point at.
            home.ShowHandTap();
            Assert.False(game.Frames(2).Sees("Tap hint"));

            home.questInfoUI.SetActive(true);
            game.Wait(0.5f);
            home.HideHandTap();
            Assert.True(home.handTapTut.ActiveSelf);
            game.Wait(0.6f);
            home.HideHandTap();
            Assert.False(home.handTapTut.ActiveSelf);

            // Walking off on the keys ends it as a touch does.
            home.ShowHandTap();
            game.Wait(1.2f).Press(Key.W, 0.3f);
            Assert.False(home.handTapTut.ActiveSelf);

            // A lesson's own hand is the only one.
            Gui.tutBase.Show(home.surfingBtn);
            home.ShowHandTap();
            game.Frames(2);
            Assert.False(home.handTapTut.ActiveSelf);
            Gui.tutBase.Hide();
            home.questInfoUI.SetActive(false);

            // The second change comes while the bar is hidden in the middle of a count.
            Data.UserData.AddCoin(4000 - Data.UserData.Coin, "");
            Gui.TempDisableTopMenu();
            Data.UserData.AddCoin(321, "");
            Gui.ActiveTopPanel();
            Assert.Contains("4321", game.Wait(1).Texts);
        });

    [Fact]
    public void The_hint_at_the_quest_card_covers_none_of_its_words() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(quest: 11);
            var home = Gui.HomeScreen;
            home.ShowHandTap();
            game.Wait(0.5f);
            var hand = home.handTapTut.ScreenRect;

            var words = home
                .questInfoUI.Element.Descendants<Label>()
                .Where(label => label.ActiveInHierarchy && label.Text != "")
                .ToList();
            Assert.NotEmpty(words);
            Assert.All(words, label => Assert.False(hand.Overlaps(label.ScreenRect), label.Text));
        });

    [Fact]
    public void An_events_button_needs_the_story_and_the_servers_switch() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Data.UserData.userQuest = new() { currentMainQuestID = 8 };
            var step = Data.UserData.GetCurrentMainQuest(40)!.questStep;
            bool IsShown(int stepId, bool isOn)
            {
                (step.questStepID, Data.eventConfigData.monopolyBtn) = (stepId, isOn);
                Gui.bottomPanel.RefreshMonopolyBtn();
                return Gui.bottomPanel._btnMonopoly.ActiveSelf;
            }

            Assert.Equal(
                [false, true, false],
                [IsShown(0, true), IsShown(1, true), IsShown(1, false)]
            );
        });

    [Fact]
    public void Running_input_eases_towards_the_drag_and_drops_on_release() =>
        Playthrough.Once(
            game =>
            {
                var area = new PointerArea().Fill();
                var input = area.Add(new RunningInput(FixedTouchField.On(area)));
                Scenes.Active.Add(new Canvas(area));
                List<float> steering = [];
                Tween.Value(
                    0,
                    1,
                    9,
                    _ =>
                    {
                        input.UpdateInput();
                        steering.Add(input.DistanceX);
                    }
                );

                // Ten pixels a frame, which the field scales to one.
                game.Frames().Drag(new(100, 400), new(400, 400), seconds: 0.5f).Frames(2);

                Assert.InRange(steering.Max(), 0.85f, 0.99f);
                Assert.Equal(0, input.DistanceX);
            },
            new() { StartsGame = false }
        );

    /// <summary>
    /// The notice that a waypoint is found runs to two lines, some fifteen words: at a few words a second it is
    /// read in about four, so it stays whole and at full strength for three, and then goes. Three words still
    /// stay a second after they have risen.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 6)]
    [InlineData(false, 1.8f, 3)]
    public void A_notice_stays_at_full_strength_long_enough_to_read(
        bool isLong,
        float stillWhole,
        float goneBy
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Gui.ShowNotifyText(
                isLong
                    ? AssetsSO.Instance.localizationUnlockTP.GetText(PlayerPrefsManager.Language)
                    : DataConfigManager.Instance.GetLocalize("Notice_NotEnoughGold")
            );
            var toast = Gui.Object.Find("Toast")!.Element;
            game.Wait(stillWhole);
            Assert.True(toast.ActiveInHierarchy);
            Assert.Equal(1, toast.Group.Alpha);
            game.Wait(goneBy - stillWhole);
            Assert.False(toast.ActiveInHierarchy);
        });

    /// <summary>
    /// Riding up to Petalrise's crystal from the south, it stands high on the picture, with people below: "Waypoint
    /// found!" rose over the quest card, hiding its task and touching the Journey button, and then, kept under the
    /// card, lay over the stick's ring. It keeps clear of the card, the stick and the buttons, at both sizes.
    /// </summary>
    [Theory]
    [InlineData(540)]
    [InlineData(1080)]
    public void The_notice_of_a_waypoint_found_keeps_clear_of_the_quest_card_and_the_controls(
        int width
    ) =>
        Playthrough.Once(
            game =>
            {
                var crystal = Vexlor.Content.Maps.World(0)["waypoint_gym"].Position;
                game.EnterStory(
                        (8, 0, 0),
                        near: new Vexlor.Content.Spot(
                            Vexlor.Content.Vale.Map,
                            "waypoint_gym"
                        ).Moved(0, -4.5f),
                        prepare: data => data.UserData.CurrentVehicleID = EquipmentIds.Bicycle
                    )
                    .Wait(1);
                game.Walk(crystal.X, crystal.Z - 1.6f).Until("Toast");
                var (toast, card) = (
                    Gui.Object.Find("Toast")!.Element,
                    Gui.HomeScreen.questInfoUI.button
                );
                Assert.True(card.ActiveInHierarchy, "the fixture should show the quest card");
                var controls = UiQuery.ControlAreas();
                controls.Add(card.ScreenRect);
                for (float end = Time.RealSeconds + 2; Time.RealSeconds < end; game.Frames())
                {
                    var seen = toast.ScreenRect;
                    Assert.DoesNotContain(controls, seen.Overlaps);
                }
            },
            new() { Width = width, Height = width * Screen.DefaultHeight / Screen.DefaultWidth }
        );
}
