/*
 * Shows one owned monster in the fusion list and asks the fusion panel how it should look. The
 * template builds the tile with its shade and check mark, and Refresh sets them from the panel's
 * current choice. fusionPanel must be assigned before Init, which calls Refresh.
 */
namespace Vexlor.Game.Home;

/// <summary>A card of the fusion list: faded when it cannot be chosen, shaded when it lacks the monsters for its own fusion.</summary>
public sealed class FusionMonsterCard : FusionCardBase
{
    const float FadedAlpha = 0.5f;

    public FusionPanel fusionPanel = null!;
    Image selected = null!;
    Image canClickBlur = null!;

    public static readonly Template<FusionMonsterCard> Template = new(cell =>
        cell.button = Kit.Tappable(
            cell.OnClick,
            cell.card = Kit.MonsterTile(OwnedMonsterViews.CardWidth)
                .With(
                    cell.canClickBlur = new Image(Sprite.Rounded(26))
                        .Tinted(Theme.Ink.WithAlpha(0.4f))
                        .Fill(0, 0, 0, 6),
                    cell.selected = Kit.Veil("control/check")
                )
        )
    );

    public bool CanClick => button.Enabled;

    public override void Refresh()
    {
        base.Refresh();
        Object.Name = $"Monster {Data.uniqueID}";
        bool isChosen = fusionPanel.CheckForSelected(Data);
        selected.SetActive(isChosen);
        card.Selection.SetActive(isChosen);
        // A chosen card stays tappable even if the panel would not accept it now. CanClick reads
        // this flag, so it must be set before the fade and the shade below.
        button.Enabled = isChosen || fusionPanel.CheckForCanClick(Data);
        button.Group.Alpha = CanClick ? 1 : FadedAlpha;
        // The shade matters only while no target is chosen. After that, a card is judged as a
        // resource and not by its own fusion.
        canClickBlur.SetActive(
            CanClick && fusionPanel.TargetMonsterData is null && !Data.CanFusionBegin()
        );
    }
}
