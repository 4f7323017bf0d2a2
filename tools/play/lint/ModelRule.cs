/*
 * Meshes each model at two levels of detail, in parallel, and reports at most one problem per
 * model: a ContentException's message, or the first detail over budget.
 */
namespace Vexlor.Play;

/// <summary>Every model reads and meshes, and every body keeps to its triangle budgets.</summary>
public sealed class ModelRule : ILintRule
{
    /// <summary>
    /// AsOrdered keeps problems in the order of the names, whichever thread finishes first.
    /// </summary>
    public IEnumerable<string> Check(Driver stage) =>
        ModelLibrary.Names().AsParallel().AsOrdered().Select(ProblemWith).OfType<string>();

    static string? ProblemWith(string name)
    {
        try
        {
            var model = ModelLibrary.Get(name);
            foreach (var detail in (ModelDetail[])[ModelDetail.Medium, ModelDetail.Finer])
            {
                // Comes before the check of the plan, so that a prop, though exempt from the
                // budget, must still mesh.
                int triangles = ModelLibrary.MeshOf(model, detail).Mesh.TriangleCount;
                int budget = ModelLibrary.TriangleBudget(detail);
                if (model.Plan != BodyPlan.Prop && triangles > budget)
                    return $"models/{name}: {triangles} triangles at {detail} detail; expected at most {budget}";
            }
            return null;
        }
        catch (ContentException error)
        {
            return error.Message;
        }
    }
}
