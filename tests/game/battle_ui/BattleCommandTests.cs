using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>The attack, the skills, the swap and the speed, as the player taps them.</summary>
public class BattleCommandTests
{
    /// <summary>
    /// The keys that run the world three times as fast work a battle's speed button while it is up, so that the
    /// button always says how fast the fight runs; a paused fight stays paused, and one begun after the keys sped
    /// the world up runs as its button says.
    /// The world comes back at the pace that the keys set it to, whatever the battle's button said, where it came
    /// back at the everyday pace with nothing to say so.
    /// </summary>
    [Fact]
    public void The_battle_speed_button_and_the_fight_agree_whatever_the_keys() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            game.Press(Key.PageUp);
            Assert.Equal(3, Time.Scale);
            game.StartTrainerBattle([(Water, 20)]).FightUntilPlayersTurn();
            AssertSpeed("x1", 1);
            game.Press(Key.PageUp);
            AssertSpeed("x2", 1.5f);
            game.Tap("Pause").Press(Key.PageDown).Press(Key.PageUp);
            Assert.Equal(0, Time.Scale);
            game.Tap("Continue");
            AssertSpeed("x2", 1.5f);
            game.Press(Key.PageDown);
            AssertSpeed("x1", 1);
            game.Tap("Pause").Tap("Run_away").UntilWalking();
            Assert.Equal(3, Time.Scale);
            game.Press(Key.PageDown);
            Assert.Equal(1, Time.Scale);

