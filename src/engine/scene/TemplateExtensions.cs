namespace Vexlor.Engine;

public static class TemplateExtensions
{
    /// <summary>Builds an instance under a parent, or in the active scene, where it starts running.</summary>
    public static T Instantiate<T>(
        this ITemplate<T> template,
        SceneObject? parent = null,
        bool active = true
    )
        where T : Component
    {
        var instance = template.Build();
        if (!active)
            instance.SetActive(false);
        instance.Object.SetParent(parent);
        return instance;
    }

    /// <summary>Builds an instance that is at the given world pose before its first hook runs.</summary>
    public static T Instantiate<T>(
        this ITemplate<T> template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    )
        where T : Component
    {
        var instance = template.Instantiate(parent, active: false);
        instance.Object.Position = position;
        instance.Object.Rotation = rotation;
        instance.SetActive(true);
        return instance;
    }
}
