namespace Vexlor.Game.Tests;

public class ViewTests
{
    /// <summary>A low button's words shrink with it, but no further than the smallest text that reads.</summary>
    [Fact]
    public void A_low_buttons_words_stay_readable() =>
        Playthrough.Once(_ =>
        {
            var (small, body) = (
                Kit.Label(TextStyle.Small, "Off"),
                Kit.Label(TextStyle.Hero, "Go")
            );
            Kit.Button(Tone.Muted, null, small).Small();
            Kit.Button(Tone.Main, null, body).Small();
            Assert.Equal(Theme.SmallestText, small.FontSize);
            Assert.Equal(TextStyle.Hero.Size * 0.78f, body.FontSize, 0.01f);
        });

    [Fact]
    public void A_hidden_screen_is_destroyed_after_its_time_of_game_seconds_in_one_stretch() =>
        OnStage(game =>
        {
            var screen = Place<PlainScreen>(_ => Kit.Layer());
            screen.Init(
                new()
                {
                    disableMode = GUIScreenDisableMode.DestroyAfterSecond,
                    destroyAfterTime = 30,
                }
            );

            screen.SetActive(false);
            game.Wait(20);
            screen.SetActive(true);
            screen.SetActive(false);
            game.Wait(29);
            Time.Scale = 0;
            game.Wait(5);
            Assert.True(screen.IsAlive);

            Time.Scale = 1;
            game.Wait(2);
            Assert.False(screen.IsAlive);
        });

    [Fact]
    public void A_popup_holds_the_world_and_fits_a_narrow_screen_even_while_time_stands_still() =>
        OnStage(game =>
        {
            Screen.Resize(1080, 2400);
            Time.Scale = 0;
            var popup = Place<PlainPopup>(popup =>
                Kit.Popup(popup, Kit.Label(), () => popup.Close())
            );

            popup.Show();
            game.Frames(20);
            Assert.True(game.CanTap("Close"), "the close button, as it grows in");
            game.Wait(1);
            Assert.Equal(0, GameplaySceneManager.worldSpeed);
            Assert.Equal(0.8f, popup.popupPanel.LocalScale.X, 3);

            // A lesson that holds the world as well keeps it held when the popup over it closes.
            var lesson = new SceneObject("Lesson").Add<Holder>();
            GameplaySceneManager.HoldWorld(lesson, true);
            game.Tap("Close").Wait(1);
            Assert.Equal(0, GameplaySceneManager.worldSpeed);
            Assert.False(popup.Object.ActiveSelf);

            GameplaySceneManager.HoldWorld(lesson, false);
            Assert.Equal(1, GameplaySceneManager.worldSpeed);
        });

    /// <summary>
    /// A popup's controls answer where they are drawn while it grows in. One that opened by itself keeps the
    /// rest deaf for a moment, for a tap on its way to what stood there, but its close button answers at once;
    /// and the deaf ones are drawn as ever, not greyed as if they could not be used.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_growing_in_closes_at_a_tap_on_its_close_button(bool byItself) =>
        OnStage(game =>
        {
            int buys = 0;
            Button buy = null!;
            var popup = Place<PlainPopup>(popup =>
                Kit.Popup(
                    popup,
                    Kit.Label(),
                    () => popup.Close(),
                    buy = Kit.Button(Tone.Confirm, () => buys++, Kit.Label()).Named("Buy")
                )
            );
            popup.Show();
            if (byItself)
                popup.SettleAfterOpening();
            game.Frames(5);
            Assert.True(popup.popupPanel.LocalScale.X < 0.9f, "still growing in");
            Assert.Equal((!byItself, true), (game.CanTap("Buy"), game.CanTap("Close")));
            Assert.True(buy.Interactable, "drawn greyed, as one that cannot be used");

            game.Tap("Close").Wait(1);
            Assert.Equal((0, false), (buys, popup.Object.ActiveSelf));
        });

    [Fact]
    public void A_popup_reopened_as_it_closes_stays_open_and_loses_no_callback() =>
        OnStage(game =>
        {
            var popup = Place<PlainPopup>(popup =>
                Kit.Popup(popup, Kit.Label(), () => popup.Close())
            );
            int closings = 0;
            popup.Show();
            popup.Close(onAfterClose: () => closings++);
            game.Frames(5);
            popup.Show();
            game.Wait(1);
            Assert.Equal((1, true), (closings, game.CanTap("Close")));

            popup.Close(onAfterClose: () => popup.Show());
            game.Wait(2);
            Assert.Equal((0, true), (GameplaySceneManager.worldSpeed, game.CanTap("Close")));
        });

