namespace Vexlor.CullingSystem;

/// <summary>Something on a map that is switched off while the player is far from it.</summary>
public interface ICullingTransform
{
    /// <summary>Whether it may be switched now; not while something else decides if it shows.</summary>
    bool IsCulling();

    Vector3 GetObjectPosition();

    /// <summary>The object to switch: itself, or a child that holds its look.</summary>
    SceneObject GetObjectCulling();
}
