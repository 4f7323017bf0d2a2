using System.Reflection;
using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Tests;

public class StoryTests
{
    /// <summary>
    /// A gym's beaten trainers step out of the aisle to where no prop of the room stands over them, which would
    /// hide their head and name: the meadow gym's giant flowers and the smithy's anvils used to stand just there.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void A_beaten_gym_trainer_waits_clear_of_the_rooms_props(int building)
    {
        const float Clear = 1;
        var room = Maps.Floor(building);
        Vector3[] waiting =
        [
            room.Places["trainer_1"].Position - Vector3.UnitX * Gyms.Aside,
            room.Places["trainer_2"].Position + Vector3.UnitX * Gyms.Aside,
        ];
        foreach (var spot in waiting)
        foreach (var prop in room.Scenery.Where(prop => prop.Kind.StandsAlone))
            Assert.True(
                Vector2.Distance(prop.Place.Position.XZ(), spot.XZ()) >= Clear,
                $"The {prop.Kind.Key} at {prop.Place.Position} stands over the trainer who waits at {spot}"
            );
    }

    /// <summary>
    /// As the fight by the fairground's fire begins, the professor who spoke there is the figure that watches it,
    /// drawn once and under his name: his talker does not stay on beside it, which drew him with a second head
    /// over the first.
    /// </summary>
    [Fact]
    public void The_professor_watching_the_fight_at_the_fairground_is_drawn_once() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((9, 1, 0), Vale.Fairground.Moved(0, -1.5f), level: 14).UntilWalking();
            var step = QuestHandler.CurrentStep!;
            var talker = step.npcsInQuestStep.OfType<NpcStatic>().Single(npc => npc.VISIBLE);

            step.Advance();
            game.Wait(0.5f);

