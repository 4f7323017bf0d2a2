namespace Vexlor.Game.Quests;

/// <summary>A thing in the world that belongs to a step, and that a marker can lead to.</summary>
public class GameObjectQuest : Component, IGameObjectQuest, INavigateQuest, ICullingTransform
{
    bool _isNavigate;
    bool _isCulling;
    bool _isActive;
    int _indicatorInWorldID;
    Action<int>? _onChangedIndicatorInWorld;

    public virtual void SetQuestStepProgress(bool isCulling) => _isCulling = isCulling;

    /// <summary>Unlike a plain component's, this also keeps the culling from showing it again.</summary>
    public new virtual void SetActive(bool active)
    {
        _isActive = active;
        Object.SetActive(active);
    }

    public virtual void InitNavigate(int indicatorID, Action<int> onChangedNavigate) =>
        (_indicatorInWorldID, _onChangedIndicatorInWorld) = (indicatorID, onChangedNavigate);

    public virtual void SetFirstNavigate(bool val) => _isNavigate = val;

    public virtual bool IsNavigate() => _isNavigate;

    public virtual void SetNavigate(bool val)
    {
        _isNavigate = val;
        _onChangedIndicatorInWorld?.Invoke(_indicatorInWorldID);
    }

    public virtual SceneObject? GetNavigateTransform() => Object;

    public virtual bool IsCulling() => _isCulling && _isActive;

    public virtual Vector3 GetObjectPosition() => Object.Position;

    public virtual SceneObject GetObjectCulling() => Object;
}
