namespace Vexlor.Game.Foundation;

/// <summary>Holds the reward popup back for as long as an offer is on the screen.</summary>
/// <param name="offerPopup">Each of its children is one offer.</param>
public sealed class PopupUIManager(SceneObject collectionPopup, SceneObject offerPopup) : Component
{
    SceneObject? showingOffer;

    protected override void OnLateFrame()
    {
        var offer = ActiveOffer();
        if (collectionPopup.ActiveInHierarchy && offer is not null)
        {
            collectionPopup.SetActive(false);
            showingOffer = offer;
        }
        else if (!collectionPopup.ActiveInHierarchy && offer is null && showingOffer is not null)
        {
            collectionPopup.SetActive(true);
            showingOffer = null;
        }
    }

    SceneObject? ActiveOffer()
    {
        for (int index = 0; index < offerPopup.Children.Count; index++)
        {
            if (offerPopup.Children[index].ActiveSelf)
                return offerPopup.Children[index];
        }
        return null;
    }
}