            Assert.False(
                talker.VISIBLE,
                "The professor's talker stays on beside his watching figure"
            );
            var watching = step.gameObjectsInQuestStep.Single(thing =>
                thing.Object.ActiveInHierarchy
            );
            // He is still himself, named over his head.
            var name = watching.Object.GetInChildren<NpcNamePanel>();
            Assert.Equal(talker.DisplayName, name?.nameText.Text);
            Assert.False(name!.ShownArea.IsEmpty);
        });

    /// <summary>
    /// Outside the Meadow Gym, the step after Fitz's talk was made behind a dark page, and the very same spot came
    /// back with Fitz gone. The next step comes in view, and Fitz stands on, with nothing more to say, until the
    /// player has left him out of the picture.
    /// </summary>
    [Fact]
    public void A_step_that_follows_on_the_spot_comes_in_view_and_leaves_whoever_stood_there_in_sight() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((9, 0, 0), Vale.GymYard.Moved(0, -2), level: 14).UntilWalking();
            var fitz = QuestHandler.CurrentStep!.npcsInQuestStep.OfType<NpcStatic>().Single();
            var darkest = new SceneObject("Darkest").Add(
                new Darkest((Image)SingletonSceneManager.Instance.Object.Find("Fade")!)
            );
            Scenes.Active.Add(darkest.Object);

            game.FollowStoryTo(9, 1).Until(() => !SingletonSceneManager.Instance.IsBusy);

            Assert.Equal(0, darkest.Most);
            Assert.True(fitz.IsAlive && fitz.VISIBLE, "Fitz went as his talk ended");
            Assert.False(Meetings.Bark.OffersTalk, "Fitz offers a talk that he has no part for");
            var yard = Vale.GymYard.Position;
            game.Walk(yard.X, yard.Z - 14).Wait(0.5f);
            Assert.False(fitz.IsAlive, "Fitz stays on after the player has left him");
        });

    sealed class Darkest(Image dark) : Component
    {
        public float Most { get; private set; }

        protected override void OnLateFrame() => Most = Math.Max(Most, dark.Alpha);
    }

    /// <summary>
    /// Walking straight up to the old stones, the player stops in front of the orb, and its pedestal would stop
    /// them there even if a long frame carried them on past the edge of its ring: not in the arch behind it.
    /// </summary>
    [Fact]
    public void Walking_up_to_the_orb_the_player_stops_in_front_of_it() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((3, 1, 0), near: Vale.OldStones.Moved(0, -4), level: 4);
            game.Until(() => IsCalm, 10, "the world to be free again");
            InputQueue.KeyDown(Key.W);
            game.Until(() => Vexlor.Play.Meetings.Bark.IsTalking, 3, "Pup to speak").Wait(1);
            InputQueue.KeyUp(Key.W);
            float front = Vale.OldStones.Position.Z - 0.4f;
            Assert.True(
                PlayerBody.Object.Position.Z < front,
                $"The player stands at {PlayerBody.Object.Position}"
            );
            var way = new Ray(PlayerBody.Object.Position + Vector3.UnitY * 0.5f, Vector3.UnitZ);
            Assert.True(
                PhysicsWorld.Raycast(way, 2, LayerMask.Only(BodyLayers.Scenery)) is { } stop
                    && stop.Point.Z < Vale.OldStones.Position.Z,
                "Nothing on the pedestal stops a player who walks on"
            );
            game.ReadDialogue();
        });

    /// <summary>
    /// Someone met where the story leads can be reached from every side: no ring that offers a button of its
    /// own lies where a player in reach of them would stand.
    /// </summary>
    [Fact]
    public void No_activitys_ring_lies_within_reach_of_someone_met_in_the_story()
    {
        SpecialAreaType[] rings =
        [
            SpecialAreaType.MonsterSort,
            SpecialAreaType.RPS,
            SpecialAreaType.MonsterRace,
            SpecialAreaType.Digging,
            SpecialAreaType.SkatingEnter,
        ];
        float apart = ButtonArea.Radius + TalkReach.Radius + 2 * HumanController.CapsuleRadius;
        var spots = typeof(Spot)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(Spot))
            .Select(field => (Spot)field.GetValue(null)!)
            .Where(spot => !spot.Map.IsIndoors);
        var crowded =
            from spot in spots
            let talked = spot.Position + TalkReach.Center
            from area in Maps.World(spot.Map.World).Areas
            where rings.Contains(area.specialArenaType)
            where (area.localPosition - talked).WithY(0).Length() < apart
            select $"{spot.Name} by the {area.specialArenaType} at {area.localPosition}";
        Assert.Empty(crowded);
    }

    /// <summary>A panel whose line has typed itself out says that a tap goes on, and turns on that one tap.</summary>
    [Fact]
    public void A_panel_whose_line_is_done_turns_on_one_tap() =>
        Playthrough.Once(game =>
        {
            // A new game opens on the slideshow.
            game.Until("Next panel").Until(() => QuestHandler.CurrentStep is IntroCutscene2DStep);
            var panels = (IntroCutscene2DStep)QuestHandler.CurrentStep!;
            var line = panels.contentWriting.tmp_Animated.Label;
            game.Until(() => panels.moreMark!.ActiveInHierarchy, 20, "the line to be done");
            string done = line.Text;

            game.Tap("Next panel").Frames(2);
            Assert.NotEqual(done, line.Text);
        });

    /// <summary>A voice named in a line goes by the same name in a talk as in a cut-scene.</summary>
    [Fact]
    public void A_line_spoken_as_someone_else_bears_their_full_name() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var barks = Gui.HomeScreen.barkUI;

            barks.EmotionChanger("rockford_normal");
            Assert.Equal("Prof. Rockford", barks.nameTxt.Text);
            barks.EmotionChanger("boss_normal");
            Assert.Equal("Maestro Velour", barks.nameTxt.Text);
        });

    /// <summary>One of the Stagehands, talking as himself, is called what his label calls him.</summary>
    [Fact]
    public void A_figures_own_lines_bear_the_name_over_its_head() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((5, 0, 0), Vale.FarmBridge);
            var left = QuestHandler.CurrentStep!.npcsInQuestStep.First(npc =>
                npc.DisplayName == "Stage Left"
            );
            var barks = Gui.HomeScreen.barkUI;
            game.Approach(left).Until(() => barks.IsTalking, 10, "Stage Left to speak").Wait(1);
            Assert.Equal("Stage Left", barks.nameTxt.Text);
        });

    /// <summary>Building a step looks up each of its places and lines.</summary>
    [Fact]
    public void Every_step_can_be_built_and_has_its_texts() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            for (int id = 0; id < Catalogue.TotalMainQuest; id++)
            {
                var quest = Catalogue.Definition(id);
                foreach (var (index, step) in quest.questStepDataConfigs.Index())
                {
                    Assert.NotEmpty(step.assetReference.Load().Build().progressComponents);
                    Assert.DoesNotContain(
                        "??????",
                        quest.Title
                            + quest.Description
                            + quest.StepTitle(index)
                            + quest.StepDescription(index)
                    );
                }
            }
        });

    /// <summary>
    /// A save made between the first fight and its reward resumes past the step at once, while the step
    /// still holds the joystick and the rival, who is gone with it, holds the player: both must let go.
    /// </summary>
    [Fact]
    public void A_save_from_after_the_first_fight_resumes_with_the_player_free_to_walk() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((1, 0, 2), Vale.LabYard).Until("Continue").Tap("Continue");
            game.UntilWalking().Until(() => IsCalm, what: "the reward to close").Wait(3);
            var from = PlayerBody.Object.Position;
            game.Press(Key.A, 1);
            Assert.True(
                Vector3.Distance(from, PlayerBody.Object.Position) > 1,
                $"The player stayed at {PlayerBody.Object.Position} in quest {User.CurrentMainQuestID}. Joystick on: {Gui.HomeScreen.joystick.Enabled}, pace {PlayerBody._bonusSpeed}."
            );
        });

    /// <summary>
    /// The scripted fight with the flame legend: the hero's plate keeps the story's share of its health
    /// but writes it on the scale of the blows, and the legend's plate goes as the legend flies off. It
    /// ended there without a word; it now says that the player won, and where the legend went.
    /// </summary>
    [Fact]
    public void The_legends_fight_writes_both_plates_on_the_scale_of_its_blows() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((9, 1, 0), Vale.Fairground.Moved(0, -1.5f), level: 14)
                .FollowStoryTo(9, 1, 1);
            var fight = (BattleCutScene3DStep)QuestHandler.CurrentStep!;
            var (hero, legend) = (fight.player, fight.enemy);

            game.FollowStory(() => game.CanTap("Attack"));
            Assert.Equal(
                ("6400", 0.4f),
                (hero.healthText.Text, hero.monsterHealthBar.fillBar.FillAmount)
            );
            game.Tap("Attack").Until(() => fight.curFlameLegendHP < 15000);
            Assert.Equal(MonsterCanvas.Figure(fight.curFlameLegendHP), legend.healthText.Text);

            // The hand on the skill stands by a greyed attack: by a lit one, it left the player
            // tapping the attack. The note says why, to one who learnt skills in the battles before
            // too: a dimmed screen with a lone hand read as a lesson that had lost its words. The words
            // are the staged fight's own, which name the professor's monster as the battles' lesson did not.
            game.FollowStory(() => fight.battleLegendTut.skill1Btn.Interactable).Wait(2);
            Assert.Equal(fight.battleLegendTut.skill1Btn, Hub.guiManager.tutBase.targetButton);
            Assert.False(fight.battleLegendTut.strikeBtn.Interactable);
            Assert.False(game.Sees("Tut_skill"));
            // A tap on the greyed attack shakes it, and strikes nothing.
            var strike = fight.battleLegendTut.strikeBtn;
            game.TapAt(strike.ScreenRect.Center);
            float shaken = 0;
            for (int frame = 0; frame < 8; frame++)
            {
                game.Frames(1);
                shaken = Math.Max(shaken, Math.Abs(strike.Angle));
            }
            Assert.True(shaken > 1, "The greyed attack did not shake.");
            Assert.Equal(fight.battleLegendTut.skill1Btn, Hub.guiManager.tutBase.targetButton);
            Assert.Contains(
                UiQuery.Labels(),
                label =>
                    label.Name == BattleLegendTut.StagedSkillKey && label.Text.Contains("Melodon")
            );
            game.FollowStory(() => fight.curFlameLegendHP == 0);
            Assert.Equal("3200", hero.healthText.Text);
            game.Wait(2.5f);
            Assert.Equal(0, legend.Element.Group.Alpha, 0.01f);

            // Once it has gone the fight says so, and the hero's plate goes too.
            game.Until("Outcome").Wait(1);
            Assert.Contains(
                "Solmajestra",
                fight.battleLegendTut.outcome.Element.Descendants<Label>().Last().Text
            );
            Assert.Equal(0, hero.Element.Group.Alpha, 0.01f);
            game.FollowStoryTo(9, 2);
        });

    /// <summary>
    /// The player who rode up to the professor watches the legend's fight from clear of it: put down a step nearer
    /// the legend, the rider stood inside its ring of flame, and the fire and the blows were drawn through them.
    /// </summary>
    [Fact]
    public void The_player_watches_the_legends_fight_from_clear_of_its_fire_and_its_fighters() =>
        Playthrough.Once(game =>
        {
            // The flames round the legend reach this far across the ground from its feet, at its size.
            const float FireRing = 2.4f;
            // The corners of two boxes round figures may meet where neither figure is drawn, and a few
            // pixels of hair in the fire's edge are no matter.
            const float Grazing = 0.05f;
            const float Hair = 4f / 540;
            game.EnterStory((9, 1, 0), Vale.Fairground.Moved(0, -1.5f), level: 14).UntilWalking();
            User.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.FollowStoryTo(9, 1, 1);
            var fight = (BattleCutScene3DStep)QuestHandler.CurrentStep!;
            var (hero, legend) = (fight.GrassVfx.Parent!, fight.FireVfx.Parent!);
            int looks = 0;
            var crossings = new List<string>();
            void Watch()
            {
                if (!fight.cam.Object.ActiveInHierarchy || Camera.Main is not { } camera)
                    return;
                looks++;
                var player = Pictured.DrawnWithRide(Hub.player);
                var inside = player.Inflate(-Hair * Screen.Width);
                if (Pictured.GroundRing(legend.Position, FireRing).Any(inside.Contains))
                    crossings.Add($"the fire round {legend.Position} over the player {player}");
                foreach (var (what, body) in new[] { ("the hero", hero), ("the legend", legend) })
                {
                    if (body.GetInChildren<ModelRenderer>()?.SeenBy(camera) is not { } seen)
                        continue;
                    var covered = new Rect(
                        seen.Min * Screen.Size,
                        seen.Size * Screen.Size
                    ).Intersect(player);
                    if (
                        !covered.IsEmpty
                        && covered.Width * covered.Height > Grazing * player.Width * player.Height
                    )
                        crossings.Add($"{what} {covered} over the player {player}");
                }
            }
            game.FrameEnded += Watch;
            game.FollowStory(() => fight.curFlameLegendHP == 0);
            game.FrameEnded -= Watch;
            Assert.True(looks > 0);
            Assert.Empty(crossings.Distinct().Take(3));
        });

    /// <summary>
    /// A player who rode up to the professor is still riding after the legend's fight, and after a restart: seen from
    /// behind as they watch, the rider had read as standing on foot.
    /// </summary>
    [Fact]
    public void The_ride_is_kept_through_the_legends_fight_and_a_restart()
    {
        using var player = new Playthrough();
        player
            .Launch(game =>
            {
                game.EnterStory((9, 1, 0), Vale.Fairground.Moved(0, -1.5f), level: 14)
                    .UntilWalking();
                User.CurrentVehicleID = EquipmentIds.Bicycle;
                Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
                game.FollowStoryTo(9, 2).UntilWalking();
                Assert.Equal(
                    (EquipmentIds.Bicycle, VehicleState.Bicycle),
                    (User.CurrentVehicleID, Hub.player._vehicleState)
                );
            })
            .Launch(game =>
            {
                game.EnterWorld();
                Assert.Equal(VehicleState.Bicycle, Hub.player._vehicleState);
            });
    }

    /// <summary>A player who meets a skill first in the legend's fight is taught it there, and only there.</summary>
    [Fact]
    public void The_legends_fight_teaches_skills_to_a_player_who_has_not_used_one() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((9, 1, 0), Vale.Fairground.Moved(0, -1.5f), level: 14)
                .FollowStoryTo(9, 1, 1);
            DataRuntimeManager.Instance.OtherData.TutSkill = true;
            var fight = (BattleCutScene3DStep)QuestHandler.CurrentStep!;

            game.FollowStory(() => fight.battleLegendTut.skill1Btn.Interactable)
                .Until(BattleLegendTut.StagedSkillKey, 2);
            game.FollowStory(() => fight.curFlameLegendHP == 0);
            Assert.False(DataRuntimeManager.Instance.OtherData.TutSkill);
        });

    [Fact]
    public void The_tracker_counts_the_apples_picked_and_goes_when_the_last_is() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((2, 1, 0));
            var apples = Scenes.FindAll<FoodContainerQuest>().Single();
            game.Until("0/8");
            foreach (var apple in apples.foods.Take(7))
                apples.OnCollectFoods(apple);
            game.Until("7/8");
            apples.OnCollectFoods(apples.foods[7]);
            game.Until(() => !game.Sees("8/8") && !game.Sees("7/8"), what: "the count to go");
        });

    [Fact]
    public void Mum_is_in_the_yard_or_at_home_never_both() =>
        Playthrough.Once(game =>
        {
            const int Home = 0;
            const int Resident = 100;
            static bool MumIsIn() =>
                GameplaySceneManager
                    .Instance.worldMapController.indoorMapController.GetNpcControllerWithID(
                        Resident
                    )!
                    .VISIBLE;

            game.EnterWorld(quest: 1).EnterBuilding(Home);
            Assert.False(MumIsIn());

            game.FollowStoryTo(quest: 2).EnterBuilding(Home);
            Assert.True(MumIsIn());
        });
}
