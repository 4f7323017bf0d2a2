/*
 * Plays one trainer battle from the versus screen to the gift, with a shot at each stage. Run
 * fills the player's collection, PickLineUp chooses the team and visits the line-up's popups, and
 * the battle then goes through a swap, a strike and a skill. Before the end, Against changes the
 * trainer held in Hub.battleState, which is what the win panel and the gift are shown for.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>A trainer battle with a line-up picked by hand, a swap and a skill.</summary>
sealed class TrainerBattleTour : ITour
{
    /// <summary>
    /// These are added in the prepare callback of EnterWorld, so the line-up has cards of several
    /// levels and of ranks 0 to 2 to offer.
    /// </summary>
    static readonly (int Species, int Level, int Rank)[] Collection =
    [
        (SpeciesIds.FireStarter, 34, 2),
        (SpeciesIds.WaterStarter, 22, 2),
        (8, 20, 2),
        (3, 16, 1),
        (5, 12, 0),
        (6, 9, 0),
        (7, 4, 0),
    ];

    public void Run(Driver game)
    {
        game.EnterWorld(
            level: 24,
            prepare: player =>
            {
                player.UserData.Bag.AddBadges(0);
                foreach (var (species, level, rank) in Collection)
                    player.UserData.AddMonster(species, level, rank);
            }
        );

        game.StartTrainerBattle([(19, 15), (20, 18), (11, 18)]);
        game.Wait(0.55f).Shot("battle-versus-impact").Wait(1).Shot("battle-versus");
        PickLineUp(game);

        game.Tap("Battle_ready").Until("Reserve").Wait(0.8f).Shot("battle-reserve");
        game.Wait(4).Shot("battle-reserve-hint");
        game.TryTap(InGame.selections[1].btn).Until("Bark").Wait(0.6f).Shot("battle-bark");
        game.FightUntilPlayersTurn().Wait(0.7f).Shot("battle-turn");
        game.Tap("Skill 1").Wait(0.6f).Shot("battle-skill-short").Tap("Close");
        // The name of the first selection is read only after Swap has been tapped and
        // photographed, because C# evaluates an argument after the calls before it in the chain.
        game.Tap("Swap").Wait(0.6f).Shot("battle-swap").Tap(InGame.selections[0].Look.Name);
        game.Wait(0.4f).Shot("battle-swap-taken");
        game.Until(() => InGame.attackPanel.ActiveInHierarchy)
            .Wait(0.6f)
            .Shot("battle-swap-coming");
        game.Tap("Attack").Wait(0.7f).Shot("battle-strike").Wait(0.7f).Shot("battle-hit");

        game.FightUntilPlayersTurn().Tap("Triple damage").Until(() => !Battles.IsPlayersTurn);
        // Skills are held back so that skill 1 is still unspent when it becomes usable. IsDecided
        // is tested too, so the fight does not go on waiting for a turn after the battle has
        // ended.
        game.FightUntil(
            () => Battles.IsDecided || (Battles.IsPlayersTurn && InGame.skill1Panel.CanUse()),
            usesSkills: false
        );
        game.Wait(1).Shot("battle-skill-ready").Tap("Skill 1").Wait(1.5f).Shot("battle-skill");
        // The battle was started without an NPC object from this tour, so one that gives a box is
        // put in before the win; the tap on box_0 below depends on it.
        Against(
            new SceneObject("Generous trainer").Add(
                new NpcController { giftType = GiftType.Box, npcDataRuntime = new() }
            )
        );
        game.PlayBattle().Until("Outcome").Wait(0.8f).Shot("battle-won");
        game.Until("Win panel")
            .Wait(0.3f)
            .Shot("battle-victory-burst")
            .Wait(0.4f)
            .Shot("battle-victory-fall")
            .Wait(1.2f)
            .Shot("battle-victory");
        Against(null);
        game.Tap("box_0").Wait(1).Shot("battle-gift");
        game.Tap("Continue").UntilWalking();
    }

    /// <summary>
    /// Loads the battle state again with its own mode and foes, so the NPC is what changes; null
    /// takes it out. Note that canRun is set to true whatever it was before.
    /// </summary>
    static void Against(NpcController? npc) =>
        Hub.battleState.PreLoadData(
            npc,
            Hub.battleState.mode,
            Hub.battleState.enemyDatas,
            canRun: true
        );

    static void PickLineUp(Driver game)
    {
        game.Until("Line-up").Wait(0.8f);
        // Both the empty place and the first filled card are looked up afresh on each pass, as
        // every pick changes them. First throws if no filled card is left, so the collection must
        // be able to fill all the places.
        while (BattleGui.pickupPanel.GetEmptyPlayerCard() is not null)
            game.TryTap(BattleGui.pickupPanel.monsterCards.First(card => card.IsFilled).btn)
                .Wait(0.4f);

        // Once the hands rest, the cards close up over the places that the line-up took.
        game.Wait(2.5f).Shot("battle-line-up");
        game.Tap("Team colour").Wait(0.6f).Shot("battle-team-bonus");
        // The guide is opened from the team bonus popup, so two taps on Close are needed to get
        // back to the line-up.
        game.Tap("Team_color_guide").Wait(0.6f).Shot("battle-team-guide").Tap("Close").Tap("Close");
        game.TapAt(BattleGui.pickupPanel.playerCards[^1].btn.ScreenRect.Center)
            .Wait(0.6f)
            .Shot("battle-locked-slot")
            .Tap("OK");
        game.Tap("Type chart").Wait(0.6f).Shot("battle-type-chart").Tap("OK");
    }
}
