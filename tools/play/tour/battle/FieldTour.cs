/*
 * Plays five battles and shoots the field a set time after a camera comes in or a condition is
 * met. Run calls Wild, Trainer and Double, and Trainer goes on to FoesBlow and NextFoe; each
 * leaves its battle before another starts. View and Hit turn a camera or a loss of health into a
 * condition for Moment, which fights on until it holds. The calls must therefore follow the order
 * of events in a battle, because a moment that has passed is not played again.
 */
using Vexlor.Content;
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>The staging of a battle: each camera, and the moment that each kind of blow lands.</summary>
sealed class FieldTour : ITour
{
    const int Grass = SpeciesIds.GrassStarter;
    const int Fire = SpeciesIds.FireStarter;
    const int Water = SpeciesIds.WaterStarter;

    const float LastingHealth = 9999;

    /// <summary>How far from its place a foe is seen to have set off.</summary>
    const float SetOff = 0.5f;

    /// <summary>
    /// Run sets this before it calls any of the battles, and the instance methods all rely on it.
    /// </summary>
    Driver game = null!;

    public void Run(Driver driver)
    {
        game = driver.EnterWorld(prepare: data => data.UserData.Bag.AddItem(ItemIds.CrownBall, 9));
        Wild();
        Trainer();
        Double();
    }

    void Wild()
    {
        game.BringTeam((Grass, 8), (Fire, 8)).StartWildBattle(Water, 4);
        View(BattleView.WildIntro, after: 0.8f, "wild-intro");
        // At the pick the driver should only watch until the camera is there, so it is told not to
        // fight.
        View(BattleView.Pick, after: 0.7f, "wild-pick", fights: false);
        View(BattleView.PlayerThrow, after: 0.8f, "wild-throw");
        Moment(() => Teams.allSelectedPlayerMonster.Count > 0, after: 0.25f, "wild-appear");
        Moment(() => Battles.IsPlayersTurn, after: 0.6f, "wild-turn");
        // The foe is read only now, after the player's turn has come, when it stands on the field.
        Hit(Teams.allSelectedEnemyMonster[0], "wild-hit");

        game.PlayBattle()
            .Until(() => BattleGui.catchPanel.IsRunning)
            .Wait(0.6f)
            .Shot("field-wild-ready");
        // The pattern fails both while no ball exists, as the search then gives null, and while
        // the ball is in flight, so this waits for one that has landed.
        game.Tap("Epic ball")
            .Until(() => Fx.Object.GetInChildren<BattleBall>() is { IsFlying: false });
        game.Wait(0.6f).Shot("field-wild-ball-open");
        View(BattleView.Catching, after: 2.7f, "wild-ball-shakes", fights: false);
        View(BattleView.ReadyToCatch, after: 0.4f, "wild-ball-result", fights: false);
        game.LeaveBattle(catches: true).UntilWalking();
    }

    void Trainer()
    {
        game.BringTeam((Grass, 18), (Water, 18))
            .StartTrainerBattle([(Fire, 17), (Water, 12)], aiLevel: 1);
        // Set anew after each start that needs it, here and in Double, because Teams is that of
        // the current battle.
        Teams.useSkillFree = true;
        View(BattleView.Intro, after: 3.3f, "trainer-intro");
        View(BattleView.EnemyThrow, after: 1.6f, "trainer-throw");
        Moment(() => Battles.IsPlayersTurn, after: 0.6f, "trainer-turn");
        game.TryTap(InGame.swapBtn).Wait(0.6f);
        // Only the player's own monster counts here, and a null curMonster does not match, so the
        // wait goes on until one of the team uses its skill.
        Moment(
            () => Rounds.curMonster is { isUseSKill: true, IsEnemy: false },
            after: 0.55f,
            "trainer-charge"
        );
        // Follows the picture of the charge, so it falls about 0.55 + 0.75 = 1.3 seconds after the
        // skill was first seen in use.
        game.Wait(0.75f).Shot("field-trainer-skill");
        View(BattleView.Swap, after: 1.9f, "trainer-swap");
        // Unlike the charge above, a special attack from either side will do.
        Moment(() => Rounds.curMonster is { isSpecialAtk: true }, after: 0.42f, "trainer-special");
        game.RunAway().UntilWalking();
        FoesBlow();
        NextFoe();
    }

