/*
 * Runs skills that are put together from a condition, a target and a function, along with the
 * statuses they apply, on the monsters of a Mat. Equip looks the three parts up in the catalogue
 * by type, writes them into the passive skill of Me and initialises it; React then reports to its
 * condition as the game would after an action. Statuses run down through CheckStatusOnTurn, which
 * the tests step by hand. The loops over the catalogue's keys take in new functions and statuses
 * without a change here.
 */
namespace Vexlor.Game.Tests;

public class PipelineTests
{
    static NewSkillDataSO Catalogue => DatasSO.Instance.newSkillDataSO;

    [Fact]
    public void A_holder_that_is_set_up_stuns_whoever_attacked_its_owner_for_two_turns() =>
        Playthrough.Once(game =>
        {
            var mat = Mat.On(game);
            var (me, foe) = (mat.Me, mat.Foe);
            // Asked before any skill is equipped, the holder must cope with having nothing to do.
            React(me);
            Equip<
                GetDamageConditionSO,
                OpponentAttackOwnerSkillTargetSO,
                ApplyStatusPassiveSkillFunction
            >(mat, value: 0, Id<ForbidTurnStatusSO>(Catalogue.dictionaryEffectSO));
            // Now the skill is there, but no attack on the owner has been recorded, so nobody may
            // be stunned.
            React(me);
            Assert.Empty(foe.listMonsterStatus);

            // The condition looks for an attack with its owner as the target, and the stun goes to
            // the source of it.
            me.ListAffection.Add(
                new AttackAffection
                {
                    sourceAffection = foe,
                    targetAffection = me,
                    damage = 10,
                }
            );
            React(me);
            // A second reaction to the same attack must not add a second stun.
            React(me);
            Assert.Single(foe.listMonsterStatus);

            // The stun holds for two turns, the count set in Variable, and the third check finds
            // the foe free. The active time of 1 matches the moment given there.
            foreach (bool isStunned in new[] { true, true, false })
            {
                Mat.Finish(foe.CheckStatusOnTurn(false, activeTime: 1));
                Assert.Equal(isStunned, !foe.canAction);
            }
            // An entry left here would go on barring the foe after the status itself had gone.
            Assert.Empty(foe._listCanApplyStatus);
        });

    [Fact]
    public void Functions_change_health_and_every_part_of_the_catalogue_runs() =>
        Playthrough.Once(game =>
        {
            var mat = Mat.On(game);
            var (me, foe) = (mat.Me, mat.Foe);
            Run<ModifyHPByXPassiveSkillFunctionSO>(30);
            // Health is set to 30, not lowered by 30, and the shield of 40 from Run does not stand
            // in the way.
            Assert.Equal(30, foe.chealth);
            Run<ConvertSelfHPToTargetSkillFunctionSO>(25);
            // A quarter of 200 is 50. The owner's current and full health both drop to 150, and
            // the foe's full health grows to 250.
            Assert.Equal((150f, 150f, 250f), (me.chealth, me.healthStat, foe.healthStat));
            Run<BreakShieldSkillFunctionSO>(75);
            // Three quarters of the shield of 40 are broken, which leaves 10.
            Assert.Equal(10, foe.shieldValue);

            // An active holder acts whatever the phase.
            foreach (int function in Catalogue.dictionaryFunctionSO.Keys)
            {
                // The recipe has to be in place before Init is called for the same slot. There is
                // no reset in this loop, so wounds and shields carry over from one function to the
                // next.
                me.userMonsterActiveSkill[0] = new()
                {
                    functionID = function,
                    conditionSkillVariable = Variable(0, 0, 0),
                    functionSkillVariable = Variable(
                        Id<OpponentMonstersSkillTargetSO>(Catalogue.dictionaryTargetSO),
                        10,
                        0
                    ),
                };
                me.monsterActiveSkill[0].Init(me, [me], [foe], 0);
                me.monsterActiveSkill[0]
                    .activeSkillCondition.OnActiveConditionAfftectionListener(new());
                // The foe is the one target, so each function must record exactly one affection.
                // Its size is not checked here.
                Assert.Single(
                    me.monsterActiveSkill[0].activeSkillFunction.passiveAction.skillAffections
                );
            }

            // Whatever a status sets, its end clears.
            foreach (int status in Catalogue.dictionaryEffectSO.Keys)
            {
                // A fresh start for each status, so that what is left over can be blamed on the
                // one named in the message.
                mat.Reset();
                foe.OnApplyStatus(me, status, value: 1, turnLeft: 1, true, 0);
                // Without this, a status that never took hold would pass the check for leftovers.
                Assert.Single(foe.listMonsterStatus);
                Mat.Finish(foe.CheckStatusOnTurn(false, 0));
                // One turn left takes two checks: the first uses it up and the second clears the
                // status, just as the stun of two turns ends at the third.
                Mat.Finish(foe.CheckStatusOnTurn(false, 0));
                Assert.True(
                    foe
                        is {
                            canAction: true,
                            canSwitchIn: true,
                            isBerserk: false,
                            listMonsterStatus: [],
                            listCanAttack: [],
                            listCanHeal: [],
                            listCanTakeDamage: [],
                            _listCanApplyStatus: []
                        },
                    $"status {status} left something behind"
                );
            }

            // A status for which there is no room must not take hold.
            for (int slot = 0; slot < MonsterController.maxStatusCanContain; slot++)
                foe.OnApplyStatus(
                    me,
                    Id<ChangeStatStatusSO>(Catalogue.dictionaryEffectSO),
                    1,
                    1,
                    true,
                    0
                );
            // The list was empty when the loop above began, so that loop has filled every slot.
            // This stun must be turned away without taking the foe's action.
            foe.OnApplyStatus(
                me,
                Id<ForbidTurnStatusSO>(Catalogue.dictionaryEffectSO),
                1,
                1,
                true,
                0
            );
            Assert.True(foe.canAction);

            void Run<TFunction>(float value)
            {
                mat.Reset();
                // The shield is set after the reset, which reloads the monster, and gives the
                // shield function something to break.
                foe.SetShieldValue(40);
                Equip<AlwaysPassiveConditionSO, OpponentMonstersSkillTargetSO, TFunction>(
                    mat,
                    value
                );
                React(me);
            }
        });

