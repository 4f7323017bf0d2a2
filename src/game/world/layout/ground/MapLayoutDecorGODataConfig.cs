namespace Vexlor.Game.World;

public class MapLayoutDecorGODataConfig(
    MapLayoutType mapLayoutType,
    MapDecorCombineMode combineMode,
    string key,
    Vector3 localPosition,
    Vector3 localEulerAngles,
    Vector3 localScale,
    int chunk
)
{
    public MapLayoutType mapLayoutType = mapLayoutType;
    public string key = key;
    public int chunk = chunk;

    /// <summary>Only a note: the template's own mode decides how the object is drawn.</summary>
    public MapDecorCombineMode combineMode = combineMode;
    public Vector3 localPosition = localPosition;
    public Vector3 localEulerAngles = localEulerAngles;
    public Vector3 localScale = localScale;
}
