namespace Vexlor.Game.Foundation;

/// <summary>Holds the reward popup back for as long as an offer is on the screen.</summary>
/// <param name="offerPopup">Each of its children is one offer.</param>
public sealed class PopupUIManager(CollectRewardPopup collectionPopup, SceneObject offerPopup)
    : Component
{
    bool isHoldingBack;

    protected override void OnLateFrame()
    {
        bool isOffered = IsOffered();
        if (isOffered && collectionPopup.Object.ActiveInHierarchy)
        {
            collectionPopup.SetActive(false);
            isHoldingBack = true;
        }
        else if (!isOffered && isHoldingBack)
        {
            // One that was closing as the offer opened has been closed meanwhile, and stays so.
            isHoldingBack = false;
            if (collectionPopup.IsOpen)
                collectionPopup.SetActive(true);
        }
    }

    bool IsOffered()
    {
        for (int index = 0; index < offerPopup.Children.Count; index++)
        {
            if (offerPopup.Children[index].ActiveSelf)
                return true;
        }
        return false;
    }
}
