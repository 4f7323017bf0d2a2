namespace Vexlor.Game.Quests;

/// <summary>The dialogue box itself. The menus and the quest markers keep out of its way.</summary>
public sealed class DialogBark : Component
{
    protected override void OnEnable()
    {
        GameplaySceneManager.InstanceOrNone?.guiManager.TempDisableBottomMenu();
        OffscreenMarkersCameraScript.Allow(false);
    }

    protected override void OnDisable()
    {
        GameplaySceneManager.InstanceOrNone?.guiManager.ResumeBottomMenu();
        OffscreenMarkersCameraScript.Allow(true);
    }
}
