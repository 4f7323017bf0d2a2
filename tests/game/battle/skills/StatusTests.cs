/*
 * Casts statuses between two monsters, Me and Foe, on a Mat laid over a running game, and checks
 * what becomes of their health, stats and flags. One test walks a table of single statuses,
 * resetting the mat before each row, one sets statuses against each other, and one follows a ghost
 * from its rise to its faint. Effects that play out over turns show only after TakeTurn, so the
 * order of cast, turn and read matters.
 */
using Vexlor.Content;
using static Vexlor.Content.StatusKind;

namespace Vexlor.Game.Tests;

// Every monster on the mat has 200 health, 100 attack and 50 speed.
public class StatusTests
{
    [Fact]
    public void Each_status_does_its_work_and_undoes_only_its_flags() =>
        Playthrough.Once(game =>
        {
            // Many values are percentages, and the foe has 120 of its 200 health left at the cast:
            // Burn 10 takes 20 and leaves 100, Heal 25 gives 50 and leaves 170. Brace 25 goes by
            // the health left, so its limit is 30, not 50. During and After differ where clearing
            // takes the effect back: Pin returns the speed to 50, while SpeedDown leaves it at 1.
            var mat = Mat.On(game);
            (
                StatusKind Kind,
                int Value,
                Func<MonsterController, object> Read,
                object During,
                object After
            )[] table =
            [
                (Burn, 10, held => held.chealth, 100f, 100f),
                (Heal, 25, held => held.chealth, 170f, 170f),
                (Shield, 30, held => held.shieldValue, 60f, 60f),
                (AttackUp, 15, held => held.attackStat, 115f, 115f),
                (SpeedDown, 300, held => held.speedStat, 1f, 1f),
                (HealthDown, 50, held => (held.chealth, held.healthStat), (60f, 100f), (60f, 100f)),
                (Pin, 1, held => held.speedStat, 1f, 50f),
                (Disarm, 1, held => held.attackStat, 1f, 100f),
                (Stun, 0, held => held.canAction, false, true),
                (
                    Berserk,
                    0,
                    held => (held.canAction, held.isBerserk),
                    (false, false),
                    (true, false)
                ),
                (
                    SealSecond,
                    0,
                    held => (held.hasBanned_skill1, held.hasBanned_skill2),
                    (false, true),
                    (false, false)
                ),
                (
                    SealSkills,
                    0,
                    held => (held.hasBanned_skill1, held.hasBanned_skill2),
                    (true, true),
                    (false, false)
                ),
                (HealBlock, 75, held => held.healthRegeneration, 0.25f, 1f),
                (Pierce, 50, held => held.armorPenetration, 0.5f, 0f),
                (Sacrifice, 25, held => (mat.Me.chealth, held.chealth), (150f, 70f), (150f, 70f)),
                (Recoil, 50, _ => mat.Me.chealth, 160f, 160f),
                (Hex, 10, held => (mat.Me.chealth, held.canAction), (180f, false), (180f, true)),
                (
                    Overdrive,
                    100,
                    held => (mat.Me.chealth, held.canSuperCrit),
                    (1f, true),
                    (1f, false)
                ),
                (
                    DoubleHit,
                    25,
                    held => (held.doubleAtk, held.secondAtkDamageRatio),
                    (true, 0.25f),
                    (false, 0f)
                ),
                (Fortify, 25, held => held.totalDamageRatio, 0.75f, 1f),
                (Padding, 25, held => held.physicDamageRatio, 0.75f, 1f),
                (Brace, 25, held => held.maxDamageCanReceive, 30f, 0f),
                (CritWard, 0, held => held.CalculateDamage(10, 1, isCrit: true), 0f, 20f),
                (ElementWard, 0, held => held.CalculateDamage(10, 1.5f, isCrit: false), 0f, 15f),
                (FullMana, 0, held => held.cSkillPow, 10f, 10f),
                (
                    Revive,
                    30,
                    held => (held.canRevive, held.healthAfterRevive),
                    (true, 60f),
                    (false, 0f)
                ),
                (
                    StealAttack,
                    20,
                    held => (mat.Me.attackStat, held.attackStat),
                    (120f, 80f),
                    (120f, 80f)
                ),
                (
                    FreeFirstSkill,
                    0,
                    held => (held.freeUseSkill_1, held.freeUseSkill_2),
                    (true, false),
                    (false, false)
                ),
                (Doom, 1, held => held.chealth, 120f, 120f),
            ];
            foreach (var (kind, value, read, during, after) in table)
            {
                mat.Reset();
                // The wound gives healing room to show, and Recoil's row depends on it: 50% of 80
                // takes Me from 200 to 160.
                mat.Hit(mat.Foe, 80);
                mat.Cast(kind, value, mat.Foe);
                mat.TakeTurn(mat.Foe);
                // The kind stands in both tuples so that a failure names its status. The values
                // are boxed, so the table must hold the type that is read: 100f equals a float of
                // 100, an int would not.
                Assert.Equal((kind, during), (kind, read(mat.Foe)));

                mat.Foe.ClearStatus();
                Assert.Equal((kind, after), (kind, read(mat.Foe)));
                Assert.Empty(mat.Foe.statusEffectList);
            }
        });

