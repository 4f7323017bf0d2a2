/*
 * Advances the quest once the talk completes, then deactivates the IceGate object.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest25_openGate : MeetNpcQuest
{
    public SceneObject IceGate = null!;

    public override void OnCompleteTalk()
    {
        Advance();
        IceGate.SetActive(false);
    }
}
