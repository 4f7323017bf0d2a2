namespace Vexlor.Game.Data;

/// <summary>One door to both flavours of JSON. A record is always read in the flavour it was written in.</summary>
public static class JsonHelper
{
    public static T? FromJson<T>(string? json, bool useGeneralJson = false) =>
        useGeneralJson ? GeneralJson.Read<T>(json) : RecordJson.Read<T>(json);

    public static string ToJson<T>(T json, bool useGeneralJson = false) =>
        useGeneralJson ? GeneralJson.Write(json) : RecordJson.Write(json);

    public static T[] FromJsonArray<T>(string? json, bool useGeneralJson = false) =>
        FromJson<Wrapper<T>>(json, useGeneralJson)?.Items
        ?? throw new InvalidDataException("The text has no array of Items.");

    public static string ToJsonArray<T>(T[] array, bool useGeneralJson = false) =>
        ToJson(new Wrapper<T> { Items = array }, useGeneralJson);

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
