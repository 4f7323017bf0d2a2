/*
 * Gives map markers their tappable body and their selected state. A subclass builds the body
 * through Token or Body, and Init then ties the marker to a panel, which must come before a tap or
 * a selection, as both go through _mapPanel. A tap reaches the panel's SetCurrentInteraction,
 * which unselects the old marker before it selects the new one, so that the shared name bubble
 * ends on the new one.
 */
namespace Vexlor.Game.World;

/// <summary>A marker on the map, which grows and tells its name when it is tapped.</summary>
public abstract class MinimapInteractable : Component
{
    const float SelectedScale = 1.2f;
    const float SelectSeconds = 0.2f;

    protected static readonly Color colorCanInteract = Color.White;
    static readonly Color colorCantInteract = Color.Hex(0xc8a0b0);

    public Button interacableButton = null!;

    protected Image face = null!;
    protected MapPanel _mapPanel = null!;

    UiElement interactionHolder = null!;
    bool _isSelected;

    public abstract string InteractableName { get; }

    public virtual bool HasActive => true;

    public virtual void Init(MapPanel panel)
    {
        _mapPanel = panel;
        SetUnSelected(playAnim: false);
        face.Color = HasActive ? colorCanInteract : colorCantInteract;
    }

    public virtual void SetSelected(bool playAnim) => Select(true, playAnim);

    public virtual void SetUnSelected(bool playAnim) => Select(false, playAnim);

    /// <summary>
    /// A tap on the chosen marker passes null, which only unselects it.
    /// </summary>
    public void OnClick_Interaction() => _mapPanel.SetCurrentInteraction(_isSelected ? null : this);

    protected static string Localize(string key) => DataConfigManager.Instance.GetLocalize(key);

    /// <summary>An icon on a round token.</summary>
    protected Stack Token(string name, Tone tone, string icon) =>
        Body(
            name,
            new Image(Skins.RoundButton(tone), Kit.Icon(icon, Theme.SmallIcon).Offset(0, 4)).Size(
                Theme.Icon
            )
        );

    protected Stack Body(string name, Image picture) =>
        Kit.Stack(
            interactionHolder = Kit.Stack(
                interacableButton = Kit.Tappable(OnClick_Interaction, face = picture).Named(name)
            )
        );

    void Select(bool isSelected, bool playAnim)
    {
        // The holder is scaled rather than the marker's root, which OnMapScaleChanged sets to 1 /
        // zoom: at zoom 1.6 the root is at 0.625, and a chosen token still shows at 1.2 times its
        // size.
        var scale = new Vector3(isSelected ? SelectedScale : 1);
        interactionHolder.KillTweens();
        if (playAnim)
            interactionHolder.TweenScale(scale, SelectSeconds);
        else
            interactionHolder.LocalScale = scale;
        _isSelected = isSelected;
        _mapPanel.miniMapDialogue.SetForcus(isSelected ? this : null);
    }
}