    [Fact]
    public void A_panel_blocks_taps_until_its_own_entry_has_ended() =>
        OnStage(game =>
        {
            var panel = Place<AnimatedPanel>(panel =>
                Kit.Layer(panel._blockPanel = Kit.Blocker()).Hidden()
            );
            bool isShown = false;
            panel.Show(onAfterShow: () => isShown = true);
            game.Wait(1);
            Assert.Equal((false, true), (isShown, panel._blockPanel!.ActiveSelf));

            panel.IsShow = true;
            game.Frames(2);
            Assert.Equal((true, false), (isShown, panel._blockPanel.ActiveSelf));

            panel.Close();
            game.Frames(2);
            Assert.False(panel.Object.ActiveSelf);
        });

    [Fact]
    public void Ranks_and_tiers_show_their_stars_and_effects() =>
        OnStage(_ =>
        {
            var rank = Kit.Rank();
            foreach (
                var (value, stars, band) in new[] { (9, 5, 1), (0, 1, 0), (7, 3, 1), (14, 5, 2) }
            )
            {
                rank.SetRank(value);
                var shown = rank
                    .rankIcons.Where(star => star.ActiveSelf)
                    .Select(star => star.Sprite!.Name);
                Assert.Equal(Enumerable.Repeat($"rank/{band}", stars), shown);
            }

            var tier = Kit.Tier();
            foreach (
                var (value, shines, sparkles) in new[]
                {
                    (6, true, true),
                    (5, true, false),
                    (4, false, false),
                }
            )
            {
                tier.SetTier(value);
                Assert.Equal($"tier/{value}", tier.tierObjs.Single(badge => badge.ActiveSelf).Name);
                Assert.Equal(
                    (shines, sparkles),
                    (tier.shinyEffectForUGUI!.Enabled, tier.fxStar!.ActiveSelf)
                );
            }
        });

    [Fact]
    public void A_label_takes_its_words_when_shown_and_its_font_once_that_is_loaded() =>
        OnStage(game =>
        {
            var label = new Label();
            label.Add(
                new LocalizationText
                {
                    textData = new() { en = "Chest", fr = "Coffre" },
                    isOutline = true,
                }
            );
            Scenes.Active.Add(new Canvas(label));
            Assert.Equal(("Chest", false), (label.Text, label.Outlined));

            PlayerPrefsManager.Language = Languages.French;
            var fonts = FontHandler.InitFont();
            game.Until(() => fonts.IsDone);
            label.Hidden().Hidden(false);
            Assert.Equal(("Coffre", true), (label.Text, label.Outlined));
        });

    // The widths of the monster cards on the screens, from the copies that an automatic fusion uses up to a full card.
    [Theory]
    [InlineData(92)]
    [InlineData(108)]
    [InlineData(128)]
    [InlineData(146)]
    [InlineData(180)]
    [InlineData(232)]
    public void A_monster_card_of_any_width_shows_a_level_that_reads_under_its_stars(float width) =>
        OnStage(game =>
        {
            var tile = Kit.MonsterTile(width);
            Scenes.Active.Add(new Canvas(tile));
            tile.Show(Sprite.Icon("currency/coin"), element: 0, tier: 2, rank: 4, "Lv 500");
            game.Frames(2);

            var card = tile.ScreenRect;
            var plate = ((UiElement)tile.Level.Parent!).ScreenRect;
            var stars = tile.Rank.Element.ScreenRect;
            var shownSize = tile.Level.FontSize * tile.Level.FittedScale;
            Assert.True(card.Encloses(plate), $"The level's plate leaves a card {width} wide.");
            Assert.True(shownSize >= 22, $"The level is {shownSize} high on a card {width} wide.");
            Assert.True(
                plate.Max.Y - stars.Y <= plate.Height / 4,
                $"The stars cover the level on a card {width} wide."
            );
        });

