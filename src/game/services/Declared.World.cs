/*
 * Adds starting interstitial settings for the ball and the box in the map, and an event method for
 * fishing.
 */
namespace Vexlor.Game.Services;

// TODO: declared only
partial class AdsController
{
    public string showInterBallInMap = "5,1,180",
        showInterBoxInMap = "2,1,180";
    public int continueShowInterBallInMap = 99,
        continueShowInterBoxInMap = 99;
    public float timeShowInterBefore = float.MaxValue;
}

partial class FirebaseManager
{
    public void Event_FishingInteract() { }
}