    /// <summary>Where a foe strikes from, one a side: the player's own monster is turned towards the camera.</summary>
    void FoesBlow()
    {
        game.BringTeam((Water, 60)).StartTrainerBattle([(Water, 60)]).FightUntilPlayersTurn();
        // Both made to last until one of the foe's blows has come.
        foreach (
            var monster in Teams.allSelectedPlayerMonster.Concat(Teams.allSelectedEnemyMonster)
        )
            monster.chealth = monster.healthStat = LastingHealth;
        // The picture comes 0.3 seconds after the foe is seen more than SetOff from its place,
        // which leaves it time to reach its target.
        game.FightUntil(IsFoeOnItsWay, usesSkills: false).Wait(0.3f).Shot("field-trainer-foe-blow");
        game.RunAway().UntilWalking();
    }

    /// <summary>The foe sends its next monster in, beside the player's long one, on the beach, whose plate stands at its side.</summary>
    void NextFoe()
    {
        const int Pluggle = 15;
        const int Filabee = 6;
        game.BringTeam((Water, 36))
            .StartTrainerBattle([(Pluggle, 18), (Filabee, 18)], arena: Arenas.Beach);
        // The same camera also shows the foe's first throw, when the player has nothing on the
        // field yet. Asking for a player's monster skips that throw and waits for the next.
        Moment(
            () =>
                Director.Current == BattleView.EnemyThrow
                && Teams.allSelectedPlayerMonster.Count > 0,
            after: 1.6f,
            "trainer-next-foe"
        );
        Moment(() => Battles.IsPlayersTurn, after: 0.6f, "trainer-long-turn");
        game.RunAway().UntilWalking();
    }

    void Double()
    {
        game.BringTeam((Fire, 60), (Water, 60))
            .StartTrainerBattle([(Grass, 58), (Fire, 58)], isDouble: true);
        Teams.useSkillFree = true;
        View(BattleView.EnemyThrow, after: 1.6f, "double-enemy-throw");
        // With one of the two monsters already out, the throw on show is the second one; at the
        // first throw the count is still 0.
        Moment(
            () =>
                Director.Current == BattleView.PlayerThrow
                && Teams.allSelectedPlayerMonster.Count == 1,
            after: 1.2f,
            "double-second-pick"
        );
        Moment(() => Battles.IsPlayersTurn, after: 0.6f, "double-turn");
        View(BattleView.Cinematic, after: 0.8f, "double-cinematic");
        View(BattleView.Skill, after: 0.6f, "double-skill");
        // The battle may be decided without this close-up, so that ends the wait too, and the
        // picture is taken in either case.
        game.FightUntil(
            () => Director.Current == BattleView.DoubleCloseUp || Battles.IsDecided,
            usesSkills: false
        );
        game.Wait(0.7f).Shot("field-double-hit");
        game.PlayBattle().LeaveBattle();
    }

    /// <summary>A foe has set off to run up to the one it strikes.</summary>
    static bool IsFoeOnItsWay() =>
        Rounds.curMonster is { IsEnemy: true, IsActing: true, mtarget: not null } foe
        && Vector3.Distance(foe.Object.Position, foe.originPos) > SetOff;

    void View(BattleView view, float after, string name, bool fights = true)
    {
        // Waits without acting until the camera is in. The FightUntil inside Moment then finds its
        // condition met already and has no need to make a move.
        if (!fights)
            game.Until(() => Director.Current == view);
        Moment(() => Director.Current == view, after, name);
    }

    /// <summary>
    /// The health is noted before the fight goes on, so the first drop below it counts, whatever
    /// caused it: from 50, a fall to 49 is enough.
    /// </summary>
    void Hit(MonsterController target, string name)
    {
        float health = target.chealth;
        Moment(() => target.chealth < health, after: 0.16f, name);
    }

    /// <summary>
    /// The delay runs from when the condition is first seen to hold. The name gets the tour's
    /// prefix: "wild-turn" is saved as field-wild-turn.
    /// </summary>
    void Moment(Func<bool> hasCome, float after, string name) =>
        game.FightUntil(hasCome).Wait(after).Shot($"field-{name}");
}
