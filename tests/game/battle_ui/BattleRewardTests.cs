/*
 * Fights whole battles by tapping their buttons, then compares the food, coins, diamonds and balls
 * held with what was foretold. WealthAfter adds the expected pay to what the player holds when it
 * is called, so each test calls it before the battle starts and reads Wealth once the battle has
 * been left. Playthrough.Once gives a test a single run, while two launches on one Playthrough
 * show what was saved between them. FightTrainerWithGift starts the gift tests and hands over with
 * the battle on, still to be played.
 */
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>Plays battles by their buttons, and counts what the player has afterwards.</summary>
public class BattleRewardTests
{
    [Fact]
    public void A_miss_and_then_a_catch_count_one_defeat_pay_once_and_survive_a_restart()
    {
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            game.EnterWorld(
                level: 20,
                prepare: saved => saved.UserData.Bag.AddItem(ItemIds.SproutBall, 3)
            );
            int defeats = 0;
            Hub.OnDefeatMonster += _ => defeats++;
            // One ball is earned and two are thrown, so the player ends one short. The points here
            // are one more than the foe's level, 3 + 1 = 4, and the other tests reckon them alike.
            var expected = WealthAfter(points: 4, isWild: true, balls: 1 - 2);

            game.StartWildBattle(Water, 3).PlayBattle();
            // The miss must leave the battle running for the second throw, and neither count as a
            // defeat nor pay.
            game.Throw("Normal ball", catches: false).Throw("Normal ball", catches: true);
            game.DoubleTap("Continue").UntilWalking();
            Assert.Equal((1, expected), (defeats, Wealth));

            // The win panel must not wake, and pay, with the next battle's screen.
            game.StartWildBattle(Water, 3).Tap("Run_away").UntilWalking();
            Assert.Equal(expected, Wealth);
        });
        // The same playthrough is launched again, so the team can only come from the save. It
        // holds the starter and the one catch, and nothing from the battle that was fled.
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            Assert.Equal(
                [(Grass, 20), (Water, 3)],
                User.unlockedMonsters.Select(monster => (monster.id, monster.level))
            );
        });
    }

    /// <summary>
    /// Gives the node first and then each child's subtree in turn, so a button is found at any
    /// depth.
    /// </summary>
    static IEnumerable<SceneObject> Tree(SceneObject node) =>
        node.Children.SelectMany(Tree).Prepend(node);

    /// <summary>The diamonds' "1" stood half out of its tile as the amounts swelled in.</summary>
    [Fact]
    public void A_wins_amounts_swell_inside_their_tiles() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            game.StartTrainerBattle([(Water, 1), (Water, 2)]).PlayBattle();
            var win = BattleGui.trainerWinPanel;
            var lines = new[] { win.foodRwd, win.coinRwd, win.diamondRwd, win.ballRwd };
            float furthest = float.NegativeInfinity;
            // The first reading comes before any further frame is run, and the active lines are
            // picked anew each frame, so one that appears late is measured too.
            for (int frame = 0; frame < 180; frame++, game.Frames())
            {
                foreach (var line in lines.Where(line => line.Object.ActiveInHierarchy))
                {
                    var count = line.countTxt;
                    // The right edge of the count less that of its tile: a text ending at 105 in a
                    // tile ending at 100 gives 5, and a negative value lies inside.
                    furthest = Math.Max(
                        furthest,
                        count.ScreenRect.Max.X - ((UiElement)count.Parent!).ScreenRect.Max.X
                    );
                }
            }
            Assert.True(furthest <= 0.5f, $"A count stood {furthest} px out of its tile.");
        });

    [Fact]
    public void A_win_can_be_tripled_while_flight_and_defeat_pay_nothing() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            // Foes of levels 1 and 2 are worth 2 + 3 points. Tripling applies to the ball as well,
            // so three are expected.
            var expected = WealthAfter(points: 2 + 3, isWild: false, balls: 1, times: 3);
            game.StartTrainerBattle([(Water, 1), (Water, 2)]).PlayBattle();
            var win = BattleGui.trainerWinPanel;
            // A reward of nothing has its line hidden, and not shown as "0".
            Assert.DoesNotContain(
                "0",
                new[] { win.foodRwd, win.coinRwd, win.diamondRwd, win.ballRwd }
                    .Where(line => line.Object.ActiveSelf)
                    .Select(line => line.countTxt.Text)
            );
            // The tripled amounts stand on the page until the player goes on.
            game.Tap("Claim_x3").Until(Advert).UntilGone(Advert).Wait(4);
            Assert.True(win.Object.ActiveInHierarchy);
            // The field count keeps the single amount after the claim; only the text carries the
            // tripled one.
            Assert.Equal($"{win.foodRwd.count * 3}", win.foodRwd.countTxt.Text);
            // Tripled, it is no longer offered.
            var triples = Tree(win.Object).OfType<Button>().Where(b => b.Name == "Claim_x3");
            // Assert.All passes on an empty list, so the button must first be shown to exist.
            Assert.NotEmpty(triples);
            Assert.All(triples, button => Assert.False(button.Interactable));
            game.Tap("Continue").UntilWalking();
            Assert.Equal(expected, Wealth);

            game.StartTrainerBattle([(Water, 20)]).FightUntilPlayersTurn();
            game.Tap("Battle speed").Tap("Battle speed").Tap("Pause");
            Assert.Equal(0, Time.Scale);
            game.Tap("Continue");
            // Resuming brings back the speed chosen before the pause, not the normal 1. Running
            // away then has to reset it, or the world would go on at 1.5.
            Assert.Equal(1.5f, Time.Scale);
            game.Tap("Pause").Tap("Run_away").UntilWalking();
            Assert.Equal((1, expected), (Time.Scale, Wealth));

            // A foe of level 90 beats the level 20 starter, so the way out is the home button. The
            // wealth expected is still that of the first win.
            game.StartTrainerBattle([(Fire, 90)])
                .PlayBattle()
                .DoubleTap("Battle_home")
                .UntilWalking();
            Assert.Equal(expected, Wealth);
        });

    [Fact]
    public void Releasing_a_legend_pays_what_the_button_promised() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 60);
            // The battle is wild, yet a released legend is expected to pay at the rates that are
            // not wild, for 9 + 1 points.
            var (before, expected) = (Wealth, WealthAfter(points: 10, isWild: false, balls: 1));

            // A starter stands in on the field; the rewards go by the line-up.
            game.StartWildBattle(Water, 9).PlayBattle();
            Teams.enemyIds[0].id = SpeciesIds.FlameLegend;
            game.Until("Release").Wait(1);
            // Read before the tap, so that the promise is compared with what was really added and
            // not with a text updated later.
            var promised = (
                BattleGui.catchPanel.appleRwdAmount.Text,
                BattleGui.catchPanel.cointRwdAmount.Text,
                BattleGui.catchPanel.diamondRwdAmount.Text
            );
            game.Tap("Release").Tap("Continue").UntilWalking();

            Assert.Equal(expected, Wealth);
            Assert.Equal(
                (
                    $"{User.Food - before.Food}",
                    $"{User.Coin - before.Coin}",
                    $"{User.Diamond - before.Diamond}"
                ),
                promised
            );
        });

    [Fact]
    public void Adverts_buy_a_skill_a_triple_strike_and_a_second_swap() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .BringTeam((Water, 25), (Grass, 25))
                .StartTrainerBattle([(Water, 15), (Water, 15), (Water, 15), (Water, 15)]);
            // The offer only tells and offers: a tap beside it, over the field, puts it away.
            game.FightUntilPlayersTurn()
                .Tap("Skill 1")
                .Until("Skill_use_now")
                .TapAt(new(Screen.Width / 2, Screen.Height * 0.9f))
                .UntilGone("Skill_use_now")
                .Tap("Skill 1")
                .Tap("Skill_use_now")
                .Until(() => Rounds.curMonster!.isUseSKill);
            Assert.Equal(1.5f, Teams.bonusDamage);

            // The bonus is awaited as it is set; on the next turn the count reads "3/4" and the
            // button is disabled.
            game.FightUntilPlayersTurn().Tap("Triple damage").Until(() => Teams.bonusDamage == 3);
            game.FightUntilPlayersTurn();
            Assert.Equal(
                ("3/4", false),
                (InGame.txtAmountCrit.Text, InGame.attackAdsBtn.Interactable)
            );

            game.Tap("Swap").Tap("Rindle").Tap("Attack");
            // The second swap is asked for on the Grass monster's turn, and this time an advert
            // comes up first.
            game.FightUntil(() => Battles.IsPlayersTurn && Rounds.curMonster!.Id == Grass);
            game.Tap("Swap").Until(Advert).Tap("Back");
            Assert.Equal("Left: 1", InGame.swapRemain.Text);
        });

    [Fact]
    public void A_tripled_win_opens_three_of_a_trainers_rare_boxes_and_then_returns() =>
        Playthrough.Once(game =>
        {
            var trainer = FightTrainerWithGift(game, GiftType.Box_Rare);

            game.PlayBattle().Tap("Claim_x3").Until(Advert).UntilGone(Advert).Tap("Continue");
            // The giver speaks first, and the boxes wait in the bag meanwhile.
            game.ReadDialogue().Until("Box_open");
            Assert.False(Battles.IsOn);
            // The claim tripled the gift along with the amounts, so one rare box became three.
            Assert.Equal(3, Hub.guiManager.giftBoxPanel.count);
            game.OpenGiftBox();
            Assert.True(trainer.GiftClaimed);
            Assert.Equal(0, User.Bag.GetItemAmt(ItemIds.EpicBox));
        });

    [Fact]
    public void A_tap_on_a_trainers_box_shows_the_box_at_once_and_continuing_opens_it() =>
        Playthrough.Once(game =>
        {
            var trainer = FightTrainerWithGift(game, GiftType.Box);

            var win = BattleGui.trainerWinPanel;
            game.PlayBattle().Until("Win panel").Wait(2).Tap("box_0").Wait(0.5f);
            // The box takes the place of the reward page, and looking at it does not yet claim it.
            Assert.True(win.giftBoxPanel.ActiveInHierarchy);
            Assert.False(win.rewardScreen.ActiveInHierarchy);
            Assert.False(trainer.GiftClaimed);

            // The box goes into the bag, claimed, in the battle's last save: a game closed while the trainer
            // speaks finds it there.
            game.Tap("Continue").Until(() => Meetings.Bark.IsTalking);
            Assert.False(Battles.IsOn);
            Assert.False(Hub.guiManager.giftBoxPanel.Object.ActiveSelf);
            Assert.Equal((true, 1), (trainer.GiftClaimed, User.Bag.GetItemAmt(ItemIds.NormalBox)));
            game.ReadDialogue().Until("Box_open").OpenGiftBox();
            Assert.Equal(0, User.Bag.GetItemAmt(ItemIds.NormalBox));
        });

    /// <summary>
    /// The gift is set before the trainer is approached, so it is in place when the battle begins.
    /// The controller is returned so that a test can read GiftClaimed later.
    /// </summary>
    static NpcController FightTrainerWithGift(Driver game, GiftType gift)
    {
        const int RamblerHob = 3;
        game.EnterWorld(level: 20);
        var trainer = game.Npc(RamblerHob);
        trainer.giftType = gift;
        game.Approach(trainer).ReadDialogue().Until(() => Battles.IsOn, 5);
        return trainer;
    }

    /// <summary>
    /// Multiplies the finished reward and not the points: 5 points three times over is 3 ×
    /// reward(5), not reward(15). A negative number of balls stands for more thrown than earned.
    /// </summary>
    static (int, int, int, int) WealthAfter(int points, bool isWild, int balls, int times = 1) =>
        (
            User.Food + times * Config.GetBattleFoodReward(points, isWild),
            User.Coin + times * Config.GetBattleCoinReward(points, isWild),
            User.Diamond + times * Config.GetBattleDiamondReward(points, isWild),
            Wealth.Balls + times * balls
        );

    /// <summary>Counted up from one, the amounts read "1" under "Claimed" when a player first looked.</summary>
    [Fact]
    public void A_win_shows_what_it_paid_from_its_first_frame() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40));
            var before = Wealth;
            // Stops as soon as the panel is active, since waiting longer would let a count that
            // climbs reach its amount and pass.
            game.StartTrainerBattle([(Grass, 3)])
                .PlayBattle()
                .Until(() => BattleGui.trainerWinPanel.Object.ActiveInHierarchy);
            var (panel, after) = (BattleGui.trainerWinPanel, Wealth);
            Assert.Equal(
                ($"{after.Food - before.Food}", $"{after.Coin - before.Coin}"),
                (panel.foodRwd.countTxt.Text, panel.coinRwd.countTxt.Text)
            );
            game.Wait(1).Tap("Continue").UntilWalking();
        });
}
