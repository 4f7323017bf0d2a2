/*
 * Plays a short sword swing on demand. The template hides the sword at scale 0 and gives it a
 * tween that does not start by itself; playAnim restarts that tween from the beginning, even in
 * mid-swing.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The sword that swings over the monster whose turn has come.</summary>
public sealed class AtkAnimationIcon : Component
{
    const float SwingDegrees = 35;

    TweenPlayer anim = null!;

    public static readonly Template<AtkAnimationIcon> Template = new(icon =>
    {
        var sword = Kit.Icon("stat/attack").Scaled(0);
        icon.anim = sword.Add(new TweenPlayer(_ => Swing(sword), playOnEnable: false));
        return Kit.Stack(sword);
    });

    public void playAnim()
    {
        Object.LocalRotation = Quaternion.Identity;
        anim.Restart();
    }

    /// <summary>
    /// The yoyo loops bring the angle back to 0, and the last step shrinks the sword to 0, ready
    /// for the next call.
    /// </summary>
    static Sequence Swing(Image sword) =>
        new Sequence(sword)
            .Append(Tween.Value(0, 1, 0.25f, scale => sword.Scaled(scale)).WithEase(Ease.OutBack))
            .Append(
                Tween
                    .Value(0, SwingDegrees, 0.18f, angle => sword.Angle = angle)
                    .Loop(6, LoopStyle.Yoyo)
            )
            .Append(Tween.Value(1, 0, 0.2f, scale => sword.Scaled(scale)));
}
