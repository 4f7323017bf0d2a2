/*
 * Shows one gift of a GiftTrack as out of reach, claimable or claimed. It keeps no progress of its
 * own, so the track has to call UpdateUi after every change.
 */
namespace Vexlor.Game.Home;

/// <summary>A gift that stands on a bar, over the count that earns it.</summary>
public sealed class DailyAchievementGift : Button
{
    readonly UiElement picture;
    readonly Image claimable;
    readonly Image redDot = Kit.RedDot().Pin(Anchor.TopRight, 18, 18);
    readonly Image claimed;
    readonly Image completeObj;

    /// <param name="onClaim">Is called only while the gift can be claimed.</param>
    public DailyAchievementGift(UiElement picture, int target, Action onClaim)
        : base(onClaim)
    {
        (this.picture, Target) = (picture, target);
        completeObj = Kit.Badge(Tone.Muted, Kit.Label(TextStyle.Small, $"{target}"))
            .MinSize(72, 56);
        claimable = Kit.Rays(250);
        claimed = Kit.Icon("control/check").Pin(Anchor.Center);
        this.With(Kit.Column(Kit.Stack(claimable, picture, claimed, redDot), completeObj).Gap(4))
            .Named($"Gift {target}");
    }

    public int Target { get; }

    /// <summary>
    /// With a Target of 3, a process of 3 lights the rays and the dot and lets the button be
    /// tapped. Once claimed, those go off and the picture fades to half, but the tag keeps its
    /// Confirm tone, because the count is still reached.
    /// </summary>
    public void UpdateUi(bool isClaim, int process)
    {
        bool isReached = process >= Target;
        Enabled = isReached && !isClaim;
        claimable.SetActive(Enabled);
        redDot.SetActive(Enabled);
        claimed.SetActive(isClaim);
        picture.Group.Alpha = isClaim ? 0.5f : 1;
        completeObj.Sprite = Skins.Tag(isReached ? Tone.Confirm : Tone.Muted);
    }
}
