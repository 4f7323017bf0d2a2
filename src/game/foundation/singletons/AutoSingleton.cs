namespace TarnTemplate.Patterns.Singleton;

/// <summary>A manager that makes its own object the first time that it is needed.</summary>
public abstract class AutoSingleton<T> : Singleton<T>
    where T : AutoSingleton<T>, new()
{
    public static new T Instance => InstanceOrNone ?? (Application.IsPlaying ? Create() : null!);

    public static bool CheckIfExist() => IsCached;

    static T Create()
    {
        var holder = new SceneObject(typeof(T).Name);
        Scenes.Persistent.Add(holder);
        return holder.Add<T>();
    }
}
