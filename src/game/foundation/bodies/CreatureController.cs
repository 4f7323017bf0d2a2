/*
 * Builds the animation controller for one body plan; BodyControllers calls it once for each plan
 * but Prop and Person, and figures of that plan share the result. Each state pairs a length in
 * seconds with a gesture, and a poser applies the gesture through the plan's gait. Attacks return
 * to BattleIdle by themselves and raise the events that battle code can time itself by.
 */
using static Vexlor.Game.Foundation.BodyStates;

namespace Vexlor.Game.Foundation;

/// <summary>The states of a creature of any body plan.</summary>
static class CreatureController
{
    /// <summary>
    /// Short, so that an attack starts almost at once when its trigger fires.
    /// </summary>
    const float QuickFade = 0.05f;

    public static AnimatorController For(BodyPlan plan)
    {
        // Found once and captured by both local functions below, so all clips move in the same
        // gait.
        var gait = Gait.Of(plan);
        // States without a follow-up stay where they are: Die holds a fainted creature down, and
        // StartJump waits for EndJump. Event times are shares of the clip, not seconds: 0.9 in the
        // 0.8-second attack falls at 0.72 seconds.
        return new AnimatorController()
            .Add(Movement, Loop(1, Gestures.Movement))
            .Add(BattleIdle, Loop(1, Gestures.Ready))
            .Add(BattleRun, Loop(1, Gestures.Run))
            .Add(
                NormalAttack,
                Once(
                    0.8f,
                    Gestures.Strike,
                    new(Gestures.BlowMoment, BlowLands),
                    new(0.9f, BlowIsOver)
                ),
                then: BattleIdle
            )
            .Add(
                SpecialAttack,
                Once(1.15f, Gestures.Cast, new AnimationEvent(Gestures.ReleaseMoment, Release)),
                then: BattleIdle
            )
            .Add(
                BuffSkill,
                Once(1.15f, Gestures.Rally, new AnimationEvent(Gestures.ReleaseMoment, Release)),
                then: BattleIdle
            )
            .Add(Hit, Once(0.55f, Gestures.Flinch), then: BattleIdle)
            .Add(Die, Once(1.25f, Gestures.Faint))
            .Add(Evolve, Once(1.4f, Gestures.Flourish), then: Movement)
            .Add(Win, Loop(0.9f, Gestures.Cheer))
            .Add(Cheer, Once(0.9f, Gestures.Cheer), then: BattleIdle)
            .Add(Lose, Loop(1, Gestures.Sulk))
            .Add(Talk, Loop(1, Gestures.Talk))
            .Add(StartJump, Once(0.3f, Gestures.TakeOff))
            .Add(EndJump, Once(0.35f, Gestures.Land), then: Movement)
            .OnTrigger(NormalAttackTrigger, NormalAttack, QuickFade)
            .OnTrigger(SpecialAttackTrigger, SpecialAttack, QuickFade)
            .OnTrigger(BuffSkillTrigger, BuffSkill, QuickFade);

        // Samples the gesture through a poser made for this clip alone. Without events the array
        // is empty, not null.
        AnimationClip Once(
            float seconds,
            Func<ClipTime, Gesture> act,
            params AnimationEvent[] events
        ) =>
            new(seconds, new CreaturePoser(gait, act).Sample)
            {
                Events = events,
                KeepsItsEvents = true,
            };

        // Copies a one-shot clip and changes just the looping, so any setting added to Once
        // reaches the loops too.
        AnimationClip Loop(float seconds, Func<ClipTime, Gesture> act) =>
            Once(seconds, act) with
            {
                Loops = true,
            };
    }
}
