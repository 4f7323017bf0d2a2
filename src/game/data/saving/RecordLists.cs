namespace Vexlor.Game.Data;

static class RecordLists
{
    public static T FindOrAdd<T>(this List<T> records, int id)
        where T : KeyedRecord, new()
    {
        // No predicate: world objects and achievements ask often, and a closure would allocate each time.
        foreach (var record in records)
        {
            if (record.id == id)
                return record;
        }
        return records.Added(new T { id = id });
    }

    public static T FindOrAdd<T>(this List<T> records, Predicate<T> matches, Func<T> create) =>
        records.Find(matches) ?? records.Added(create());

    static T Added<T>(this List<T> records, T record)
    {
        records.Add(record);
        return record;
    }
}
