namespace Vexlor.Game.Quests;

/// <summary>The dialogue box itself. The menus and the quest markers keep out of its way.</summary>
public sealed class DialogBark : Component
{
    protected override void OnEnable()
    {
        GameplaySceneManager.InstanceOrNone?.guiManager.TempDisableBottomMenu();
        OffscreenMarkersCameraScript.Allow(false);
        ShownWindow.Also(GatherBox);
    }

    protected override void OnDisable()
    {
        GameplaySceneManager.InstanceOrNone?.guiManager.ResumeBottomMenu();
        OffscreenMarkersCameraScript.Allow(true);
        ShownWindow.Forget(GatherBox);
    }

    /// <summary>
    /// A passing message keeps off the box, with the speaker's portrait that leans on its top and the plate with
    /// their name: "Waypoint found!" rose over Fitz's challenge against the corner of his face.
    /// </summary>
    void GatherBox(List<Rect> areas)
    {
        var box = this.Element;
        var seen = box.ScreenRect;
        foreach (var part in box.Children)
        {
            if (part is UiElement { ActiveInHierarchy: true } shown)
                seen = seen.Union(shown.ScreenRect);
        }
        areas.Add(seen);
    }
}
