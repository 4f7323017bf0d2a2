namespace Vexlor.Game.Shop;

/// <summary>Whether the shop may speak up unasked.</summary>
static class PlayerAttention
{
    public static bool IsInTutorial => GuiManager.Current.tutBase.targetButton is not null;

    /// <summary>The player is walking about, with no talk, scene, lesson, battle or popup going on.</summary>
    public static bool IsFree =>
        GuiManager.CurrentOrNone is { showingQuest: false, HomeScreen: not null } gui
        && StoryWorld.IsCalm
        && !IsInTutorial
        && !gui.HomeScreen.barkUI.IsTalking
        && !gui.giftBoxPanel.Object.ActiveSelf
        && !gui.expiredPopup.Object.ActiveSelf;
}
