/*
 * Reads and writes single save files and supplies the packing that PlayerRecords uses for a whole
 * folder. Changes to the disk go through Try, which turns an exception into a logged false, while
 * reads let it through, so that a caller can tell a damaged file from an absent one.
 */
namespace Vexlor.Game.Data;

/// <summary>The save-file format: one zlib stream of field-order JSON, and nothing else.</summary>
public static class SimpleDataSave
{
    static IFileSystem Disk => LocalDisk.Instance;

    public static byte[] CompressData<M>(M data) => PackedRecord.Pack(data);

    /// <summary>
    /// The array is packed inside an object with an Items field, so it must be read back with
    /// DecompressDataArray, not DecompressData.
    /// </summary>
    public static byte[] CompressDataArray<M>(M[] datas) => JsonHelper.PackArray(datas);

    public static M DecompressData<M>(byte[] bytes) =>
        PackedRecord.Unpack<M>(bytes)
        ?? throw new InvalidDataException("The file holds no record.");

    public static M[] DecompressDataArray<M>(byte[] bytes) => JsonHelper.UnpackArray<M>(bytes);

    /// <summary>
    /// Packing happens inside Try too, so a record that cannot be written as JSON also gives false,
    /// before the disk is touched.
    /// </summary>
    public static bool SaveData<M>(M obj, string fileName, string dictionaryPath) =>
        Try(() => Replace(Path.Combine(dictionaryPath, fileName), CompressData(obj)));

    public static bool SaveArrayData<M>(M[] obj, string fileName, string dictionaryPath) =>
        Try(() => Replace(Path.Combine(dictionaryPath, fileName), CompressDataArray(obj)));

    /// <summary>No file is no record; a damaged file throws.</summary>
    public static M? LoadData<M>(string filePath) =>
        CheckFileExists(filePath) ? DecompressData<M>(Disk.Read(filePath)) : default;

    public static M[]? LoadArrayData<M>(string filePath) =>
        CheckFileExists(filePath) ? DecompressDataArray<M>(Disk.Read(filePath)) : null;

    public static bool DeleteData(string fileName, string dictionaryName) =>
        Try(() => ClearAllDataClient(Path.Combine(dictionaryName, fileName)));

    public static bool CheckFileExists(string filePath) => File.Exists(filePath);

    /// <summary>
    /// Unlike DeleteData, this lets a failure reach the caller.
    /// </summary>
    public static void ClearAllDataClient(string filePath) => Disk.Delete(filePath);

    /// <summary>Makes a change to the save files. A failure is logged and answered with false.</summary>
    internal static bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"The save files could not be changed. {error}");
            return false;
        }
    }

    static void Replace(string filePath, byte[] bytes)
    {
        // The bytes go to a neighbour first, such as USR_DT.qvx.new, and take the real name only
        // once complete, so a write that breaks off leaves the earlier file as it was.
        var staged = filePath + ".new";
        Disk.Write(staged, bytes);
        Disk.Move(staged, filePath);
    }
}
