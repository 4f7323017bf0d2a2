/*
 * Builds the state machine that animates a person: each state pairs a clip with an act that poses
 * the body, and flags on the Animator choose between states. Create adds the states, then the
 * rules that let flags move a person among the six in Modes. Talking, jumping, swimming and
 * fighting lie outside that list, so the mode flags don't pull a person out of them. The talk and
 * jump clips look up the mount each time they pose, so getting on or off shows without a change of
 * state.
 */
using static Vexlor.Game.Foundation.BodyStates;

namespace Vexlor.Game.Foundation;

/// <summary>The states of the player, the townsfolk and every trainer.</summary>
static class PersonController
{
    const float ModeFade = 0.12f;
    const float QuickFade = 0.05f;
    const float SlowestStep = 0.1f;

    delegate void Act(PersonPose body, ClipTime at);

    sealed record Mount(string Flag, string State, Act Act);

    /// <summary>
    /// The order is the precedence: MountOf takes the first entry whose flag is set, so a bicycle
    /// wins over a scooter if both are.
    /// </summary>
    static readonly Mount[] Mounts =
    [
        new(BicycleMode, Bicycle, PersonActs.Cycle),
        new(ScooterMode, Scooter, PersonActs.Scoot),
        new(SnowMobileMode, SnowMobile, PersonActs.Sled),
    ];

    /// <summary>The states that the flags choose between.</summary>
    static readonly string[] Modes = [Movement, Run, Bicycle, Scooter, SnowMobile, FishingIdle];

    public static AnimatorController Create()
    {
        var controller = new AnimatorController()
            .Add(Movement, OnFoot(PersonActs.Move))
            .Add(Run, OnFoot(PersonActs.Sprint))
            .Add(Talk, Loop(3.2f, UnlessMounted(PersonActs.Talk, PersonActs.Chatter)))
            .Add(StartJump, Once(0.3f, UnlessMounted(PersonActs.TakeOff)))
            .Add(EndJump, Once(0.3f, UnlessMounted(PersonActs.Land)), then: Movement)
            .Add(Evolve, Once(1.9f, PersonActs.Twirl), then: Movement)
            .Add(Swim, Loop(1.4f, PersonActs.Surf))
            .Add(Skate, Loop(1.2f, PersonActs.Skate));
        foreach (var mount in Mounts)
            controller.Add(mount.State, Loop(0.95f, mount.Act));
        AddFishing(controller);
        AddBattle(controller);
        // One rule per mode, from any state. ModeOf names a single mode at a time, so two of these
        // rules can't both hold.
        foreach (string mode in Modes)
            controller.When(null, mode, animator => Wants(animator, mode), ModeFade);
        return controller;
    }

    static void AddFishing(AnimatorController controller)
    {
        controller
            .Add(FishingIdle, Loop(1, PersonActs.HoldRod))
            .Add(FishingCast, Once(0.9f, PersonActs.Cast), then: FishingWait)
            .Add(FishingWait, Loop(3, PersonActs.WaitForBite))
            .Add(FishingPull, Once(0.45f, PersonActs.Haul), then: FishingWait)
            .When(FishingIdle, FishingCast, IsLineOut);
        // The cast, wait and pull aren't in Modes, so this is their way back. If FishingMode is
        // cleared during the wait, the line counts as in, FishingIdle follows over 0.24 seconds,
        // and from there the mode rules can lead on to Movement.
        foreach (string state in (string[])[FishingCast, FishingWait, FishingPull])
            controller.When(state, FishingIdle, animator => !IsLineOut(animator), ModeFade * 2);
    }

    /// <summary>
    /// Normal and special attacks share one state. Win, Lose and Die name no next state, so they
    /// don't fall back to BattleIdle as the throw, attack, cheer and hit do.
    /// </summary>
    static void AddBattle(AnimatorController controller) =>
        controller
            .Add(BattleIdle, Loop(0.8f, PersonActs.Ready))
            .Add(BattleRun, Loop(PersonActs.StrideSeconds, PersonActs.Run))
            .Add(Throw, Once(PersonActs.ThrowSeconds, PersonActs.Throw), then: BattleIdle)
            .Add(NormalAttack, Once(1, PersonActs.Command), then: BattleIdle)
            .Add(Cheer, Once(1, PersonActs.Cheer), then: BattleIdle)
            .Add(Win, Loop(1.9f, PersonActs.Triumph))
            .Add(Lose, Loop(3, PersonActs.Sulk))
            .Add(Hit, Once(0.6f, PersonActs.Flinch), then: BattleIdle)
            .Add(Die, Once(1.2f, PersonActs.Collapse))
            .OnTrigger(NormalAttackTrigger, NormalAttack, QuickFade)
            .OnTrigger(SpecialAttackTrigger, NormalAttack, QuickFade)
            .OnTrigger(BuffSkillTrigger, Cheer, QuickFade);

    /// <summary>
    /// The first test stops a mode from restarting itself; the last lets only a person already in a
    /// mode be moved to another.
    /// </summary>
    static bool Wants(Animator animator, string mode) =>
        animator.State != mode && ModeOf(animator) == mode && Modes.Contains(animator.State);

    /// <summary>An angler's mount is only put out of sight, so its flag is still set.</summary>
    static string ModeOf(Animator animator) =>
        animator.GetBool(FishingMode)
            ? FishingIdle
            : MountOf(animator)?.State ?? (animator.GetBool(RunMode) ? Run : Movement);

    static Mount? MountOf(Animator animator)
    {
        foreach (var mount in Mounts)
            if (animator.GetBool(mount.Flag))
                return mount;
        return null;
    }

    static bool IsLineOut(Animator animator) =>
        animator.GetBool(FishingMode) && animator.GetBool(StartFishing);

    static bool IsWalking(Animator animator) => Riding.Pace(animator) > SlowestStep;

    /// <summary>A rider talks and jumps without leaving the saddle.</summary>
    static Act UnlessMounted(Act onFoot, Act? inSaddle = null) =>
        (body, at) =>
        {
            // The mount's act poses first and the saddle act works on top of it. With no saddle
            // act, as in the jumps, the rider just keeps riding.
            if (MountOf(at.Animator) is { } mount)
            {
                mount.Act(body, at);
                inSaddle?.Invoke(body, at);
            }
            else
                onFoot(body, at);
        };

    /// <summary>
    /// The two footfalls lie half a cycle apart, and sound only above the slowest pace, so standing
    /// still in Movement makes no steps.
    /// </summary>
    static AnimationClip OnFoot(Act act) =>
        Loop(PersonActs.StrideSeconds, act) with
        {
            Events =
            [
                new(0.15f, RightStep) { OnlyIf = IsWalking },
                new(0.65f, LeftStep) { OnlyIf = IsWalking },
            ],
        };

    static AnimationClip Loop(float seconds, Act act) => Once(seconds, act) with { Loops = true };

    static AnimationClip Once(float seconds, Act act) =>
        new(
            seconds,
            (pose, at) =>
            {
                // The order matters: the grips are steadied after the act has placed the body, and
                // the blink is laid over whatever expression the act left.
                var body = new PersonPose(pose, at);
                act(body, at);
                body.SteadyGrips();
                pose.Expression = Blinking.Over(pose.Expression, at);
            }
        );
}
