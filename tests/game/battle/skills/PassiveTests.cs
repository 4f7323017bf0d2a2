/*
 * Tests when passive skills fire and whom they reach, on the two monsters of a Mat. Passive builds
 * an attack boost with the condition under test, and Fires asks the battle's own check about it.
 * Whether it fired is read from the owner's passiveLimit, which each firing lowers by one. One
 * test walks a table of conditions, the other follows limits, moments, targets and levels.
 */
using Vexlor.Content;
using static Vexlor.Content.PassiveTrigger;

namespace Vexlor.Game.Tests;

public class PassiveTests
{
    [Fact]
    public void Each_condition_waits_for_its_moment() =>
        Playthrough.Once(game =>
        {
            var mat = Mat.On(game);
            // Health conditions take percentages of the 200 that Reset gives. A hit of 1 leaves
            // 99.5, below 100; a hit of 100 leaves exactly 50; a hit of 101 on the foe leaves
            // 49.5. Lowering full health to 199 puts the current 200 above 100 percent.
            var (me, foe, rounds) = (mat.Me, mat.Foe, CurrentBattle.Rounds);
            (PassiveTrigger When, int Number, Action Happens, bool StartsOver)[] table =
            [
                (AfterAttacks, 2, () => me.attackedCount = 2, false),
                (EveryRounds, 2, () => me.battleRoundCount = 2, true),
                (MovesFirst, 0, () => Mat.Appoint(nameof(rounds.firstMonsterAttack), me), false),
                (MovesLast, 0, () => Mat.Appoint(nameof(rounds.lastMonsterAttack), me), false),
                (HealthBelow, 100, () => mat.Hit(me, 1), false),
                (HealthAtMost, 50, () => mat.Hit(me, 100), false),
                (HealthAbove, 100, () => me.healthStat = 199, false),
                (FoeBelow, 50, () => mat.Hit(foe, 101), false),
                (Dodged, 1, () => me.dodgeDamageCounterDict[DamageType.Any]++, true),
                (LandedCrit, 1, () => mat.Hit(foe, 1, isCrit: true), true),
                (TookCrit, 1, () => mat.Hit(me, 1, isCrit: true), true),
                (Shielded, 0, () => me.SetShieldValue(1), false),
                (FoeIs, (int)MonsterTypeCheck.Normal, () => foe.type = (int)Element.Normal, false),
                (FoeIs, (int)MonsterTypeCheck.Frozen, () => foe.type = (int)Element.Ice, false),
                (FoeHas, (int)StatusKind.Burn, () => mat.Cast(StatusKind.Burn, 5, foe), false),
                (Knockout, 0, () => mat.Hit(foe, 200), false),
            ];
            foreach (var (when, number, happens, startsOver) in table)
            {
                // Earlier rows leave wounds, counters, shields and roles behind, which could
                // fulfil the next condition too soon.
                mat.Reset();
                var passive = Passive(when, number);
                // Checked before the event, so that a condition which holds from the start fails
                // the test.
                bool before = Fires(me, passive);
                happens();
                // The two calls run from left to right. The first must fire; the second fires
                // again only if the condition has not used up its counter. The trigger stands on
                // both sides just to name the failing row.
                Assert.Equal(
                    (when, false, true, !startsOver),
                    (when, before, Fires(me, passive), Fires(me, passive))
                );
            }
        });

    [Fact]
    public void A_passive_keeps_to_its_limit_its_moment_its_targets_and_its_owners_level() =>
        Playthrough.Once(game =>
        {
            var mat = Mat.On(game);
            var (me, foe) = (mat.Me, mat.Foe);
            var passive = Passive(Attacks, 0);
            me.passiveLimit = 2;
            // The checks before and after an attack must leave this passive alone, since its
            // moment is during the attack.
            BattleSkillSystem.CheckPassiveSkillBeforeAtk(me, passive);
            BattleSkillSystem.CheckPassiveSkillAfterAtk(me, passive);
            Assert.Equal(100, me.attackStat);
            // Three attacks meet a limit of two, so attack goes from 100 to 120 and not to 130.
            for (int attack = 0; attack < 3; attack++)
                BattleSkillSystem.CheckPassiveSkillInAtk(me, passive);
            Assert.Equal(120, me.attackStat);

            Assert.True(Fires(me, Passive(Alone, 0)));
            // Without a partner, Ally falls back on the owner. Once there is one, it means the
            // partner alone, while Allies takes both.
            Assert.Equal([me], BattleSkillSystem.GetMonsters(me, Target.Ally));
            // Level 120 against the 20 of Me is what sets their passive levels apart at the end.
            var partner = mat.AddPartner(level: 120);
            Assert.False(Fires(me, Passive(Alone, 0)));
            Assert.Equal([partner], BattleSkillSystem.GetMonsters(me, Target.Ally));
            Assert.Equal([me, partner], BattleSkillSystem.GetMonsters(me, Target.Allies));
            // Sides are seen from the monster that asks, so the foe's enemies are the player's
            // pair.
            Assert.Equal([me, partner], BattleSkillSystem.GetMonsters(foe, Target.Enemies));

            // The two are of one species.
            Assert.Equal((1, 4), (me.passiveSkill.Level, partner.passiveSkill.Level));
        });

    static SkillBase Passive(PassiveTrigger when, int number)
    {
        var trigger = TriggerCatalogue.Recipes[when];
        // The boost of 10 is what the expected 120 rests on.
        var skill = Mat.Skill(StatusKind.AttackUp, 10);
        (skill.conditionID, skill.conditionTarget, skill.conditionCheckTime) = (
            (int)when,
            trigger.About,
            trigger.Time
        );
        // The number to reach comes first, then what kind of thing is counted.
        skill.conditionValues = [new([number, (int)trigger.Counts])];
        return skill;
    }

    static bool Fires(MonsterController owner, SkillBase passive)
    {
        // With a limit of one, a single firing brings it to 0. This overwrites any limit set
        // before.
        owner.passiveLimit = 1;
        BattleSkillSystem.CheckPassiveConditionHandle(owner, passive);
        return owner.passiveLimit == 0;
    }
}
