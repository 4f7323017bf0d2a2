namespace Vexlor.Play;

/// <summary>Finds the tours, sheets and lint rules, so that adding one is adding a class.</summary>
public static class Discovery
{
    public static IReadOnlyList<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    public static T Named<T>(string name) =>
        All<T>().Single(found => found!.GetType().Name == name);
}
