namespace Vexlor.Game.World;

/// <summary>The root of a decor object's template: a tree, a house, a patch of flowers.</summary>
public class MapLayoutDecorGameObject : MergeableTemplate, ICullingTransform
{
    public MapDecorCombineMode decorCombineMode;
    public List<MeshRenderer> decorFilterRenderers = [];

    /// <summary>Whether it is hidden when the player is far away.</summary>
    public bool isCulling;

    protected override List<MeshRenderer> Parts => decorFilterRenderers;

    public void Init(MapLayoutDecorGODataConfig data, Action<ICullingTransform>? cullingAction)
    {
        Place(data.localPosition, data.localEulerAngles, data.localScale);
        cullingAction?.Invoke(this);
    }

    public int GetDecorCombineCount() => decorFilterRenderers.Count;

    public virtual bool IsCulling() => isCulling;

    public virtual Vector3 GetObjectPosition() => Object.Position;

    public virtual SceneObject GetObjectCulling() => Object;
}
