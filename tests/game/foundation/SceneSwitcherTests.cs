/*
 * Drives the scene switcher through loads, fades and unloads, and checks the order of its
 * callbacks and what covers the screen meanwhile. A test runs on a stage that starts no game, so
 * it makes its own switcher from the template and first registers the scenes it will load. It then
 * starts a load and polls, either until the switcher is no longer busy or until nothing is hit at
 * the middle of the screen. Events go into one shared diary whose order is compared whole, while
 * the checks on pictures and bars run inside the polling condition, so that they see the states in
 * between as well as the last one.
 */
namespace Vexlor.Game.Tests;

public class SceneSwitcherTests
{
    static readonly RunOptions Stage = new() { StartsGame = false };
    /// <summary>
    /// Scenes and the switcher's callbacks write to the same list, so that one comparison shows how
    /// they interleave, not just that each ran.
    /// </summary>
    static readonly List<string> Diary = [];

    [Fact]
    public void A_scene_opened_over_the_world_leaves_it_loaded_and_lifts_the_cover_every_time() =>
        Playthrough.Once(
            stage =>
            {
                // The load calls below pass no contents, so these builders supply them. The
                // objects' names end up in the diary: "world" gives "start world".
                Scenes.Register(
                    SceneNames.Gameplay,
                    scene => scene.Add(new SceneObject("world").Add<World>())
                );
                Scenes.Register(
                    SceneNames.MonsterRace,
                    scene => scene.Add(new SceneObject("race").Add<Race>())
                );
                var switcher = SingletonSceneManager.Template.Instantiate();

                Switch(() => switcher.LoadSingleGameplayScene());
                // Loading the scene that is already loaded must add nothing to the diary, neither
                // an end nor a second start, yet the cover must still lift again.
                Switch(() => switcher.LoadSingleGameplayScene());
                // Two ways back from the race: the argument of the unload picks the callback, and
                // with RACE_COMPLETE "returned" must stay out of the diary.
                Switch(() =>
                    switcher.LoadAdditiveMonsterRaceScene(
                        () => Diary.Add("returned"),
                        () => Diary.Add("completed")
                    )
                );
                Switch(() =>
                    switcher.UnloadAdditiveMonsterRaceScene(SingletonSceneManager.RACE_COMPLETE)
                );

                // The world is disabled before the race starts and enabled before the race ends,
                // and the callback comes last. There is no "end world", which shows that it stayed
                // loaded throughout.
                Assert.Equal(
                    [
                        "start world",
                        "disable world",
                        "start race",
                        "enable world",
                        "end race",
                        "completed",
                    ],
                    Diary
                );
                // Time must run at its normal rate again, and Assert.Single fails if the race is
                // still loaded beside the world.
                Assert.Equal(
                    (1f, SceneNames.Gameplay),
                    (Time.Scale, Assert.Single(Scenes.Loaded).Name)
                );

                // Runs one switch and waits until a tap in the middle would meet nothing, so the
                // next switch starts only once this one's cover is gone. A cover that stays up
                // fails the wait.
                void Switch(Action begin)
                {
                    begin();
                    stage.Until(() => UiQuery.HitAt(Screen.Size / 2) is null, seconds: 2);
                }
            },
            Stage
        );

    [Fact]
    public void Jobs_queued_during_a_fade_all_finish_in_order_behind_it() =>
        Playthrough.Once(
            stage =>
            {
                var switcher = SingletonSceneManager.Template.Instantiate();
                switcher.DoCustomAsyncOperationFade(
                    () => CustomAsyncOperation.Of(MainThread.Delay(1000)),
                    () => Diary.Add("slow")
                );
                // The first job lasts a second, so after this wait the next two are queued while
                // it is still running.
                stage.Wait(0.2f);
                // A null operation leaves nothing to load: the job is only its callback, which
                // must still wait its turn.
                switcher.DoCustomAsyncOperationFade(null, () => Diary.Add("late"));
                switcher.DoCustomAsyncOperationLoadBar(null, () => Diary.Add("apart"));

                stage.Wait(0.1f);
                // About 0.3 seconds into a job of one second, the cover must still catch a tap.
                Assert.NotNull(UiQuery.HitAt(Screen.Size / 2));
                stage.Until(() => !switcher.IsBusy, seconds: 2);

                // "apart" comes first because the load-bar job does not wait for the running fade,
                // while "late", queued before it as a fade, has to follow "slow".
                Assert.Equal(["apart", "slow", "late"], Diary);
            },
            Stage
        );

