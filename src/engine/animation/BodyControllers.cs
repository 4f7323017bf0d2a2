/*
 * Builds one controller per BodyPlan value when the class is first used, and For hands out that
 * same instance each time, so changing one changes it for its other users too.
 */
namespace Vexlor.Engine.Animation;

/// <summary>The controller that comes with each body plan.</summary>
public static class BodyControllers
{
    static readonly Dictionary<BodyPlan, AnimatorController> byPlan = Enum.GetValues<BodyPlan>()
        .ToDictionary(plan => plan, Build);

    public static AnimatorController For(BodyPlan plan) => byPlan[plan];

    static AnimatorController Build(BodyPlan plan) =>
        plan switch
        {
            BodyPlan.Prop => PropControllers.Standing(),
            BodyPlan.Person => PersonController.Create(),
            _ => CreatureController.For(plan),
        };
}