    /// <summary>Six across a line-up or an arena trainer's team, a level of three figures met the tier's badge.</summary>
    [Fact]
    public void A_slot_cards_level_of_three_figures_takes_no_more_room_than_one_of_two() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var card = Zel.MonsterCardPickup.OpponentTemplate.Build();
            Scenes.Active.Add(new Canvas(card));
            float TagWidth(int level)
            {
                card.Init(SpeciesIds.FireStarter, level - 1, rank: 4, uniqueId: 1);
                game.Frames(2);
                return ((UiElement)card.levelTxt.Parent!.Parent!).ScreenRect.Width;
            }

            float twoFigures = TagWidth(99);
            // 500 is the highest level there is.
            Assert.All(
                [TagWidth(120), TagWidth(500)],
                width => Assert.InRange(width, 0, twoFigures)
            );
            Assert.Equal("500", card.levelTxt.Text);
        });

    static void OnStage(Action<Driver> play) =>
        Playthrough.Once(play, new() { StartsGame = false });

    [Fact]
    public void What_settles_takes_no_tap_for_a_moment_each_time_it_shows_even_while_time_stands_still() =>
        OnStage(game =>
        {
            Time.Scale = 0;
            int taps = 0;
            var foot = SettlingButton(() => taps++);

            for (int showing = 0; showing < 2; showing++)
            {
                foot.SetActive(false);
                foot.SetActive(true);
                game.Frames(2);
                Assert.False(game.CanTap("Continue"));
                Assert.Equal(Settle.DeafAlpha, foot.Element.Group.Alpha);
                game.Wait(0.7f);
                Assert.Equal(1, foot.Element.Group.Alpha);
                game.Tap("Continue");
                Assert.Equal(showing + 1, taps);
            }
        });

    [Fact]
    public void What_settles_waits_out_a_steady_beat_of_taps_but_not_one_that_has_ended() =>
        OnStage(game =>
        {
            var (foot, spot, taps) = SettlingButtonShown(game);
            var aside = spot + new Vector2(0, Screen.Height / 4f);

            // A slow beat too: one who taps the fight's attack once a turn. One who goes from button
            // to button at that pace means each tap.
            foreach (
                var (beat, idle, isAside, tapped) in new[]
                {
                    (1.5f, 1.4f, false, 0),
                    (2.5f, 1.4f, false, 0),
                    (4.5f, 1.4f, false, 0),
                    (1.5f, 5f, false, 1),
                    (4.5f, 1.4f, true, 1),
                }
            )
            {
                foot.SetActive(false);
                game.TapAt(isAside ? aside : spot).Wait(beat).TapAt(spot).Wait(idle);
                foot.SetActive(true);
                game.Wait(0.7f).TapAt(spot);
                Assert.Equal(tapped, taps.Count);
                taps.Count = 0;
                game.Wait(beat * 2);
            }
        });

    [Fact]
    public void What_settles_answers_a_player_who_keeps_tapping_it_within_seconds() =>
        OnStage(game =>
        {
            var (foot, spot, taps) = SettlingButtonShown(game);

            // Tapping at it twice a second, as one does at a button that seems not to answer.
            for (int tap = 0; tap < 20 && taps.Count == 0; tap++)
                game.TapAt(spot).Wait(0.5f);
            Assert.Equal(1, taps.Count);
        });

    /// <summary>
    /// One who tapped the fight's attack every two and a half seconds went through the win's "Continue"
    /// at the fourth, unseen, and one who tapped it every three and a half or five, at the first. A beat
    /// of frames drawn late comes unevenly, a tap put off by one making the next gap short, and one who
    /// tapped about every two and a half so went on through the lost battle's page. Yet one who looks
    /// between taps, and taps the dimmed "Continue" every five seconds, is answered within ten of it.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 4)]
    [InlineData(3.5f, 0, 3)]
    [InlineData(5f, 0, 2)]
    [InlineData(2.4f, 0.6f, 4)]
    public void What_settles_outlasts_several_taps_of_a_slow_beat_and_answers_each_one(
        float beat,
        float unevenness,
        int refusedTaps
    ) =>
        OnStage(game =>
        {
            var (foot, spot, taps) = SettlingButtonShown(game);
            int gaps = 0;
            float NextGap() => beat + (gaps++ % 2 == 0 ? unevenness : -unevenness);

            foot.SetActive(false);
            game.TapAt(spot).Wait(NextGap()).TapAt(spot).Wait(1);
            foot.SetActive(true);
            game.Wait(NextGap() - 1);
            int refused = 0;
            for (; refused < 10; refused++)
            {
                game.TapAt(spot).Wait(0.1f);
                if (taps.Count > 0)
                    break;
                Assert.NotEqual(0, foot.Element.Angle);
                game.Wait(NextGap() - 0.1f);
            }
            Assert.Equal((1, refusedTaps), (taps.Count, refused));
        });

    // One who tapped the fight's attack slowly, then tapped the win's dimmed "Continue" every two seconds,
    // was kept waiting half a minute: five beats are five of the player's own taps.
    [Fact]
    public void What_settles_answers_the_sixth_quick_tap_however_slow_the_taps_before_it() =>
        OnStage(game =>
        {
            var (foot, spot, taps) = SettlingButtonShown(game);
            foot.SetActive(false);
            game.TapAt(spot).Wait(5.5f).TapAt(spot).Wait(2);
            foot.SetActive(true);
            int made = 0;
            for (; made < 12 && taps.Count == 0; made++)
                game.TapAt(spot).Wait(2);
            Assert.Equal((1, 6), (taps.Count, made));
        });

    /// <summary>
    /// A slow beat, then a tap long after the one before: that tap ends the beat and wakes what settles, but
    /// fell while it was deaf. It went by with no answer, and a player took the page for dead.
    /// </summary>
    [Fact]
    public void What_settles_answers_the_tap_that_wakes_it() =>
        OnStage(game =>
        {
            var (foot, spot, taps) = SettlingButtonShown(game);
            foot.SetActive(false);
            game.TapAt(spot).Wait(5.5f).TapAt(spot).Wait(1);
            foot.SetActive(true);
            game.Wait(2).TapAt(spot).Wait(6.5f).TapAt(spot).Wait(0.1f);
            Assert.Equal(0, taps.Count);
            Assert.NotEqual(0, foot.Element.Angle);

            game.Wait(1).TapAt(spot);
            Assert.Equal(1, taps.Count);
        });

    // The catch page comes on where the fight's attack stood: a player who struck there at no steady
    // pace, now and then tapping elsewhere, threw a ball with the next tap meant for the attack.
    [Theory]
    [InlineData(false, 0)] // the last tap fell where it stands: the first after is refused
    [InlineData(true, 1)] // it fell elsewhere: the first is taken
    public void What_settles_over_the_last_tap_refuses_the_first_that_falls_there_again(
        bool lastFellAside,
        int firstTaken
    ) =>
        OnStage(game =>
        {
            var taps = new Taps();
            var foot = SettlingButton(() => taps.Count++, refusesCarriedTap: true);
            game.Frames(2);
            var spot = foot.Element.ScreenRect.Center;
            foot.SetActive(false);
            game.TapAt(lastFellAside ? spot + new Vector2(0, Screen.Height / 4f) : spot).Wait(2);
            foot.SetActive(true);
            game.Wait(2).TapAt(spot);
            Assert.Equal(firstTaken, taps.Count);

            // Refused, it still answers a tap that comes once the player has paused.
            game.Wait(7).TapAt(spot);
            Assert.Equal(firstTaken + 1, taps.Count);
        });

    /// <summary>A "Continue" that settles, on a screen of its own.</summary>
    static PlainScreen SettlingButton(Action tapped, bool refusesCarriedTap = false) =>
        Place<PlainScreen>(_ =>
            Kit.Column(Kit.Tappable(tapped, new Image(Sprite.Circle).Size(200)).Named("Continue"))
                .Settling(refusesCarriedTap: refusesCarriedTap)
        );

    sealed class Taps
    {
        public int Count;
    }

    /// <summary>The settling "Continue" once it is drawn: where to tap it, and how often it has answered.</summary>
    static (PlainScreen Foot, Vector2 Spot, Taps Taps) SettlingButtonShown(Driver game)
    {
        var taps = new Taps();
        var foot = SettlingButton(() => taps.Count++);
        game.Frames(2);
        return (foot, foot.Element.ScreenRect.Center, taps);
    }

    static T Place<T>(Func<T, SceneObject> build)
        where T : Component, new()
    {
        var view = new Template<T>(build).Build();
        Scenes.Active.Add(new Canvas(view));
        return view;
    }

    sealed class PlainScreen : BaseScreen;

    sealed class PlainPopup : BasePopup;

    sealed class Holder : Component;

    sealed class AnimatedPanel : BasePanel
    {
        protected override void OnPreShow() { }
    }
}
