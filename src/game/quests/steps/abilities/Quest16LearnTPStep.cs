/*
 * Shows a card after the talk, then unlocks teleporting and leads the player through the map to a
 * first jump. Opening the map passes Advance on to the map screen's own tutorial. Once the jump is
 * reported, a routine plays the closing lines and advances again.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Learn to teleport, try it from the map, and hear what the teacher makes of that.</summary>
public sealed class Quest16LearnTPStep : UnlockQuestStep
{
    const float RestoreSeconds = 1;

    public string[] dialogContent = [];

    public void OnCompleteTalk() => ShowCard();

    public void OnButton_CloseTeleport() => CloseCard();

    public void ShowTutTeleport()
    {
        User.CanTeleporting = true;
        Menu.ShowTutMap(OnOpenMapTeleport);
        // Runs on its own timer, so the panel, menu, animation and battles come back after one
        // second whatever the map tutorial is doing.
        Timer.Schedule(this, RestoreSeconds, DelayShowUI);
    }

    public void OnCompleteTeleport() => StartRoutine(IE_PlayTeleportDialogue());

    static void DelayShowUI()
    {
        Gui.HomeScreen.ShowMainPanel(true);
        Gui.ResumeBottomMenu();
        PlayerBody.playerAnimator.OnTalkingMode(false);
        Hub.canBattle = true;
    }

    void OnOpenMapTeleport() => Gui.MapScreen.ShowTutTeleport(Advance);

    IEnumerator<Wait> IE_PlayTeleportDialogue()
    {
        // The lines are held back until the home screen's bark UI is active.
        yield return Wait.Until(() => Gui.HomeScreen.barkUI.Object.ActiveInHierarchy);
        Say(dialogContent, Advance);
    }
}
