namespace Vexlor.Game.World;

/// <summary>A layout's container: one zlib stream of field-order JSON, with no header.</summary>
public static class LayoutFile
{
    public static T Read<T>(TextAsset asset)
        where T : class =>
        PackedRecord.Unpack<T>(asset.Bytes)
        ?? throw new InvalidDataException("The layout is empty.");

    /// <summary>Reads off the main thread, since a whole region is too much for one frame.</summary>
    public static Task<T> ReadAsync<T>(TextAsset asset)
        where T : class => Background.Run(() => Read<T>(asset));

    public static TextAsset Write<T>(T layout) => new(PackedRecord.Pack(layout));
}
