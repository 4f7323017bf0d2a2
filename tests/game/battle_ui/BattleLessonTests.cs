using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>The lessons of the first battles, met as a player who taps on regardless.</summary>
public class BattleLessonTests
{
    const int Grass = SpeciesIds.GrassStarter;
    const int Water = SpeciesIds.WaterStarter;

    static TutBase Lesson => Hub.guiManager.tutBase;

    /// <summary>Six taps on the attack went nowhere, without a sound, while the hand pointed at "x3".</summary>
    [Fact]
    public void A_tap_that_a_lesson_holds_back_is_answered_and_the_lesson_stays() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player =>
                {
                    player.UserData.userQuest.SetCurrentQuestNumber(5);
                    player.OtherData.TutSuperCrit = true;
                })
                .BringTeam((Grass, 24));
            game.StartTrainerBattle([(Water, 20)])
                .FightUntil(() => Lesson.targetButton == InGame.attackAdsBtn, usesSkills: false)
                .Wait(0.5f);
            Assert.Equal(1, Lesson.hand.LocalScale.Y, precision: 3);

            var attack = InGame.attackBtn.ScreenRect;
            game.TapAt(new(attack.Max.X - attack.Width / 5, attack.Center.Y)).Wait(0.1f);
            Assert.True(Math.Abs(Lesson.hand.LocalScale.Y) > 1.05f, "The hand did not answer.");

            // A player who looks up from the button a moment later still sees the answer, in the note too.
            game.Wait(0.8f);
            Assert.True(Math.Abs(Lesson.hand.LocalScale.Y) > 1.05f, "The hand's answer was over.");
            Assert.True(ShownNote().LocalScale.Y > 1.02f, "The note did not answer.");
            Assert.Equal(InGame.attackAdsBtn, Lesson.targetButton);
            Assert.True(Flags.TutSuperCrit);
        });

    /// <summary>
    /// "In a hurry? Tap x1 at the top" held every tap on the attack until its own button was found, the turn
    /// after the triple damage's lesson had held them too: a minute of a battle went to nothing. "Swap a hurt
    /// Vexlor for a fresh one" held them with the partner one blow from the win. Those only offer, and a strike
    /// goes past them. "Your Vexlor has enough mana for its skill. Try it!" held every tap on the attack for two
    /// minutes, and "Two opponents! Tap here to choose which one to hit." for three: each tap is answered, and the
    /// third strikes. Either way the lesson is done, and does not come in the next battle.
    /// </summary>
    [Theory]
    [InlineData("speed", 0, Water)]
    [InlineData("swap", 0, Grass)]
    [InlineData("skill", Zel.InGamePanel.StrikesHeldByALesson, Water)]
    [InlineData("aim", Zel.InGamePanel.StrikesHeldByALesson, Water)]
    public void A_lesson_that_asks_for_another_button_lets_a_strike_through_and_is_done(
        string lesson,
        int held,
        int foe
    ) =>
        Playthrough.Once(game =>
        {
            bool isDouble = lesson == "aim";
            game.EnterWorld(level: 8, prepare: player => MakeDue(player.OtherData, lesson))
                .BringTeam((Grass, 24), (Water, 24));
            Button Taught() =>
                lesson switch
                {
                    "speed" => InGame.gameSpeedBtn,
                    "swap" => InGame.swapBtn,
                    "skill" => InGame.skill1Panel.btn,
                    _ => InGame.targetBtn,
                };
            game.StartTrainerBattle([(foe, 20), (foe, 20), (foe, 20)], isDouble)
                .FightUntil(() => Lesson.targetButton is not null, usesSkills: false)
                .Wait(2.2f);
            Assert.Equal(Taught(), Lesson.targetButton);
            // Offered after any blow, the swap came with the partner at 218 of 231.
            var partner = Rounds.curMonster!;
            Assert.True(
                lesson != "swap" || partner.chealth <= partner.healthStat / 2,
                $"The swap was offered at {partner.chealth} of {partner.healthStat}."
            );

            for (int tap = 0; tap < held; tap++)
            {
                game.TapAt(InGame.attackBtn.ScreenRect.Center);
                float shaken = 0;
                for (int frame = 0; frame < 8; frame++)
                {
                    game.Frames(1);
                    shaken = Math.Max(shaken, Math.Abs(InGame.attackBtn.Angle));
                }
                Assert.True(shaken > 1, $"The attack did not shake at tap {tap + 1}.");
                Assert.True(
                    Math.Abs(Lesson.hand.LocalScale.Y) > 1.05f,
                    $"Tap {tap + 1} went unanswered."
                );
                Assert.Equal(Taught(), Lesson.targetButton);
                Assert.False(InGame.ShowsStruckBonus);
                game.Wait(1.3f);
            }
            game.TapAt(InGame.attackBtn.ScreenRect.Center)
                .Until(() => InGame.ShowsStruckBonus, what: "the strike");
            Assert.Null(Lesson.targetButton);
            Assert.False(IsDue(Flags, lesson));
            // The speed button stays at the top, where the lesson showed it.
            Assert.True(lesson != "speed" || InGame.gameSpeedBtn.ActiveInHierarchy);

            game.FightUntil(() => Battles.IsDecided, usesSkills: false).LeaveBattle();
            var taught = new HashSet<Button>();
            game.StartTrainerBattle([(foe, 20), (foe, 20), (foe, 20)], isDouble)
                .FightUntil(
                    () =>
                    {
                        if (Lesson.targetButton is { } shown)
                            taught.Add(shown);
                        return Battles.IsDecided;
                    },
                    usesSkills: false
                );
            Assert.DoesNotContain(Taught(), taught);
        });

    static void MakeDue(OtherDataRuntime flags, string lesson)
    {
        if (lesson == "speed")
            flags.TutSpeedUpGame = true;
        else if (lesson == "swap")
            flags.TutSwap = true;
        else if (lesson == "skill")
            flags.TutSkill = true;
        else
            flags.TutTarget = true;
    }

    static bool IsDue(OtherDataRuntime flags, string lesson) =>
        lesson switch
        {
            "speed" => flags.TutSpeedUpGame,
            "swap" => flags.TutSwap,
            "skill" => flags.TutSkill,
            _ => flags.TutTarget,
        };

    [Fact]
    public void A_battle_gives_one_lesson_and_the_next_waits_for_another_battle() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player =>
                {
                    player.UserData.userQuest.SetCurrentQuestNumber(5);
                    player.OtherData.TutSuperCrit = true;
                    player.OtherData.TutSpeedUpGame = true;
                })
                .BringTeam((Grass, 24));
            var taught = new HashSet<Button>();
            game.StartTrainerBattle([(Water, 18), (Water, 18), (Water, 18)])
                .FightUntil(
                    () =>
                    {
                        if (Lesson.targetButton is { } lesson)
                            taught.Add(lesson);
                        return Battles.IsDecided;
                    },
                    usesSkills: false
                );
            Assert.Equal([InGame.attackAdsBtn], taught);
            Assert.False(Flags.TutSuperCrit);
            Assert.True(Flags.TutSpeedUpGame);
        });

    static UiElement ShownNote() =>
        Scenes
            .FindAll<TutStepBase>()
            .Single(step => step.note is { ActiveInHierarchy: true })
            .note!;

    /// <summary>
    /// "Attack while the marker is on red" stood while the marker ran on under the note, so a player
    /// who tapped as the hand showed struck at x1, and learnt the opposite of the lesson.
    /// </summary>
    [Fact]
    public void The_first_strikes_lesson_holds_the_marker_on_red_for_the_tap() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data => data.OtherData.FirstBattle = true)
                .StartTrainerBattle([(Grass, 4)])
                .FightUntilPlayersTurn()
                .Until(() => Lesson.targetButton == InGame.attackTutBtn);
            // Whenever the player reads the note to its end, the tap strikes on red.
            var seen = new HashSet<float>();
            for (int look = 0; look < 20; look++)
            {
                game.Wait(0.13f);
                seen.Add(Teams.bonusDamage);
            }
            Assert.Equal([AttackBonus.Excellent], seen);

            game.TapAt(InGame.attackTutBtn.ScreenRect.Center).Until(() => InGame.ShowsStruckBonus);
            Assert.Equal(AttackBonus.Excellent, Teams.bonusDamage);
        });

    /// <summary>After a restart, the hand that shows a new player which card to tap came back over the first card of a seasoned one.</summary>
    [Fact]
    public void A_player_with_battles_behind_them_waits_on_the_reserve_with_no_hand() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data => data.OtherData.CountWinBattleTrainer = 3)
                .BringTeam((Grass, 24), (Water, 24));
            game.StartTrainerBattle([(Water, 20)])
                .Until("Line-up")
                .Wait(1)
                .Tap("Battle_ready")
                .Until("Reserve")
                .Wait(6);
            Assert.False(BattleLineUpTests.PickHintShows());
        });

    /// <summary>
    /// The big "Catch" beside "Release" did nothing while the hand pointed at the ball under it; and the note,
    /// clear of the page's words, lay across the face of the worn-out creature that it spoke of.
    /// </summary>
    [Fact]
    public void The_catch_lessons_note_spares_the_creature_and_its_big_catch_button_throws() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player => player.OtherData.TutCatch = true)
                .BringTeam((Grass, 24));
            game.StartWildBattle(Water, 2)
                .FightUntil(() => Lesson.targetButton is not null, usesSkills: false)
                .Wait(2.2f)
                .Tap(TutBase.FocusName)
                .Wait(3.5f)
                .Tap("OK")
                .FightUntil(() => Lesson.targetButton == BattleGui.catchPanel.normalBall.button)
                .Wait(2);
            var note = Lesson.Object.GetAllInChildren<TutStepBase>().Single().note!.ScreenRect;
            var creature = BattleGui.catchPanel.rawImage.ScreenRect;
            Assert.True(
                note.Y > creature.Center.Y,
                $"The note at {note} lies over the creature at {creature}."
            );

            game.TapAt(BattleGui.catchPanel.catchBtn.ScreenRect.Center)
                .Until(() => !Flags.TutCatch, what: "the lesson's ball to be thrown");
            Assert.Null(Lesson.targetButton);
        });

    /// <summary>
    /// The speed lesson's note, clear of the words of the field, lay across the foot of the player's plate, over
    /// the mana bar that the fight turns on: it spares the plates as it does the faces.
    /// </summary>
    [Fact]
    public void The_speed_lessons_note_spares_the_plates_over_the_field() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 8, prepare: player => player.OtherData.TutSpeedUpGame = true)
                .BringTeam((Grass, 24), (Water, 24));
            game.StartTrainerBattle([(Grass, 20), (Water, 20)])
                .FightUntil(() => Lesson.targetButton is not null, usesSkills: false)
                .Wait(2.2f);
            Assert.True(
                game.Sees("Tut_speed"),
                string.Join(
                    ", ",
                    UiQuery
                        .Labels()
                        .Select(label => label.Name)
                        .Where(name => name.StartsWith("Tut_"))
                )
            );
            var note = Scenes
                .FindAll<TutStepBase>()
                .Single(step => step.note is { ActiveInHierarchy: true })
                .note!.ScreenRect;
            List<Rect> plates = [];
            MonsterCanvas.GatherShown(plates);
            Assert.NotEmpty(plates);
            Assert.DoesNotContain(plates, plate => plate.Overlaps(note));
        });

    /// <summary>
    /// Two a side, "Two opponents! Tap here to choose which one to hit." lay across the player's own monsters and
    /// under a foe's plate, and the swap lesson's note across the top of a foe's plate: clear of the plates' words
    /// alone, the notes took the bodies and the plates' bars for room.
    /// </summary>
    [Fact]
    public void Two_a_side_the_aim_lessons_note_keeps_off_the_monsters_and_their_plates() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 8, prepare: player => player.OtherData.TutTarget = true)
                .BringTeam((Grass, 20), (Water, 20));
            game.StartTrainerBattle([(Grass, 20), (Water, 20)], isDouble: true)
                .FightUntil(() => Teams.allSelectedPlayerMonster.Count == 2, usesSkills: false);
            // Nothing is drawn here, so nothing else meshes the bodies.
            foreach (var monster in Teams.GetSelectedMonster())
                monster.Object.GetInChildren<ModelRenderer>()!.FinishMesh();
            game.FightUntil(() => Lesson.targetButton is not null, usesSkills: false).Wait(2.2f);
            Assert.Equal(InGame.targetBtn, Lesson.targetButton);

            var note = ShownNote().ScreenRect;
            var bodies = FieldFaces.BodiesAndPlates();
            Assert.Equal(8, bodies.Count);
            Assert.DoesNotContain(bodies, body => body.Overlaps(note));
        });
}
