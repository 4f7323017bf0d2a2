namespace Vexlor.Engine;

/// <summary>The scenes that can be loaded, by name, and those that are.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action<Scene>> builders = [];
    static readonly List<Scene> loaded = [new("")];
    static readonly Queue<SceneOperation> operations = [];

    /// <summary>Holds the objects that survive every scene load.</summary>
    public static Scene Persistent { get; private set; } = new("persistent");

    /// <summary>The scene last loaded alone. Objects given no parent go here.</summary>
    public static Scene Active => loaded[0];

    public static IReadOnlyList<Scene> Loaded => loaded;

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static SceneOperation LoadAsync(
        string name,
        LoadSceneMode mode = LoadSceneMode.Single
    ) => Enqueue(() => Load(name, mode));

    public static SceneOperation UnloadAsync(string name) => Enqueue(() => Unload(name));

    /// <summary>Loads before it returns, so it must not be called by something that it unloads.</summary>
    public static Scene Load(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene is named \"{name}\".", nameof(name));
        if (mode == LoadSceneMode.Single)
            DestroyLoaded();

        // Built hidden and shown whole, so that its objects find one another in their first hooks.
        var scene = new Scene(name).Inactive();
        if (mode == LoadSceneMode.Single)
            loaded.Clear();
        loaded.Add(scene);
        build(scene);
        scene.SetActive(true);
        return scene;
    }

    /// <summary>The first component of a type on an active object. It walks every tree: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        var found = Persistent.GetInChildren<T>(includeInactive);
        for (int index = 0; found is null && index < loaded.Count; index++)
            found = loaded[index].GetInChildren<T>(includeInactive);
        return found;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. loaded
                .Prepend(Persistent)
                .SelectMany(scene => scene.GetAllInChildren<T>(includeInactive)),
        ];

    internal static void Update()
    {
        for (int left = operations.Count; left > 0 && operations.Peek().AllowActivation; left--)
            operations.Dequeue().Finish();
    }

    internal static void Reset()
    {
        DestroyLoaded();
        Persistent.Destroy();
        Destruction.Flush();
        operations.Clear();
        builders.Clear();
        loaded.Clear();
        loaded.Add(new(""));
        Persistent = new("persistent");
    }

    static SceneOperation Enqueue(Action apply)
    {
        var operation = new SceneOperation(apply);
        operations.Enqueue(operation);
        return operation;
    }

    static void Unload(string name)
    {
        int index = loaded.FindLastIndex(scene => scene.Name == name);
        if (index < 0 || loaded.Count == 1)
            throw new InvalidOperationException($"\"{name}\" is not loaded, or is the only scene.");
        loaded[index].Destroy();
        loaded.RemoveAt(index);
        Destruction.Flush();
    }

    static void DestroyLoaded()
    {
        foreach (var scene in loaded)
            scene.Destroy();
        Destruction.Flush();
    }
}
