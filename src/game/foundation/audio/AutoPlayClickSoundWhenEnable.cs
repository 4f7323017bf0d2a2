/*
 * Clicks each time its object is enabled, which also holds back the default button click in that
 * frame.
 */
namespace Vexlor.Game.Foundation;

public sealed class AutoPlayClickSoundWhenEnable : Component
{
    protected override void OnEnable() => AudioManager.Instance.PlaySoundBtnClick();
}