    [Fact]
    public void Statuses_meet_each_other_and_never_leave_a_monster_standing_at_nothing() =>
        Playthrough.Once(game =>
        {
            var mat = Mat.On(game);
            var foe = mat.Foe;
            mat.Cast(MindWard, 0, foe, turns: 2);
            mat.Cast(StatWard, 0, foe, turns: 2);
            foreach (var kind in new[] { Stun, Berserk, Hex, AttackDown, AttackUp })
                mat.Cast(kind, 10, foe);
            // The first four kinds leave no entry behind, while AttackUp, cast last on the same
            // warded foe, still lands.
            Assert.Equal([MindWard, StatWard, AttackUp], Mat.Pending(foe, usedUpToo: true));

            mat.Reset();
            mat.Cast(Burn, 5, foe, turns: 2);
            mat.Cast(Regrow, 5, foe, turns: 2);
            mat.Cast(Stun, 0, foe);
            mat.Cast(Cleanse, 0, foe);
            // Burn and Stun are gone, and the helpful Regrow outlasts the Cleanse.
            Assert.Equal([Regrow], Mat.Pending(foe));

            mat.Reset();
            mat.Cast(Regrow, 5, foe, turns: 2);
            mat.Cast(Fortify, 5, foe, turns: 2);
            mat.Cast(Dispel, 1, foe);
            // A Dispel of 1 takes one of the two helpful statuses, and the test leaves open which.
            Assert.Single(Mat.Pending(foe));

            foreach (var shrinking in new[] { HealthDown, StealHealth })
            {
                mat.Reset();
                // With 1 health left, a cut of 90% would leave a fraction of a point. The maximum
                // falls from 200 to 20, but health must stay at 1.
                mat.Hit(foe, 199);
                mat.Cast(shrinking, 90, foe);
                Assert.Equal((1f, 20f, true), (foe.chealth, foe.healthStat, foe.stillAlive));
            }

            mat.Reset();
            // This puts Me at 199, just below the foe's 200, and Doom then brings the foe down to
            // 1. In the table the foe stood at 120 against 200, and the same Doom left its health
            // alone.
            mat.Hit(mat.Me, 1);
            mat.Cast(Doom, 1, foe);
            mat.TakeTurn(foe);
            Assert.Equal(1, foe.chealth);
        });

    [Fact]
    public void A_ghost_is_untouchable_for_its_turns_and_then_faints_through_any_shield() =>
        Playthrough.Once(game =>
        {
            var mat = Mat.On(game);
            var ghost = mat.Foe;
            mat.Cast(Ghost, 2, ghost, turns: 3);
            mat.TakeTurn(ghost);
            mat.Hit(ghost, 500);
            // The ghost does not rise within the call that fells it, so frames must run before it
            // can be struck again.
            game.Until(() => ghost.stillAlive, what: "the ghost to rise");

            mat.Hit(ghost, 500);
            mat.Cast(Stun, 0, ghost);
            // The second blow takes nothing from the last point of health, and the Stun is
            // refused, leaving Ghost as the sole entry.
            Assert.Equal((1f, Ghost), (ghost.chealth, Assert.Single(Mat.Pending(ghost))));

            // Set before the last turns, so that the faint has 50 points of shield to get through.
            ghost.SetShieldValue(50);
            // The ghost stands after the first of these turns and faints in the second, although
            // ClearStatus runs after both.
            foreach (bool outlivesRound in new[] { true, false })
            {
                mat.TakeTurn(ghost);
                ghost.ClearStatus();
                Assert.Equal(outlivesRound, ghost.stillAlive);
            }
            // The refusal of statuses must end with the ghost, or it would carry over to a monster
            // brought back later.
            Assert.False(ghost.rejectAllStatus);
        });
}
