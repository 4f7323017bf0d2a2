/*
 * Plays trainer battles from the world through the line-up and, in some tests, on to the reserve
 * cards and the first turns, checking what the cards show against what the game then does. Each
 * test runs inside Playthrough.Once and goes in the same order: enter the world, bring a team,
 * change any saved data or switches, then start the battle and wait for "Line-up", since the panel
 * is filled from what was set before. Taps go through the game driver, while results are read from
 * the panels and from the battle's teams. An id of -1 on a card means an empty place.
 */
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>The line-up before a battle: its cards, the taps on them, and who goes out.</summary>
public class BattleLineUpTests
{
    [Fact]
    public void The_line_up_is_offered_again_as_its_monsters_now_are() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 5), (Water, 3), (Grass, 12));
            // The saved line-up still names this monster, so its entry now points at nothing the
            // player owns. The next line raises the second monster from 3 to 6 on the monster
            // itself, which tells a level read from the monster from one read from the saved
            // entry.
            User.RemoveMonster(User.savedLineUpData[0].uniqueId);
            User.GetUnlockedMonter(User.savedLineUpData[1].uniqueId)!.level = 6;
            game.StartTrainerBattle([(Fire, 1)]).Until("Line-up").Wait(1);
            var pick = BattleGui.pickupPanel;
            Assert.Equal(
                [(Water, 6), (Grass, 12)],
                pick.playerCards.Where(slot => slot.IsFilled).Select(slot => (slot.id, slot.level))
            );

            game.Tap("Mermew").Wait(0.5f);
            // The tapped card has gone back among the owned ones, and -1 marks the place of the
            // Grass that is still picked.
            Assert.Equal([Grass, Water, -1], pick.monsterCards.Take(3).Select(card => card.id));
            game.DoubleTap("Zuku").Wait(0.5f).DoubleTap("Battle_ready").Until("Reserve");
            // None of the brought monsters is at level 4 (they were 5, 3 raised to 6, and 12), so
            // the 4 is the monster picked from the grid, standing in the place that the tap
            // emptied. The double tap therefore counted as one pick, not as a pick and a return.
            Assert.Equal([4, 12], Teams.playerIds.Select(monster => monster.level));
            Assert.Equal([4, 12], User.savedLineUpData.Select(entry => entry.level));
        });

    [Fact]
    public void A_line_up_card_gives_the_health_its_monster_fights_with_its_team_bonus_counted() =>
        Playthrough.Once(game =>
        {
            // Three of one kind earn their line-up a bonus.
            game.EnterWorld().BringTeam((Fire, 20), (Fire, 21), (Fire, 22));
            game.StartTrainerBattle([(Water, 1)]).Until("Line-up").Wait(1);
            // Without a bonus in force, the comparison at the end would show nothing about whether
            // the card counts it.
            Assert.True(Teams.GetMonsterTeamColorBonus(isPlayerMonster: true).Y > 0);
            string card = BattleGui.pickupPanel.playerCards[0].healthStatText.Text;
            Assert.Contains("<color=", card);

            game.Tap("Battle_ready").FightUntilPlayersTurn();
            // The card's text was read before the fight and has to match the fighting stat, cut to
            // a whole number and written in the bonus colour.
            Assert.Equal(
                CardParts.StatText((int)Teams.allSelectedPlayerMonster[0].healthStat, "#98f068"),
                card
            );
        });

    [Fact]
    public void A_tap_beside_a_full_line_up_says_that_it_is_full() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 5), (Water, 3), (Grass, 12));
            game.StartTrainerBattle([(Fire, 1)]).Until("Line-up").Wait(1);
            var pick = BattleGui.pickupPanel;
            int[] Slots() => [.. pick.playerCards.Select(card => card.id)];
            // Slots reads the cards afresh at every call, so this copy keeps the state from before
            // the tap.
            var before = Slots();

            game.TapAt(pick.monsterCards[0].btn.ScreenRect.Center)
                .Until(DataConfigManager.Instance.GetLocalize("LineUp_full_locked"));
            Assert.Equal(before, Slots());
            game.Tap("Run_away").UntilWalking();
        });

    [Fact]
    public void Taps_on_the_line_up_land_on_the_cards_that_they_were_aimed_at() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 5), (Water, 3), (Grass, 12));
            // With no saved line-up, all three places start empty and the grid's first four cards
            // are all still there to pick.
            User.savedLineUpData.Clear();
            game.StartTrainerBattle([(Fire, 1)]).Until("Line-up").Wait(1);
            var pick = BattleGui.pickupPanel;
            // Centres are taken once, before any tap, so that later taps aim at fixed points of
            // the screen whatever card has moved there since.
            var grid = pick
                .monsterCards.Take(4)
                .Select(card => card.btn.ScreenRect.Center)
                .ToArray();
            var owned = pick.monsterCards.Take(4).Select(card => card.id).ToArray();
            var slot = pick.playerCards[0].btn.ScreenRect.Center;
            int[] Slots() => [.. pick.playerCards.Take(3).Select(card => card.id)];
            int[] Grid() => [.. pick.monsterCards.Take(4).Select(card => card.id)];

            // The waits are short, so the grid is checked before its gaps close: cards 1 and 2
            // leave -1 in their own places, and card 3 has not moved.
            game.TapAt(grid[1]).Wait(0.4f).TapAt(grid[2]).Wait(0.4f);
            Assert.Equal([owned[1], owned[2], -1], Slots());
            Assert.Equal([owned[0], -1, -1, owned[3]], Grid());

            game.TapAt(slot).Wait(0.4f);
            // The line-up does not close up: the second card keeps its place though the first is
            // empty.
            Assert.Equal([-1, owned[2], -1], Slots());
            Assert.Equal([owned[0], owned[1], -1, owned[3]], Grid());

            // Once the player's hands rest a blink, no gap is left between the cards: at two seconds, the
            // first place stood empty long enough to be looked at.
            game.Wait(1);
            // The gap at place 2 is filled by the card from place 3, which leaves the gap at the
            // end.
            Assert.Equal([owned[0], owned[1], owned[3], -1], Grid());
            Assert.Equal(grid[2], pick.monsterCards[2].btn.ScreenRect.Center);
            // The same point that gave card 2 earlier now gives card 3, which goes into the first
            // empty place of the line-up.
            game.TapAt(grid[2]).Wait(0.4f);
            Assert.Equal([owned[3], owned[2], -1], Slots());

            // Tapped again and again, the first card's place gives the card that comes into it each
            // time: at the place left empty, the taps went nowhere, without a word.
            game.TapAt(slot)
                .Wait(0.4f)
                .TapAt(pick.playerCards[1].btn.ScreenRect.Center)
                .Wait(2.5f);
            Assert.Equal([-1, -1, -1], Slots());
            foreach (var _ in Enumerable.Range(0, 3))
                game.TapAt(grid[0]).Wait(1);
            Assert.Equal(3, Slots().Count(id => id >= 0));

            // A tap aimed as the cards close up takes the card that stood under it, not the one that slid there.
            game.TapAt(pick.playerCards[0].btn.ScreenRect.Center)
                .Wait(0.4f)
                .TapAt(pick.playerCards[1].btn.ScreenRect.Center)
                .Wait(2.5f);
            // Read before the first tap, because once the cards close up this place holds another
            // monster.
            var second = pick.monsterCards[1].id;
            game.TapAt(grid[0]).Wait(0.6f).TapAt(grid[1]).Wait(1);
            Assert.Contains(second, Slots());
        });

    [Fact]
    public void A_trainers_cards_give_the_stats_that_its_monsters_bring_to_the_fight() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 28), (Water, 29));
            var trainer = new EnemyDataConfig
            {
                name = "Tourist",
                asset_id = 4,
                battleType = 2,
                monsters = [.. new[] { (0, 14), (13, 14) }.Select(Vexlor.Content.Team.Entry)],
            };
            // A ranked monster is stronger than its species' first rank, on its card as in the fight.
            trainer.monsters[0].monster_rarity = 4;
            game.StartTrainerBattle(trainer).Until("Line-up").Wait(1);
            // ToList reads the texts now, while the line-up is open; left lazy, the query would
            // read the cards only after the fight had begun.
            var shown = BattleGui
                .pickupPanel.opponentCards.Where(card => card.IsFilled)
                .Select(card => (card.id, card.attackStatText.Text, card.healthStatText.Text))
                .ToList();
            game.FightUntilPlayersTurn();
            // Both sides are sorted by id, so only the stats have to agree, not the order in which
            // the foes stand.
            Assert.Equal(
                shown.OrderBy(card => card.id),
                Teams
                    .allSelectedEnemyMonster.Select(foe =>
                        (
                            foe.Id,
                            CardParts.StatText((int)foe.attackStat),
                            CardParts.StatText((int)foe.healthStat)
                        )
                    )
                    .OrderBy(foe => foe.Id)
            );
        });

    /// <summary>The hand is a picture, which the driver's sight of words and buttons does not see.</summary>
    internal static bool PickHintShows() =>
        InGame
            .cardPanel.Element.Descendants<UiElement>()
            .Any(part => part.Name == "Pick hint" && part.ActiveInHierarchy);

    /// <summary>
    /// "Choose a Vexlor" alone left a new player waiting, not knowing to tap a card; and the hand came
    /// back in every battle, long after the player had learnt to pick.
    /// </summary>
    [Fact]
    public void A_player_who_picks_no_monster_is_shown_a_card_to_tap() =>
        Playthrough.Once(game =>
        {
            // Two monsters are needed for there to be a choice: a lone one goes out with no card
            // to tap.
            game.EnterWorld().BringTeam((Fire, 40), (Water, 40));
            game.StartTrainerBattle([(Grass, 3)])
                .Until("Line-up")
                .Wait(1)
                .Tap("Battle_ready")
                .Until("Reserve")
                .Wait(1);
            Assert.False(PickHintShows());

            game.Wait(4);
            var hint = InGame
                .cardPanel.Element.Descendants<UiElement>()
                .Single(part => part.Name == "Pick hint");
            Assert.True(hint.ActiveInHierarchy);
            var card = InGame.selections[0].btn.ScreenRect;
            Assert.True(card.Contains(hint.ScreenRect.Center));
            // From the card's middle, the hand lay over its figures, at its foot.
            var pose = new HandPose(
                hint.ScreenRect.Center,
                hint.Angle > 180 ? hint.Angle - 360 : hint.Angle,
                Mirrored: hint.LocalScale.X < 0,
                Flipped: hint.LocalScale.Y < 0
            );
            float side = hint.Descendants<Image>().First().ScreenRect.Width;
            // The footprint allows for the hand's turn and mirroring. The pose takes a signed
            // angle, so a turn of 350 degrees is given as -10.
            var picture = HandPlacement.Footprint(pose, side, Kit.HandTipShare);
            // Screen heights grow upwards, so a centre below the card's own picks out the labels
            // in its lower half.
            var figures = InGame
                .selections[0]
                .Element.Descendants<Label>()
                .Where(label =>
                    label.ActiveInHierarchy && label.ScreenRect.Center.Y < card.Center.Y
                )
                .Select(label => label.ScreenRect);
            Assert.All(
                figures,
                words => Assert.False(picture.Overlaps(words), $"{picture} {words}")
            );
            Assert.All(
                InGame.selections.Skip(1),
                other => Assert.False(picture.Overlaps(other.btn.ScreenRect), $"{picture}")
            );
            // The tap is aimed at the hand itself and must still reach the card beneath, which
            // closes the panel.
            game.TapAt(hint.ScreenRect.Center).Until(() => !InGame.cardPanel.ActiveInHierarchy);
            Assert.False(hint.ActiveInHierarchy);

            // Learnt: in every battle after, the hand came back over the card's figures.
            game.RunAway();
            // Five seconds on the reserve is as long as the first battle took to show the hand,
            // one second and then four more.
            game.StartTrainerBattle([(Grass, 3)])
                .Until("Line-up")
                .Wait(1)
                .Tap("Battle_ready")
                .Until("Reserve")
                .Wait(5);
            Assert.False(PickHintShows());
        });

    /// <summary>"Choose a Vexlor" over the line-up's only card waited for a tap at every battle's start.</summary>
    [Fact]
    public void A_lone_monster_goes_out_with_no_card_to_tap() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40));
            bool reserveShown = false;
            game.StartTrainerBattle([(Grass, 3), (Grass, 3)])
                .Until("Line-up")
                .Wait(1)
                .Tap("Battle_ready")
                .Until(
                    () =>
                    {
                        // The flag gathers over every check, so a panel that opened and closed
                        // again before the player's turn is still caught.
                        reserveShown |= InGame.cardPanel.ActiveInHierarchy;
                        return Battles.IsPlayersTurn;
                    },
                    20,
                    "the player's turn"
                );
            Assert.False(reserveShown);
            Assert.Single(Teams.allSelectedPlayerMonster);
            // The ids of the monsters still waiting are empty, as the only one has gone out.
            Assert.Empty(Teams.playerIds);
        });

    [Fact]
    public void A_species_is_picked_only_once_while_the_remote_switch_asks_for_that() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 3));
            FirebaseManager.Instance.checkDuplicateMonsterBattle = 1;
            game.StartTrainerBattle([(Fire, 1)]).Until("Line-up").Wait(1);
            var pick = BattleGui.pickupPanel;

            game.TryTap(pick.monsterCards[0].btn).Wait(0.5f);
            // The line-up already holds the brought Grass, so the count stays at 1 and the refused
            // card shows its cover.
            Assert.Equal(
                (1, true),
                (pick.GetPlayerCardCount(), pick.monsterCards[0].disbaleGameobject.ActiveSelf)
            );

            game.TryTap(pick.playerCards[0].btn).Wait(0.5f);
            // Taking the monster out of the line-up frees its species again, so no filled card may
            // stay disabled.
            Assert.DoesNotContain(pick.monsterCards, card => card.IsFilled && card.isDisable);
            // The line-up is now empty, so the ready button answers with a message and the panel
            // stays open.
            game.Tap("Battle_ready")
                .Until(DataConfigManager.Instance.GetLocalize("LineUp_pick_one"));
            Assert.True(BattleGui.pickupPanel.Object.ActiveInHierarchy);
        });
}