    [Fact]
    public void A_slow_scene_is_made_behind_a_bar_that_names_its_step_and_goes_with_the_fade() =>
        Playthrough.Once(
            stage =>
            {
                var switcher = SwitcherToASlowWorld();

                switcher.LoadSingleGameplayScene();
                stage.Until(() => Shows(SlowWorld.Step), seconds: 2);
                Assert.True(switcher.IsBusy);

                stage.Until(() => !switcher.IsBusy, seconds: 4);
                // The switcher may stop being busy while its cover is still fading out, so the bar
                // and the cover are looked for only after a fade's length.
                stage.Wait(SingletonSceneManager.FadeSeconds);
                Assert.False(Shows(SlowWorld.Step));
                Assert.Null(UiQuery.HitAt(Screen.Size / 2));

                static bool Shows(string step) =>
                    UiQuery.Labels().Exists(label => label.Text.StartsWith(step));
            },
            Stage
        );

    // The world was made behind a plain dark page, and then behind the title's picture with an empty ring and a
    // bar that ran again from empty.
    [Fact]
    public void A_new_scene_is_made_behind_the_titles_picture_with_its_starters_and_no_dark_page_shows() =>
        Playthrough.Once(
            stage =>
            {
                var switcher = SwitcherToASlowWorld();
                var dark = Named<Image>(switcher, "Fade");
                var cover = Named<Stack>(switcher, "Scene cover");
                var partners = Named<Stack>(cover, "Partners");

                var bar = cover.GetInChildren<ProgressBar>(includeInactive: true)!;
                bool covered = false;
                // Starts at the top of the bar's range, so any lower value shown replaces it.
                float least = 1;
                switcher.LoadSingleGameplayScene(barFrom: SingletonSceneManager.TitleShare);
                stage.Until(
                    () =>
                    {
                        // The dark page may be up only where it can't be seen, under a cover at
                        // full strength. Being inside the condition, this is tested at each poll,
                        // so a brief glimpse fails too.
                        Assert.True(
                            dark.Alpha == 0 || (cover.ActiveInHierarchy && cover.Group.Alpha == 1),
                            $"The dark page shows at {dark.Alpha:0.00} over the title at {cover.Group.Alpha:0.00}."
                        );
                        // Remembers a single sighting, since the cover is gone again by the time
                        // the wait ends.
                        covered |= cover.ActiveInHierarchy && partners.ActiveInHierarchy;
                        if (bar.Object.ActiveInHierarchy)
                            least = Math.Min(least, bar.Value);
                        return !switcher.IsBusy;
                    },
                    seconds: 4
                );
                Assert.True(covered, "The cover never showed the starters' ring.");
                // The title's bar goes on where the title's own steps left it, rather than running again from empty.
                Assert.Equal(SingletonSceneManager.TitleShare, least);
            },
            Stage
        );

    // A map's load that took seconds stood behind a plain dark page with a spinner, and so did a wild battle whose
    // arena took seconds to ready, held in view under its dark page.
    [Theory]
    [InlineData(300, false, false)]
    [InlineData(2500, false, true)]
    [InlineData(300, true, false)]
    [InlineData(2500, true, true)]
    public void A_long_covered_load_shows_the_titles_picture_and_a_short_one_the_dark_page_alone(
        int milliseconds,
        bool heldInView,
        bool showsTitle
    ) =>
        Playthrough.Once(
            stage =>
            {
                var switcher = SingletonSceneManager.Template.Instantiate();
                var cover = Named<Stack>(switcher, "Scene cover");
                bool shown = false;
                // Passed as a function, so that the delay begins when the switcher calls it and
                // not here.
                Func<CustomAsyncOperation> load = () =>
                    CustomAsyncOperation.Of(MainThread.Delay(milliseconds));
                if (heldInView)
                {
                    // The held case puts the dark page up at once, loads on the bar apart from the
                    // fade, and lifts the page from the load's callback. CoverIfLong then has to
                    // bring the title's picture: at 2500 milliseconds it must show, at 300 it must
                    // not.
                    switcher.DoFadeIn(time: 0);
                    switcher.DoCustomAsyncOperationLoadBar(load, () => switcher.DoFadeOut());
                    switcher.CoverIfLong();
                }
                else
                    switcher.DoCustomAsyncOperationFade(load);
                stage.Until(
                    () =>
                    {
                        // Only a cover at full strength counts as shown.
                        shown |= cover.ActiveInHierarchy && cover.Group.Alpha == 1;
                        return !switcher.IsBusy;
                    },
                    seconds: 5
                );
                Assert.Equal(showsTitle, shown);
                stage.Wait(SingletonSceneManager.FadeSeconds);
                Assert.False(cover.ActiveInHierarchy);
            },
            Stage
        );

