/*
 * Plays battles in the running game and checks what the player would see or keep afterwards. A
 * test hands Playthrough.Once a body that receives a Driver, whose chained calls enter the world,
 * set the team, start a battle and advance the game until some condition holds. Between those
 * waits the tests reach into shared battle state, such as Teams, Rounds and Director, to force
 * health, odds or views. EnterWorld comes before a battle is started, and BringTeam, where it is
 * used, between the two.
 */
using System.Runtime.CompilerServices;
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests.Battle;

public class BattlePlayTests
{
    const int Grass = SpeciesIds.GrassStarter;
    const int Fire = SpeciesIds.FireStarter;
    const int Water = SpeciesIds.WaterStarter;

    /// <summary>
    /// Looked up anew at each use, so Mine and Theirs follow swaps and replacements. A test that
    /// must go on watching the same monster keeps it in a local first.
    /// </summary>
    static MonsterController Mine => Teams.allSelectedPlayerMonster[0];
    static MonsterController Theirs => Teams.allSelectedEnemyMonster[0];

    /// <summary>A wild battle with Sprout Balls in the bag; gives the odds of the ordinary ball, to be set.</summary>
    static BallLevelRate WildBattleWithBalls(Driver game, int balls)
    {
        game.EnterWorld(
            level: 20,
            prepare: data => data.UserData.Bag.AddItem(ItemIds.SproutBall, balls)
        );
        // The monster's level is 0, so its odds come from the first level band, the one at index 0
        // that callers overwrite in the returned arrays.
        game.StartWildBattle(Water, 0);
        return MonsterCatchRateConfig.Instance.monsterNormalRate.normalBall;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Battles_between_random_teams_end_and_leave_nothing_behind(int seed) =>
        Playthrough.Once(game => new RandomBattles(game).Play(count: 6), new() { Seed = seed });

    [Fact]
    public void Every_action_is_closed_exactly_once() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 60), (Grass, 60)).StartTrainerBattle([(Water, 60)]);
            int closed = 0;
            // Counts only actions of the player's side; a foe's finished action adds 0.
            TurnBaseEvent.MonsterFinishAtkEvent += () =>
                closed += Rounds.curMonster!.IsEnemy ? 0 : 1;
            void TakeTurn(Action act)
            {
                // The order matters: the wait may let other actions finish, so the counter is
                // cleared after it and just before the act. Health of a million on both sides
                // keeps either from fainting by ordinary damage.
                game.FightUntilPlayersTurn();
                Theirs.chealth = Theirs.healthStat = Mine.chealth = Mine.healthStat = 1e6f;
                closed = 0;
                act();
                // Goes on for 1.5 seconds after the first close, so that a second close of the
                // same action would still be counted.
                game.Until(() => closed > 0).Wait(1.5f);
                Assert.Equal(1, closed);
            }

            // Two missiles, which end half a second apart.
            TakeTurn(() =>
            {
                Mine.doubleAtk = true;
                TurnBaseEvent.MonsterStartAtkTrigger(true);
                TurnBaseEvent.MonsterStartAtkTrigger(true);
            });
            // Two triggers of a double attack add up to one attack in this count.
            Assert.Equal(1, Mine.attackedCount);

            // A skill that is aimed at nobody.
            TakeTurn(() =>
            {
                Mine.skill1.skillTarget = (Target)(-1);
                GamePlay.UseSkill(isSkill_1: true, forceUse: true);
            });

            // An attacker that faints on its way to the target.
            TakeTurn(() =>
            {
                TurnBaseEvent.MonsterStartAtkTrigger(false);
                // Waits until the attack is under way, so the monster faints in the middle of its
                // action. The loss of 1e9 far exceeds the 1e6 health given above.
                game.Until(() => Mine.IsActing);
                Mine.ChangeCurHP(-1e9f);
            });
            game.FightUntilPlayersTurn();
            // Water, first in the team, has fainted; finding Grass in its place shows that the
            // battle went on to bring in the next monster.
            Assert.Equal(Grass, Mine.Id);
        });

    // The player's own are turned towards the camera to show their faces: a foe that struck at their
    // front lunged at the camera, and was drawn huge over the player's plate.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_foe_strikes_from_the_far_side_of_the_monster_it_strikes(bool isDouble) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 60), (Grass, 60));
            game.StartTrainerBattle([(Fire, 60), (Fire, 60)], isDouble).FightUntilPlayersTurn();
            // Nobody may faint before a foe has made its dash, so all on the field get far more
            // health than a few blows can take.
            foreach (
                var monster in Teams.allSelectedPlayerMonster.Concat(Teams.allSelectedEnemyMonster)
            )
                monster.chealth = monster.healthStat = 1e6f;
            const float Dashed = 0.5f;
            float nearest = float.MaxValue;
            game.FightUntil(
                () =>
                {
                    // Samples only while an enemy is acting, has a target and is more than 0.5
                    // from its own spot, so a foe standing at home does not count. The smallest
                    // gap is kept, so one bad frame is enough to fail the test.
                    if (
                        Rounds.curMonster is { IsEnemy: true, IsActing: true } striker
                        && striker.mtarget is { } struck
                        && Vector3.Distance(striker.Object.Position, striker.originPos) > Dashed
                    )
                        nearest = Math.Min(
                            nearest,
                            striker.Object.Position.Z - struck.Object.Position.Z
                        );
                    // Stops only when a dash has been sampled and the current monster is no longer
                    // acting, so the strike is followed to its end.
                    return nearest < float.MaxValue && Rounds.curMonster is { IsActing: false };
                },
                usesSkills: false
            );
            // Larger Z is farther from the camera. A striker at 3 against a target at 2 gives 1
            // and passes; a gap of -0.4 fails and is reported as 0.40 nearer.
            Assert.True(
                nearest > 0,
                $"The striker came {-nearest:0.00} nearer the camera than the struck."
            );
        });

    [Fact]
    public void A_fainting_monster_takes_its_shadow_with_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 60));
            game.StartTrainerBattle([(Grass, 1), (Grass, 1)]).FightUntilPlayersTurn();
            // Held in locals because Theirs may name the next foe once this one has left the
            // field.
            var fainting = Theirs;
            var shadow = fainting.blobShadow;
            var body = shadow.Object.Get<ModelRenderer>()!;
            int shadowAlone = 0;
            fainting.ChangeCurHP(-1e9f);
            game.Until(
                () =>
                {
                    // Counts the checks at which the shadow is still drawn though the body is not.
                    // Once the whole object is inactive nothing of it shows, so that moment is
                    // left out.
                    if (shadow.Enabled && !body.Enabled && fainting.Object.ActiveInHierarchy)
                        shadowAlone++;
                    return !fainting.Object.ActiveInHierarchy;
                },
                10,
                "the fainted monster to leave the field"
            );
            Assert.Equal(0, shadowAlone);
        });

    [Fact]
    public void A_recalled_monster_keeps_its_wounds_and_the_next_battle_starts_clean() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 20), (Grass, 20));
            game.StartTrainerBattle([(Grass, 1), (Grass, 1), (Grass, 1)]).FightUntilPlayersTurn();
            Assert.NotEqual(Vector2.Zero, Teams.GetMonsterTeamColorBonus(isPlayerMonster: false));
            Assert.Equal("16_20,2_20", Shell.GetPlayerMonsterIdStr());
            Assert.Equal(6, Shell.GetBattlePoint());

            var recalled = Mine;
            Theirs.chealth = Theirs.healthStat = 1e6f;
            // Mana is capped: 11 is asked for and 10 is kept.
            recalled.SetMana(11);
            Assert.Equal(10, recalled.cSkillPow);
            Swap();
            (recalled.chealth, Rounds.playerSwapRemain) = (7, 1);
            InGame.OnClick_BackToAtk();
            // Waits only until the recalled monster is on the field again. The default condition
            // also waits for the player's turn, and by then a foe could have struck and changed
            // the 7 health under test.
            Swap(until: () => Teams.allSelectedPlayerMonster.Contains(recalled));
            Assert.Equal((7, Vector3.One), (recalled.chealth, recalled.Object.LocalScale));

            game.FightUntilPlayersTurn().RunAway().UntilWalking();
            game.StartWildBattle(Grass, 1);
            // The previous foe was given a million health. The new wild one must have the value
            // worked out from its species and level, and this is checked before any turn can wound
            // it.
            Assert.Equal(Config.GetHealthStat(Grass, 1, 0), Theirs.chealth);
            game.FightUntilPlayersTurn();
            // Turns are counted from 1 again in the new battle.
            Assert.Equal(1, Rounds.turnNumber);

            void Swap(Func<bool>? until = null)
            {
                // Taken before the tap, since the default condition compares it with whoever
                // stands first afterwards.
                var leaving = Mine;
                game.Tap("Swap")
                    .FightUntil(
                        until ?? (() => Battles.IsPlayersTurn && Mine != leaving),
                        usesSkills: false
                    );
            }
        });

    [Fact]
    public void The_first_battle_is_won_on_the_third_attack_and_indoors_it_ends_in_the_same_room() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data => data.OtherData.FirstBattle = true);
            (Hub.TargetRoomIndex, Hub.TargetRoomLayer) = (0, 0);
            Hub.LoadTargetRoomMap();
            game.Wait(1).UntilWalking();
            // Remembered before the battle, to be compared with where the player stands after it.
            var place = Hub.player.Object.Position;

            game.StartTrainerBattle([(Fire, 4)]).FightUntilPlayersTurn();
            // In the first battle the foe's health is twice what its stats give.
            Assert.Equal(2 * Theirs.GetOriginStat(Stat.health), Theirs.healthStat);
            // The foe has already struck once when the player's first turn comes.
            Assert.Equal(1, Theirs.attackedCount);
            game.PlayBattle();
            Assert.Equal((true, 3), (Hub.battleState.isWin, Mine.attackedCount));

            game.LeaveBattle().UntilWalking().Wait(1);
            Assert.True(Hub.worldMapController.indoorMapController.IsRunning);
            Assert.InRange(Vector3.Distance(place, Hub.player.Object.Position), 0, 0.1f);
        });

    /// <summary>
    /// From the ball's shakes to the prize, the thrower is seen whole or not at all: the view that swept back
    /// from the ball passed so close by them that they filled the window's edge, huge and cut in half.
    /// </summary>
    [Fact]
    public void Through_a_catch_the_thrower_is_never_seen_cut_by_the_window_s_edge() =>
        Playthrough.Once(game =>
        {
            // Odds of 100,000, far beyond 100, make the only ball a sure catch, so the wait below
            // can end at the win panel.
            var ball = WildBattleWithBalls(game, 1);
            (ball.rateFirstCactch[0], ball.bonusRate[0]) = (100_000, 100_000);
            game.PlayBattle().Tap("Normal ball");
            var thrower = Teams.currentPlayer!;
            float began = Time.Seconds;
            var cut = new List<string>();
            game.Until(
                () =>
                {
                    var (feet, drawn) = (thrower.Object.Position, thrower.Drawn);
                    // Half the drawn breadth along the camera's right, to both sides of feet and
                    // head, gives the upright rectangle that the thrower fills as seen from the
                    // camera. One to three corners in sight mean that an edge cuts through it.
                    var side = Camera.Main!.Object.Right * drawn.HalfBreadth;
                    var head = feet + Vector3.UnitY * drawn.Height;
                    var corners = new[] { feet - side, feet + side, head - side, head + side };
                    int seen = corners.Count(SteadySize.IsInSight);
                    if (seen is > 0 and < 4)
                        cut.Add(
                            $"{Time.Seconds:0.00} s: {string.Join(" ", corners.Select(corner => SteadySize.OnScreen(corner)))}"
                        );
                    return game.Sees("Win panel");
                },
                seconds: 20
            );
            Assert.True(
                cut.Count == 0,
                $"from {began:0.00} s, {cut.Count} frames: {string.Join(", ", cut.Take(3))} ... {cut.LastOrDefault()}"
            );
            game.LeaveBattle(catches: true);
        });

    /// <summary>
    /// The monster page's Catch opens the balls and says to tap one; with Keep throwing on, the ball last thrown
    /// goes by itself, and after a miss the word over it says that the next one goes too. It opened the balls and
    /// said nothing, and with the option ticked nothing was thrown; after a miss it said to throw another, while
    /// the balls waited greyed for the one that went by itself.
    /// </summary>
    [Fact]
    public void Catch_says_to_tap_a_ball_or_throws_by_itself_with_auto_throw_on() =>
        Playthrough.Once(game =>
        {
            // A base of -100 with no bonus for balls thrown cannot rise, so throws miss until the
            // odds are changed.
            var ball = WildBattleWithBalls(game, 3);
            (ball.rateFirstCactch[0], ball.bonusRate[0]) = (-100, 0);
            game.PlayBattle().Until("Catch").Tap("Catch");
            game.Until(DataConfigManager.Instance.GetLocalize("Catch_choose_ball"), seconds: 1);
            // Opening the balls must not throw one while the option is off.
            Assert.Equal(0, Hub.battleState.ballCount);

            // A miss brings the balls back; the monster's page is a step back from them.
            game.Tap("Normal ball").Wait(1).Until("Normal ball").Tap("Back");
            BattleGui.catchPanel.ActiveAutoCatch();
            // No ball is tapped here, so a count of 2 can only come from the automatic throw.
            game.Tap("Catch").Until(() => Hub.battleState.ballCount == 2, seconds: 3);
            game.Until(
                DataConfigManager.Instance.GetLocalize("Catch_broke_free_again"),
                seconds: 8
            );
            (ball.rateFirstCactch[0], ball.bonusRate[0]) = (100, 0);
            // The odds were raised to 100 just above, so the third and last ball catches and the
            // battle can be left.
            game.LeaveBattle(catches: true);
        });

    [Fact]
    public void A_wild_monster_that_breaks_free_is_back_on_its_spot_for_the_next_ball() =>
        Playthrough.Once(game =>
        {
            // The bonus is multiplied by the balls thrown: the first has -100 + 100 = 0 and must
            // miss, the second -100 + 200 = 100 and must catch.
            var ball = WildBattleWithBalls(game, 2);
            var wild = Theirs;
            (ball.rateFirstCactch[0], ball.bonusRate[0]) = (-100, 100);

            // The pause lets the throw begin, so that the second wait is for the button's return
            // and not for the one just tapped.
            game.PlayBattle().Tap("Normal ball").Wait(1).Until("Normal ball");
            // Said over the ball, for longer than the word over the field lasts.
            game.Until(DataConfigManager.Instance.GetLocalize("Catch_broke_free"), seconds: 1)
                .Wait(2);
            // Being caught moves and shrinks the monster, so after a miss both its place and its
            // full scale must be restored.
            Assert.Equal(
                (wild.originPos, Vector3.One),
                (wild.Object.Position, wild.Object.LocalScale)
            );
            game.LeaveBattle(catches: true);

            Assert.Equal(2, Hub.battleState.ballCount);
            // Assert.Single fails on none as well as on two, so the catch must add the monster to
            // the player's own exactly once.
            Assert.Single(
                DataRuntimeManager.Instance.UserData.unlockedMonsters,
                owned => owned.id == Water
            );
        });

    [Fact]
    public void Three_a_side_fight_without_turn_barks_and_the_outnumbered_fight_on() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 60), (Water, 60), (Grass, 60));
            game.StartTrainerBattle([(Water, 1), (Water, 1)]);
            // The start call above sets up an ordinary battle; the type is changed afterwards and
            // InitBattle is run again so that it takes effect.
            TmpGameType.Instance.battleTypeCache = Zel.BattleController.BattleType.Triple;
            Zel.ZelGuiManager.Instance.InitBattle();

            // Once somebody has the turn, both sides have been placed and can be counted: three
            // against the only two that the trainer has.
            game.FightUntil(() => Rounds.curMonster is not null);
            Assert.Equal(
                (3, 2),
                (Teams.allSelectedPlayerMonster.Count, Teams.allSelectedEnemyMonster.Count)
            );
            Assert.DoesNotContain(
                InGame.barkUI.notifyQueue,
                bark => bark.text.Text.Contains("first")
            );
            game.WinBattle();
        });

    [Fact]
    public void A_downpour_dims_the_sun_until_it_is_over_even_if_the_player_runs_from_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Fire, 60))
                .StartTrainerBattle([(Fire, 59)])
                .FightUntilPlayersTurn();

            GamePlay.UseSkill(isSkill_1: false, forceUse: true);
            // The exact comparison becomes true only when the fade has arrived at its final value,
            // so the player runs from a sun that is fully dimmed.
            game.Until(() =>
                Lighting.Current.SunIntensity == Hub.newBattle.skillLightEffect.lightRange
            );
            game.RunAway().UntilWalking().Wait(0.5f);

            // The tolerance is around 1, the intensity expected outside the downpour.
            Assert.InRange(Lighting.Current.SunIntensity, 0.95f, 1.05f);
        });

    [Fact]
    public void A_ball_that_cannot_reach_its_mark_is_put_there() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var ball = Zel.Ball.Template.Instantiate();
            var mark = new Vector3(0, 0, 1);
            ball.speed = 500;

            ball.Move(Vector3.UnitX, mark);

            // The short wait after landing shows that the ball also stays on its mark.
            game.Until(() => !ball.IsFlying, seconds: 2).Wait(0.1f);
            // Compared without tolerance: coming close is not enough, the ball must be set on the
            // mark itself.
            Assert.Equal(mark, ball.Object.Position);
        });

    [Fact]
    public void Monsters_two_to_a_side_are_meshed_for_their_smaller_size() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 30), (Water, 30));
            // With isDouble both monsters of each team stand on the field at once, so four bodies
            // are checked below.
            game.StartTrainerBattle([(Grass, 30), (Water, 30)], isDouble: true)
                .FightUntilPlayersTurn();
            Assert.All(
                Teams.allSelectedPlayerMonster.Concat(Teams.allSelectedEnemyMonster),
                body =>
                    Assert.Equal(
                        ModelDetail.Fine,
                        body.Object.GetInChildren<ModelRenderer>()!.Detail
                    )
            );
        });

    [Fact]
    public void What_a_battle_used_is_let_go_once_it_is_over_but_the_players_own_bodies() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 60));
            game.StartTrainerBattle([(Fire, 1), (Grass, 1)]).FightUntilPlayersTurn();
            var mine = Mine;
            // Only weak references may be left here: a local holding either foe would keep it
            // alive through the collection and fail the test. The bodies are therefore fetched
            // inside the lambda.
            var used = Weakly(() => [Theirs, Shell.currentEnemy!]);
            int collections = AssetLibrary.Collections;

            game.WinBattle().UntilWalking().Frames(2);
            GC.Collect();

            // The asset library must have run a collection of its own since the count was taken
            // during the battle.
            Assert.True(AssetLibrary.Collections > collections);
            Assert.All(used, body => Assert.False(body.TryGetTarget(out _)));
            game.StartWildBattle(Grass, level: 1).FightUntilPlayersTurn();
            // The player's body must be the very same object in the next battle, not a new one of
            // the same species. The local held since the first battle makes that comparison
            // possible.
            Assert.Same(mine, Mine);
        });

    /// <summary>
    /// Must not be inlined, or the strong references in its temporary array could live on in the
    /// caller's frame while the garbage collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Component>[] Weakly(Func<Component[]> bodies) =>
        [.. bodies().Select(body => new WeakReference<Component>(body))];

    [Fact]
    public void The_close_up_gives_back_only_the_buttons_that_it_took() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 60), (Water, 60));
            game.StartTrainerBattle([(Water, 60), (Water, 60)], isDouble: true)
                .FightUntilPlayersTurn();
            // Hidden before the close-up begins, so it must still be hidden afterwards, while the
            // speed button, which the close-up hides itself, must return.
            InGame.pauseBtn.SetActive(false);

            GamePlay.UseSkill(isSkill_1: true, forceUse: true);

            // No frame is run after UseSkill, so the change of view and the hiding of the button
            // must happen within that call.
            Assert.Equal(
                (BattleView.Cinematic, false),
                (Director.Current, InGame.gameSpeedBtn.ActiveSelf)
            );
            game.Until(() => Director.Current == BattleView.Skill);
            Assert.Equal(
                (false, true),
                (InGame.pauseBtn.ActiveSelf, InGame.gameSpeedBtn.ActiveSelf)
            );
        });

    [Fact]
    public void Two_a_side_the_throw_view_shows_both_foes_whole_and_their_plates_apart() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 30), (Water, 30));
            // Stops with one of the player's two monsters out and the second still to be thrown,
            // which is why three plates are expected: two foes and one of the player's.
            game.StartTrainerBattle([(Grass, 30), (Fire, 30)], isDouble: true)
                .FightUntil(() =>
                    Director.Current == BattleView.PlayerThrow
                    && Teams.allSelectedPlayerMonster.Count == 1
                )
                .Wait(0.5f);

            // Screen points are in canvas units, so the width is the reference height times the
            // camera's aspect.
            float width = Canvas.ReferenceSize.Y * Camera.Main!.Aspect;
            Assert.All(
                Teams.allSelectedEnemyMonster,
                foe =>
                    Assert.InRange(
                        SteadySize.OnScreen(foe.Object.Position)!.Value.X,
                        width * 0.15f,
                        width * 0.85f
                    )
            );
            var plates = MonsterCanvas.Plates.ToArray();
            Assert.Equal(3, plates.Length);
            // Pairs each plate with the later ones only, so three plates give (0, 1), (0, 2) and
            // (1, 2), and none is compared with itself.
            foreach (
                var (one, other) in plates.SelectMany(
                    (one, at) => plates[(at + 1)..].Select(other => (one, other))
                )
            )
                Assert.False(
                    one.Left < other.Right
                        && other.Left < one.Right
                        && one.Foot < other.Top
                        && other.Foot < one.Top,
                    $"{one} covers {other}"
                );
        });

    [Fact]
    public void A_close_up_of_a_blow_keeps_the_striker_and_the_struck_whole() =>
        Playthrough.Once(game =>
        {
            // The legend is the broadest of all, wings and all.
            (int, int)[] pair = [(SpeciesIds.FlameLegend, 59)];
            game.EnterWorld().BringTeam(pair).StartTrainerBattle(pair).FightUntilPlayersTurn();

            Teams.bonusDamage = AttackBonus.Plain;
            TurnBaseEvent.MonsterStartAtkTrigger(isSpecialAtk: false);
            game.Until(() => Director.Current == BattleView.SingleCloseUp).Wait(1.1f);

            var eye = Camera.Main!;
            // Made from the world's up, this axis stays level even if the camera is rolled. Its
            // sign does not matter, because both sides of each monster are checked.
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, eye.Object.Forward));
            float width = Canvas.ReferenceSize.Y * eye.Aspect;
            foreach (var monster in new[] { Mine, Theirs })
            foreach (int side in new[] { -1, 1 })
            {
                var edge = monster.Object.Position + right * side * monster.FieldHalfBreadth;
                // OnScreen may give null, and reading Value would then throw, so an edge with no
                // point on the screen fails the test too.
                Assert.InRange(SteadySize.OnScreen(edge)!.Value.X, 0, width);
            }
        });
}
