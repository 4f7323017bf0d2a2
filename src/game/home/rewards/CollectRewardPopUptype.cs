/*
 * Selects the heading and sub-heading that SetPanelType gives CollectRewardPopup.
 */
namespace Vexlor.Game.Home;

public enum CollectRewardPopUptype
{
    other,
    iap,
    exchange,
    storyQuest,
    /// <summary>
    /// Keeps the texts that the template set.
    /// </summary>
    expired,
}
