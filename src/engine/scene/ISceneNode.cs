namespace Vexlor.Engine;

/// <summary>An object, or a component standing for the object that carries it.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
