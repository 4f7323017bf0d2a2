namespace Vexlor.CullingSystem;

/// <summary>What distances are measured from.</summary>
public interface ICullingRoot
{
    Vector3 GetObjectPosition();
}
