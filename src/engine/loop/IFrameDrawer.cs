namespace Vexlor.Engine;

/// <summary>A host's renderer, called once everything in the frame has found its place.</summary>
public interface IFrameDrawer
{
    void Draw();
}
