namespace Vexlor.Game.Foundation;

/// <summary>The controller that comes with each body plan.</summary>
public static class BodyControllers
{
    static readonly Dictionary<BodyPlan, AnimatorController> byPlan = Enum.GetValues<BodyPlan>()
        .ToDictionary(plan => plan, Build);

    public static AnimatorController For(BodyPlan plan) => byPlan[plan];

    /// <summary>A model that moves as the game's bodies do, built detached, facing +z with its feet at the origin.</summary>
    /// <param name="controller">In place of the body plan's, as for a vehicle under its rider.</param>
    public static Figure Figure(
        string model,
        ModelDetail detail = ModelDetail.Medium,
        Palette? palette = null,
        AnimatorController? controller = null
    ) => Engine.Models.Figure.Create(model, plan => controller ?? For(plan), detail, palette);

    static AnimatorController Build(BodyPlan plan) =>
        plan switch
        {
            BodyPlan.Prop => PropControllers.Standing(),
            BodyPlan.Person => PersonController.Create(),
            _ => CreatureController.For(plan),
        };
}
