namespace Vexlor.CullingSystem;

/// <summary>Shows each registered object only while it is near the root.</summary>
public sealed class CullingSystem
{
    /// <summary>Objects to a batch. Up to one batch is tested on the main thread.</summary>
    const int BatchSize = 20;

    List<ICullingTransform>? _trans;
    float _cullingDistance;
    CullingParrallelJob job = new(0);

    public bool HasInit => _trans is not null;

    /// <summary>A later call only empties the list: the first distance stays.</summary>
    public void Init(float cullingDistance)
    {
        if (!HasInit)
            _cullingDistance = cullingDistance;
        _trans = [];
    }

    public void ClearAllTrans() => _trans?.Clear();

    public void AddTrans(ICullingTransform target) => _trans?.Add(target);

    public void RemoveTrans(ICullingTransform target) => _trans?.Remove(target);

    public void SetCullingDistance(float distance) => _cullingDistance = distance;

    public void UpdateCullingSystem(ICullingRoot? root)
    {
        if (root is null || _trans is null)
            return;

        // Showing an object runs its hooks, which may register or remove others.
        using var pass = Scratch<ICullingTransform>.Rent();
        var targets = pass.List;
        foreach (var target in _trans)
        {
            if (target.IsCulling())
                targets.Add(target);
        }

        if (job.positionArray.Length < targets.Count)
            job = new(_trans.Count);
        for (int index = 0; index < targets.Count; index++)
            job.positionArray[index] = targets[index].GetObjectPosition();
        job.Run(root.GetObjectPosition(), _cullingDistance, targets.Count, BatchSize);
        for (int index = 0; index < targets.Count; index++)
            targets[index].GetObjectCulling().SetActive(job.cullingArray[index]);
    }
}
