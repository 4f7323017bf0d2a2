using System.Diagnostics.CodeAnalysis;

namespace Vexlor.Engine;

/// <summary>Chained calls for building trees, and the test for a reference that may have died.</summary>
public static class SceneObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) =>
        target is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Component? target) =>
        target is { IsAlive: true };

    /// <summary>Appends children, in order.</summary>
    public static T With<T>(this T parent, params ReadOnlySpan<SceneObject> children)
        where T : SceneObject
    {
        foreach (var child in children)
            child.SetParent(parent);
        return parent;
    }

    public static T At<T>(this T target, Vector3 localPosition)
        where T : SceneObject
    {
        target.LocalPosition = localPosition;
        return target;
    }

    public static T At<T>(this T target, float x, float y, float z)
        where T : SceneObject => target.At(new Vector3(x, y, z));

    /// <summary>Sets the local rotation, in degrees.</summary>
    public static T Turned<T>(this T target, float pitch = 0, float yaw = 0, float roll = 0)
        where T : SceneObject
    {
        target.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return target;
    }

    public static T Inactive<T>(this T target)
        where T : SceneObject
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Puts this object and everything below it on one layer.</summary>
    public static T OnLayer<T>(this T target, int layer)
        where T : SceneObject
    {
        target.Layer = layer;
        for (int index = 0; index < target.Children.Count; index++)
            target.Children[index].OnLayer(layer);
        return target;
    }
}
