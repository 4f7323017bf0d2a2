/*
 * Builds a celebration layer that starts hidden and does its work on being enabled and disabled.
 * Enabling it turns the offscreen markers off and holds back the Continue button for two seconds;
 * disabling it lets the markers return. The button only invokes onTap, so closing the panel is
 * left to whoever sets that callback.
 */
namespace Vexlor.Game.Quests;

/// <summary>A curtain call for whatever stands on the preview stage. It cannot be tapped away at once.</summary>
public sealed class CongratulationPanel : Component
{
    const float ButtonDelaySeconds = 2;

    public static readonly Template<CongratulationPanel> Template = new(panel =>
        Kit.Layer(
                Kit.Backdrop(Tone.Epic),
                Kit.Column(
                    Kit.Text("Story_bravo", TextStyle.Hero).PoppingIn(),
                    Kit.Stack(Kit.Rays(1100), new StageImage().Size(720, 960)),
                    Kit.Text("Story_interval", TextStyle.Button).Width(Theme.PopupWidth),
                    Kit.Row(
                            panel.tapBtn = Kit.Button(
                                    Tone.Confirm,
                                    "Continue",
                                    () => panel.onTap?.Invoke()
                                )
                                .Large()
                                .PoppingIn()
                        )
                        .Height(Theme.LargeButtonHeight)
                ),
                new UiParticles(Effects.ConfettiShower).Pin(Anchor.Top)
            )
            .Hidden()
    );

    /// <summary>
    /// Looked up at the moment of the tap, so it can be set or replaced after the panel is built;
    /// while null, a tap does nothing.
    /// </summary>
    public Action? onTap;

    Button tapBtn = null!;

    protected override void OnEnable()
    {
        OffscreenMarkersCameraScript.Allow(false);
        tapBtn.SetActive(false);
        Timer.Schedule(this, ButtonDelaySeconds, () => tapBtn.SetActive(true), update: true);
    }

    protected override void OnDisable() => OffscreenMarkersCameraScript.Allow(true);
}
