/*
 * Gives figures on a map, their patrol paths and their name panels in the plainest form: the hooks
 * have empty bodies, and the queries answer with constants or the component's own object.
 */
namespace Vexlor.Game.Quests;

// TODO: declared only
public class NpcController : Component, ICullingTransform
{
    public int WinCount;

    public virtual void AfterBattle(bool isWin) { }

    public int id;

    public virtual void InitInMap(NPCDataConfig npcData, MapDataRuntime mapRuntimeData) { }

    public virtual void InitInIndoor(NPCDataConfig npcData, IndoorDataRuntime indoorRuntimeData) { }

    public virtual void DestroyOnMap() { }

    public virtual void DestroyIndoor() { }

    /// <summary>
    /// Reads no state, so a hidden figure gets the same answer.
    /// </summary>
    public bool IsCulling() => true;

    public Vector3 GetObjectPosition() => Object.Position;

    public SceneObject GetObjectCulling() => Object;
}

public class PatrolPath : Component
{
    /// <summary>
    /// While false, OnFrame halts a figure in the Path state instead of walking it.
    /// </summary>
    public bool IsValidPath => false;

    /// <summary>
    /// The path's own object, so distances to the waypoint are measured to the path itself.
    /// </summary>
    public SceneObject GetCurrentPoint() => Object;

    public float GetWaitingTime() => 0;

    public void TryNextPoint() { }
}

public class NpcNamePanel : Component
{
    public static readonly Template<NpcNamePanel> Template = new(_ => new SceneObject("Name"));

    public void SetName(string name) { }

    public void SetNameColor(Color color) { }

    public void SetNameIcon(Sprite? icon) { }

    public void ShowName() { }

    public void HideName() { }
}
