/*
 * Shows one badge, or a bare socket for a filler, and passes taps on a won badge to the callback
 * given to Init. Cards are pooled, so Init clears the old selection and sets the face anew.
 */
namespace Vexlor.Game.Home;

/// <summary>A badge in the bag's grid: a nameless silhouette until it is won.</summary>
public sealed class BagBadgesCardPanel : BagCardCommonPanel
{
    BagCardFace face = null!;
    Action<BagBadgesCardPanel>? _onClick;

    public static readonly Template<BagBadgesCardPanel> Template = new(panel =>
    {
        var face = panel.face = new();
        (panel.card, panel.icon) = (face, face.Icon);
        (panel.nameText, panel.selected) = (face.Caption, face.Selection);
        return face.InSocket(panel.OnClick_Select);
    });

    public void Init(int id, Action<BagBadgesCardPanel> onClick)
    {
        (this.id, _onClick) = (id, onClick);
        Object.Name = $"Badge {id}";
        Unselect();
        card.SetActive(id >= 0);
        if (id < 0)
            return;

        // Set before Load, which reads it to paint the picture black or leave its colours.
        blur = !DataRuntimeManager.Instance.UserData.Bag.HasBadges(id);
        face.Sprite = Skins.Card(blur ? Tone.Muted : Tone.Paper);
        Load(AssetsSO.Instance.GetBadgesAsset(id).icon, blur ? "???" : BagBadgesPanel.NameOf(id));
    }

    public void OnClick_Select()
    {
        if (id >= 0 && !blur)
            _onClick?.Invoke(this);
    }
}
