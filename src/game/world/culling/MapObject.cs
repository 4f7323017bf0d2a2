namespace Vexlor.Game.World;

/// <summary>Something on a map that is switched off, whole, while the player is far away.</summary>
public abstract class MapObject : Component, ICullingTransform
{
    protected static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    protected static HomeScreen Home => Hub.guiManager.HomeScreen;

    protected static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    public virtual bool IsCulling() => true;

    public virtual Vector3 GetObjectPosition() => Object.Position;

    public virtual SceneObject GetObjectCulling() => Object;
}