    // After "Let's go!" the world was made behind a dark page that stood for a second or more.
    [Fact]
    public void A_world_made_from_the_opening_stands_behind_the_titles_picture_with_no_dark_page() =>
        Playthrough.Once(
            stage =>
            {
                var switcher = SingletonSceneManager.Template.Instantiate();
                var dark = Named<Image>(switcher, "Fade");
                var cover = Named<Stack>(switcher, "Scene cover");
                var bar = cover.GetInChildren<ProgressBar>(includeInactive: true)!;
                bool stepShown = false;
                // With isLong the caller says beforehand that the load is long, so the picture
                // must stand there from the start, with no dark page seen before it.
                switcher.DoCustomAsyncOperationFade(
                    () =>
                    {
                        var making = CustomAsyncOperation.Of(MainThread.Delay(1500));
                        making.SetProgressName(SlowWorld.Step);
                        return making;
                    },
                    isLong: true
                );
                stage.Until(
                    () =>
                    {
                        Assert.True(
                            dark.Alpha == 0 || (cover.ActiveInHierarchy && cover.Group.Alpha == 1),
                            $"The dark page shows at {dark.Alpha:0.00} over the title at {cover.Group.Alpha:0.00}."
                        );
                        // The bar and the step's name must be in view at the same poll. The label
                        // is matched by its start, so words after the name do no harm.
                        stepShown |=
                            bar.Object.ActiveInHierarchy
                            && UiQuery
                                .Labels()
                                .Exists(label => label.Text.StartsWith(SlowWorld.Step));
                        return !switcher.IsBusy;
                    },
                    seconds: 4
                );
                Assert.True(stepShown, "The title's bar never named the step.");
                stage.Wait(SingletonSceneManager.FadeSeconds);
                Assert.False(cover.ActiveInHierarchy);
            },
            Stage
        );

    /// <summary>A switcher whose world takes seconds to make.</summary>
    static SingletonSceneManager SwitcherToASlowWorld()
    {
        Scenes.Register(
            SceneNames.Gameplay,
            scene => scene.Add(new SceneObject("slow world").Add<SlowWorld>())
        );
        return SingletonSceneManager.Template.Instantiate();
    }

    static T Named<T>(Component owner, string name)
        where T : UiElement => Named<T>(owner.Object, name);

    static T Named<T>(SceneObject owner, string name)
        where T : UiElement => (T)owner.Find(name)!;

    sealed class SlowWorld : SceneManager<SlowWorld>
    {
        public const string Step = "Raising the hills";

        protected override IEnumerator<Wait> IEInitAsync(CustomAsyncOperation customOps)
        {
            // The step is named before the wait, so the bar has two seconds in which to show it,
            // and the load ends only with Complete.
            customOps.SetProgressName(Step);
            customOps.SetProgress(0.5f);
            yield return Wait.RealSeconds(2);
            customOps.Complete();
        }
    }

    /// <summary>
    /// Writes each call from the switcher into the diary. Taking the subclass as its own type
    /// argument gives World and Race separate SceneManager bases, so they share no static state
    /// there.
    /// </summary>
    abstract class Witness<T> : SceneManager<T>
        where T : Witness<T>
    {
        public override void StartScene() => Diary.Add($"start {Object.Name}");

        public override void EndScene() => Diary.Add($"end {Object.Name}");

        public override void EnableScene() => Diary.Add($"enable {Object.Name}");

        public override void DisableScene() => Diary.Add($"disable {Object.Name}");
    }

    sealed class World : Witness<World>;

    sealed class Race : Witness<Race>;
}
