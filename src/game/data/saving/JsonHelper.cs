namespace Vexlor.Game.Data;

/// <summary>One door to both flavours of JSON. A record is always read in the flavour it was written in.</summary>
public static class JsonHelper
{
    public static T? FromJson<T>(string? json, bool useGeneralJson = false) =>
        useGeneralJson ? GeneralJson.Read<T>(json) : RecordJson.Read<T>(json);

    public static string ToJson<T>(T json, bool useGeneralJson = false) =>
        useGeneralJson ? GeneralJson.Write(json) : RecordJson.Write(json);

    /// <summary>An array in the field-order flavour, as <see cref="PackedRecord"/> packs a record.</summary>
    public static byte[] PackArray<T>(T[] array) =>
        PackedRecord.Pack(new Wrapper<T> { Items = array });

    public static T[] UnpackArray<T>(byte[] packed) =>
        PackedRecord.Unpack<Wrapper<T>>(packed)?.Items
        ?? throw new InvalidDataException("The text has no array of Items.");

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
