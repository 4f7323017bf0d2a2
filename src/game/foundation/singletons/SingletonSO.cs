namespace TarnTemplate.SO.SingletonSO;

/// <summary>A catalogue loaded from the asset of its own name, or made empty when there is none.</summary>
public abstract class SingletonSO<T>
    where T : SingletonSO<T>, new()
{
    static T? _instance;

    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    public static bool Exist => _instance is not null;

    public static T Instance
    {
        get
        {
            if (_instance is not null)
                return _instance;
            if (AssetLibrary.Contains(ResourcePath))
                return _instance = AssetLibrary.Load<T>(ResourcePath);
            _instance = new();
            _instance.OnCreate();
            return _instance;
        }
    }

    /// <summary>Only for a catalogue that was made empty.</summary>
    protected virtual void OnCreate() { }
}
