/*
 * Draws one numbered level button for SkillPopup: a tap only reports the level's index to the
 * owner, which then calls Selected on the whole row, so that no more than one button stays lit.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The button of one level in the skill popup.</summary>
public sealed class SkillLevel : Component
{
    const float SelectedScale = 1.4f;
    const float ScaleSeconds = 0.2f;

    public Button ownButton = null!;
    public Label ownText = null!;
    public Image highLight = null!;
    public Image locker = null!;
    /// <summary>
    /// The index from 0; the label shows one more, so index 0 reads "1".
    /// </summary>
    public int level;
    public SkillPopup owner = null!;

    public static readonly Template<SkillLevel> Template = new(button =>
        button.ownButton = Kit.Tappable(button.OnButtonClicked)
            .With(
                new Image(Skins.RoundButton(Tone.Neutral)).Fill(),
                button.highLight = new Image(Skins.RoundButton(Tone.Gold)).Fill(),
                button.ownText = Kit.Label(TextStyle.Button).Offset(0, 6),
                button.locker = Kit.Icon("control/lock", 42).Pin(Anchor.BottomRight, 10, -6)
            )
            .Size(92, 96)
    );

    public void Init(int level, SkillPopup owner)
    {
        (this.level, this.owner) = (level, owner);
        ownText.Text = $"{level + 1}";
        Object.Name = $"Skill level {level + 1}";
    }

    public void OnButtonClicked() => owner.OnSelectSkillLevel(level);

    /// <summary>
    /// A level beyond the species' reach is both deaf and hidden: the value assigned to
    /// Interactable is passed on to SetActive.
    /// </summary>
    public void EnableSkillLevel(bool isReachable) =>
        SetActive(ownButton.Interactable = isReachable);

    public void Unlocked(bool isUnlocked) => locker.SetActive(!isUnlocked);

    public void Selected(bool isSelected)
    {
        highLight.SetActive(isSelected);
        // Stops the scaling still under way, or quick taps could leave two tweens pulling one
        // button to different sizes.
        Object.KillTweens();
        Object.TweenScale(isSelected ? SelectedScale : 1, ScaleSeconds).Unscaled();
    }
}