    [Fact]
    public void A_taunt_passes_either_kind_of_attack_on_to_the_partner() =>
        Playthrough.Once(game =>
        {
            var mat = Mat.On(game);
            // The partner joins before Equip, because Equip asks for the teammates of Me when it
            // initialises the skill.
            var (me, partner) = (mat.Me, mat.AddPartner(level: 200));
            Equip<AlwaysPassiveConditionSO, AllySkillTargetSO, ReduceHPPassiveSkillFunctionSO>(
                mat,
                0
            );
            me.OnApplyStatus(
                me,
                Id<AllyTauntStatusSO>(Catalogue.dictionaryEffectSO),
                0,
                turnLeft: 2,
                false,
                1
            );

            foreach (
                var performer in new BaseAttackPerformSO[]
                {
                    new NormalAttackPerformSO(),
                    new SpecialAttackPerformSO(),
                }
            )
            {
                // The partner is not healed between the two attacks, so each is measured against
                // the health it starts from.
                float before = partner.chealth;
                var attack = new MonsterAttackAction
                {
                    attackAffection = new() { sourceAffection = mat.Foe, targetAffection = me },
                    attackPerformSO = performer,
                };
                attack.DoAction();
                attack.DoAfterAction();
                // Waits both for the blow to land on the partner and for the foe to finish, so
                // that the next attack does not begin during this one.
                game.Until(() => partner.chealth < before && !mat.Foe.IsActing);
                // The attack was aimed at Me, whose health must still be the full 200.
                Assert.Equal(200, me.chealth);
            }
        });

    /// <summary>
    /// The condition and the function share one set of variables, so the value, the target and the
    /// status are seen by both.
    /// </summary>
    static void Equip<TCondition, TTarget, TFunction>(Mat mat, float value, int status = 0)
    {
        var variable = Variable(Id<TTarget>(Catalogue.dictionaryTargetSO), value, status);
        mat.Me.userMonsterPassiveSkill = new()
        {
            conditionID = Id<TCondition>(Catalogue.dictionaryConditionSO),
            functionID = Id<TFunction>(Catalogue.dictionaryFunctionSO),
            conditionSkillVariable = variable,
            functionSkillVariable = variable,
        };
        mat.Me.monsterPassiveSkill.Init(mat.Me, mat.Me.GetTeammate(), [mat.Foe]);
    }

    /// <summary>For two turns, after the action.</summary>
    static SkillVariable Variable(int target, float value, int status) =>
        new() { intVariables = [target, 2, 1, status], floatVariables = [value, 0] };

    /// <summary>
    /// Calls the condition directly with the function's action, as for the phase after an action,
    /// so no attack has to be played out.
    /// </summary>
    static void React(MonsterController owner) =>
        owner.monsterPassiveSkill.passiveSkillCondition.OnPassiveConditionAfftectionListener(
            owner.monsterPassiveSkill.passiveSkillFunction.passiveAction,
            isActiveInPreAction: false
        );

    /// <summary>
    /// Only the exact type matches, not one derived from it. A type that the catalogue lacks makes
    /// First throw, which fails the test at once.
    /// </summary>
    static int Id<T>(System.Collections.IDictionary parts) =>
        parts.Keys.Cast<int>().First(id => parts[id]!.GetType() == typeof(T));
}
