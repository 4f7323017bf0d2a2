/*
 * Holds a room's merge mode and the renderers to merge, which the drawer reads from the prototype;
 * only a room shown as a copy goes through Init.
 */
namespace Vexlor.Game.World;

/// <summary>The root of a room's template.</summary>
public class IndoorGameObject : MergeableTemplate
{
    public IndoorGameObjectCombineMode gameObjectCombineMode;
    public List<MeshRenderer> gameObjectFilterRenderers = [];

    protected override List<MeshRenderer> Parts => gameObjectFilterRenderers;

    public void Init(IndoorGameObjectDataConfig data) =>
        Place(data.localPosition, data.localEulerAngles, data.localScale);

    public int GetGameObjectCombineCount() => gameObjectFilterRenderers.Count;
}
