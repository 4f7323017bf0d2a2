namespace TarnTemplate.Patterns.Singleton;

/// <summary>A manager that a scene holds once. A second copy destroys itself and the first stays.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    static T? _instance;

    bool isTheInstance;

    /// <summary>For callers that know the manager's scene is loaded. Others ask <see cref="InstanceOrNone"/>.</summary>
    public static T Instance => InstanceOrNone!;

    public static T? InstanceOrNone
    {
        get
        {
            if (Application.IsPlaying)
                return _instance.Exists() ? _instance : _instance = Scenes.Find<T>();
            Log.Error("Application is not playing");
            return null;
        }
    }

    private protected static bool IsCached => _instance.Exists();

    /// <summary>Runs once, and only for the copy that becomes the instance.</summary>
    protected virtual void OnCreatedSingleton() { }

    /// <summary>Runs once, for the copy that became the instance, when it is destroyed.</summary>
    protected virtual void OnDestroySingleton() { }

    protected sealed override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Log.Info(
                $"An instance of EventDispatcher already exist : <{_instance.Object.Name}>, So destroy this instance : <{Object.Name}>!!"
            );
            Object.Destroy();
            return;
        }
        (_instance, isTheInstance) = ((T)this, true);
        OnCreatedSingleton();
    }

    // Whoever asks for the manager between its destruction and the end of that frame already finds it gone, so
    // it is no longer the instance by then; it is still the copy that must let go of what it took on.
    protected sealed override void OnDestroy()
    {
        if (!isTheInstance)
            return;
        isTheInstance = false;
        if (_instance == this)
            _instance = null;
        OnDestroySingleton();
    }
}