            static void AssertSpeed(string shown, float scale) =>
                Assert.Equal((shown, scale), (InGame.gameSpeedTextUI.Text, Time.Scale));
        });

    /// <summary>
    /// A pause tapped in the very frame that hands a fallen wild monster to the catch is taken away by the fall's
    /// words, and the fight goes on: hidden with the clock still stopped, the trainer never reached the fallen one and
    /// no tap was taken again. Every frame that moves the fight on here ends a tap on Pause, so one of them is that
    /// frame.
    /// </summary>
    [Fact]
    public void A_pause_as_the_wild_foe_is_handed_to_the_catch_leaves_the_way_on() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 60);
            game.StartWildBattle(Water, 2).PlayBattle();
            var pause = InGame.pauseBtn.ScreenRect.Center;
            InputQueue.PointerDown(pause);
            game.Frames();
            game.Until(
                () =>
                {
                    InputQueue.PointerUp(pause);
                    game.Frames();
                    if (!BattleGui.pausePanel.IsRunning)
                        return true;
                    var resume = game.Aim("Continue");
                    InputQueue.PointerDown(resume);
                    game.Frames();
                    InputQueue.PointerUp(resume);
                    InputQueue.PointerDown(pause);
                    game.Frames();
                    return false;
                },
                what: "the pause to stop being tapped"
            );
            game.Until("Release");
        });

    /// <summary>
    /// Through the foe's blow the dock stood with the skills alone, its right half bare floor; the bonus of
    /// the player's strike stayed where ATTACK was into the next round; the target stayed lit in a greyed dock.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_strike_buttons_keep_their_place_through_every_blow(bool isDouble) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 20), (Fire, 20));
            game.StartTrainerBattle([(Water, 20), (Water, 20), (Grass, 18)], isDouble)
                .FightUntilPlayersTurn();
            var (bare, stale, lit) = (0, 0, 0);
            void Watch()
            {
                if (!InGame.attackPanel.ActiveInHierarchy)
                    return;
                bool strikes =
                    InGame.attackBtn.ActiveInHierarchy || InGame.attackTutBtn.ActiveInHierarchy;
                if (!strikes && !InGame.ShowsStruckBonus)
                    bare++;
                // The bonus belongs to the player's own blow, and goes with it.
                bool playersBlow =
                    Rounds.battleState == BattleNS.TurnBasedManager.BattleState.OnBattle
                    && Rounds.curMonster is { IsEnemy: false };
                if (InGame.ShowsStruckBonus && !playersBlow)
                    stale++;
                if (
                    InGame.targetBtn is { ActiveInHierarchy: true, Interactable: true }
                    && strikes
                    && !InGame.attackBtn.Interactable
                )
                    lit++;
            }
            game.FrameEnded += Watch;
            game.FightUntil(() => Battles.IsDecided);
            game.FrameEnded -= Watch;
            Assert.Equal((0, 0, 0), (bare, stale, lit));
        });

    [Fact]
    public void A_turn_shows_its_barks_in_two_slots_and_its_skills_as_they_stand() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 12)
                .StartTrainerBattle([(Water, 12)])
                .FightUntilPlayersTurn()
                .Wait(1);
            var barks = InGame.barkUI;
            void Say(string name) => barks.Show("monsterTurn", null, name);

            // The second line comes as the first fades, so that the first goes while it is moving.
            Say("A");
            game.Wait(1.85f);
            Say("B");
            game.Wait(0.3f);
            Assert.True(barks.isFirstPosValid);
            // Each line read on the screen stays clear of the others as they move, even the one
            // that a second line in the same moment pushes out.
            Say("C");
            Say("D");
            for (int frame = 0; frame < 20; frame++)
            {
                var seen = barks
                    .notifyQueue.Where(bark =>
                        bark.Object.ActiveInHierarchy && bark.canvasGroup.Alpha > 0.1f
                    )
                    .Select(bark => bark.Element.ScreenRect)
                    .ToList();
                Assert.False(
                    seen.Index().Any(one => seen.Skip(one.Index + 1).Any(one.Item.Overlaps)),
                    $"{string.Join(" and ", seen)} at frame {frame}"
                );
                game.Frames();
            }
            Assert.Equal(2, barks.notifyQueue.Count);
            game.Wait(1.75f);
            Assert.Empty(barks.notifyQueue);

            var monster = Rounds.curMonster!;
            Assert.Equal(
                $"Unlock at {Config.GetMonsterDataConfig(Grass).activeLevelIndices2[0] + 1}",
                InGame.skill2Panel.unlockTxt.Text
            );
            // Only a skill that a tap would use wears its monster's colour.
            var skill1 = InGame.skill1Panel.btn.Image!;
            InGame.SetLockingStatus(false, false, monster.skillID_1, monster.skillID_2);
            Assert.Equal(Skins.Button(Tone.Dusk), skill1.Sprite);
            InGame.SetLockingStatus(true, false, monster.skillID_1, monster.skillID_2);
            Assert.Equal(Skins.Button(Tone.OfElement(monster.type)), skill1.Sprite);
            monster.hasBanned_skill1 = true;
            InGame.SetLockingStatus(true, false, monster.skillID_1, monster.skillID_2);
            Assert.False(game.CanTap("Skill 1"));
            Assert.Equal(Skins.Button(Tone.Dusk), skill1.Sprite);

            game.Until(() => Teams.bonusDamage == 1)
                .Until(() => Teams.bonusDamage == 1.25f)
                .TryTap(InGame.attackBtn)
                .Wait(1);
            Assert.Equal(2 + 1.25f, monster.cSkillPow);
        });

    [Fact]
    public void A_skill_counts_as_perfectly_timed_wherever_the_bar_stands() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Puffwren, 20)).StartTrainerBattle([(Fire, 1)]);
            Teams.useSkillFree = true;
            game.FightUntilPlayersTurn().Wait(1);
            var (mine, theirs) = (Rounds.curMonster!, Rounds.targetMonter!);
            (mine.attackStat, theirs.chealth, theirs.healthStat) = (100, 1000, 1000);

            // Its first skill is a missile, the one kind that goes by the bonus.
            game.Until(() => Teams.bonusDamage == 1).TryTap(InGame.skill1Panel.btn);
            game.Until(() => theirs.chealth < 1000);

            Assert.Equal(1000 - 150, theirs.chealth);
        });

    /// <summary>
    /// A skill that was ready kept that look once the other was paid for, and the skills kept their colour while
    /// the foe acted: a tap on one that looked ready did nothing, and the next opened the offer of more mana.
    /// </summary>
    [Fact]
    public void A_skill_looks_ready_only_while_a_tap_would_use_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 40))
                .StartTrainerBattle([(Water, 40)])
                .FightUntilPlayersTurn();
            var monster = Rounds.curMonster!;
            Assert.True(monster.isUnlocked_skill2);
            monster.SetMana(Math.Max(monster.skill1Pow, monster.skill2Pow));
            InGame.SetLockingStatus(true, true, monster.skillID_1, monster.skillID_2);
            MonsterSkillPanel[] skills = [InGame.skill1Panel, InGame.skill2Panel];
            Assert.All(skills, skill => Assert.True(skill.unlockObj.ActiveSelf));

            game.Tap("Skill 1");
            Assert.False(monster.CanUseSkill2);
            Assert.All(
                skills,
                skill =>
                {
                    Assert.True(
                        skill.usedObj.ActiveSelf,
                        "A skill the mana no longer covers looks ready"
                    );
                    Assert.False(skill.btn.Interactable, "A skill looks live while the blow plays");
                }
            );
            game.Until(() => Rounds.curMonster is { IsEnemy: true });
            Assert.DoesNotContain(InGame.StrikeButtons, button => button.Interactable);

            // A blow that fills the mana lights the skill greyed, as the dock stands, until the next turn.
            game.FightUntilPlayersTurn();
            monster.SetMana(monster.skill1Pow - 0.5f);
            InGame.SetLockingStatus(false, false, monster.skillID_1, monster.skillID_2);
            game.Tap("Attack").Until(() => InGame.skill1Panel.unlockObj.ActiveSelf, 5, "the mana");
            var skill = InGame.skill1Panel.btn;
            Assert.True(
                skill is { Enabled: true, Interactable: false },
                "The filled skill stands lit"
            );
        });

    /// <summary>
    /// A tap on the attack while it is greyed, as the foe acts and the blows play, shakes it: it is not time yet,
    /// where such taps went unanswered with no sign. The tap strikes nothing, and the next turn's strikes as ever.
    /// </summary>
    [Fact]
    public void A_tap_on_the_greyed_attack_says_it_is_not_time_yet() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15)])
                .FightUntilPlayersTurn()
                .Tap("Attack")
                .Until(() => InGame.attackBtn is { ActiveInHierarchy: true, Interactable: false });
            var place = InGame.attackBtn.ScreenRect.Center;
            float angle = 0;
            game.TapAt(place);
            for (int frame = 0; frame < 10; frame++)
            {
                game.Frames();
                angle = Math.Max(angle, Math.Abs(InGame.attackBtn.Angle));
            }
            Assert.True(angle > 1, "The greyed attack took the tap with no sign");
            Assert.False(InGame.attackBtn.Interactable);

            game.FightUntilPlayersTurn();
            Assert.Equal(0, InGame.attackBtn.Angle);
            game.Tap("Attack").Until(() => !InGame.attackBtn.Interactable);
        });

    /// <summary>
    /// The bonus of a strike stood across both strike buttons, read as an attack grown wide, and the attack
    /// widened again once the last triple strike was spent: a tap where it had been fell in the gap.
    /// </summary>
    [Fact]
    public void The_attack_keeps_its_place_and_size_through_the_battle() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15), (Water, 15), (Water, 15)]);
            game.FightUntilPlayersTurn();
            var (attack, triple) = (InGame.attackBtn.ScreenRect, InGame.attackAdsBtn.ScreenRect);

            game.Tap("Attack").Until(() => InGame.ShowsStruckBonus);
            var plate = StruckBonus();
            Assert.True(
                attack.Contains(plate.Center) && !plate.Overlaps(triple),
                $"The bonus at {plate} is not on the attack at {attack}."
            );
            Assert.Equal(triple, InGame.attackAdsBtn.ScreenRect);

            game.FightUntilPlayersTurn();
            Zel.BattleScreen.countX3Damage = FirebaseManager.Instance.X3DamageLimit(0) - 1;
            game.Tap("Triple damage").Until(() => Teams.bonusDamage == 3);
            plate = StruckBonus();
            Assert.True(triple.Contains(plate.Center), $"The bonus at {plate} is not on x3.");
            game.FightUntilPlayersTurn();
            Assert.False(InGame.attackAdsBtn.ActiveInHierarchy);
            Assert.Equal(attack, InGame.attackBtn.ScreenRect);
        });

    static Rect StruckBonus() =>
        InGame
            .Element.Descendants<UiElement>()
            .Single(part => part.Name == "Struck bonus")
            .ScreenRect;

    /// <summary>
    /// A tap on the skill that lacked power brought its offer, and the tap on the attack just after only put the
    /// offer away: twelve times over, nothing struck.
    /// </summary>
    [Fact]
    public void A_tap_on_the_attack_beside_a_skills_offer_puts_it_away_and_strikes() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15)])
                .FightUntilPlayersTurn()
                .Tap("Skill 1")
                .Until("Skill_use_now");
            game.TapAt(InGame.attackBtn.ScreenRect.Center)
                .Until(() => InGame.ShowsStruckBonus, 3, "the strike");
            Assert.False(game.Sees("Skill_use_now"));
        });

    /// <summary>
    /// Two a side, the commands came back two seconds after a swap was taken by marking whoever's turn it was and
    /// their target; once the round had ended there was no one to mark, and the battle fell over.
    /// </summary>
    [Fact]
    public void Two_a_side_a_swap_taken_as_the_round_ends_brings_the_commands_back() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25), (Fire, 25), (Grass, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15), (Water, 15)], isDouble: true);
            game.FightUntilPlayersTurn().Tap("Swap").Tap("Rindle").Tap("Attack");
            game.Until(() => Rounds.targetMonter is null, 10, "the blow to end");
            InGame.OnClick_BackToAtk();
            Assert.True(InGame.attackPanel.ActiveInHierarchy);
            Assert.False(InGame.cardPanel.ActiveInHierarchy);
        });

    /// <summary>A swap waits for the round's end. A player who saw only the cards close thought the tap lost.</summary>
    [Fact]
    public void A_swap_says_at_once_who_comes_in_and_shows_it_until_it_is_made() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25), (Grass, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15), (Water, 15)]);
            game.FightUntilPlayersTurn().Tap("Swap").Tap("Rindle").Frames(2);
            Assert.True(InGame.swapNotice.ActiveInHierarchy);
            Assert.Contains("Rindle", InGame.swapNotice.Descendants<Label>().Single().Text);

            // The commands come back at once, under the notice, which goes in a moment.
            Assert.True(InGame.attackPanel.ActiveInHierarchy);
            Assert.False(InGame.cardPanel.ActiveInHierarchy);
            Assert.True(
                InGame.swapNotice.ScreenRect.Y >= InGame.attackPanel.ScreenRect.Max.Y,
                "The notice lies over the commands."
            );
            game.Until(() => !InGame.swapNotice.ActiveInHierarchy, 5);
            Assert.True(InGame.swapComing.ActiveInHierarchy);
            Assert.Equal("Coming", InGame.swapRemain.Text);
            // Wider than its button, it began at the screen's very edge.
            var (words, button) = (InGame.swapRemain.ScreenRect, InGame.swapBtn.ScreenRect);
            Assert.InRange(words.X, button.X, button.Max.X);
            Assert.InRange(words.Max.X, button.X, button.Max.X);

            game.Tap("Attack")
                .FightUntil(() => Battles.IsPlayersTurn && Rounds.curMonster!.Id == Grass);
            Assert.False(InGame.swapComing.ActiveInHierarchy);
            Assert.False(InGame.swapRemain.ActiveInHierarchy);
        });
}
