namespace Vexlor.Game.World;

// TODO: stands on NpcMonsterNormal once that is here.
public sealed class NPCBreakableChest : Component
{
    public static readonly Template<NPCBreakableChest> Template = new(_ => new SceneObject(
        "Guard"
    ));

    public void InitInBreakableChest(
        BreakableChestItemDataSO content,
        NPCDataRuntime record,
        Action onPlayerWin
    ) { }
}
