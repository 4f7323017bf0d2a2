/*
 * Animates an apple icon each time its object is enabled, then deactivates it so that it can be
 * enabled again. The icon must be positioned beforehand, because OnEnable reads its start from
 * there.
 */
namespace Vexlor.Game.World;

/// <summary>The apple that hops across the screen when one is picked up.</summary>
public sealed class FoodCollection : Component
{
    const float Rise = 200;

    public float timeJump = 0.6f;
    public float timeMove = 0.3f;
    public Vector2 jumpPowerInterval = new(60, 120);

    UiElement root = null!;

    public static readonly Template<FoodCollection> Template = new(icon =>
        icon.root = Kit.Icon("currency/food", Theme.LargeIcon).Pin(Anchor.Center)
    );

    /// <summary>It hops towards the middle, so that it never leaves the screen.</summary>
    protected override void OnEnable()
    {
        var start = root.AnchoredPosition;
        // From X 300 it lands between 100 and 200; from X 0 or less it goes right, so -50 lands
        // between 50 and 150.
        var landing =
            start
            + new Vector2(
                start.X > 0 ? Chance.Range(-200, -100) : Chance.Range(100, 200),
                Chance.Range(10, 100)
            );
        root.KillTweens();
        // The last run ended faded out and enlarged, so both are reset.
        root.Group.Alpha = 1;
        root.LocalScale = new(0.5f);
        root.TweenScale(0.8f, 1);
        // The rise starts after the hops and the fade runs alongside it: 0.6 + 0.3 = 0.9 seconds
        // by default.
        new Sequence()
            .Append(
                root.TweenAnchoredJump(
                    landing,
                    Chance.Range(jumpPowerInterval.X, jumpPowerInterval.Y),
                    hops: 2,
                    timeJump
                )
            )
            .Append(root.TweenAnchoredY(landing.Y + Rise, timeMove))
            .Join(root.Group.TweenAlpha(0, timeMove).WithEase(Ease.InQuad))
            .OnComplete(() => SetActive(false));
    }
}
