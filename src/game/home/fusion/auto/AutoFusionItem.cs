/*
 * Draws one proposal of automatic fusion as a row that can be ticked. Init fills the tiles and
 * price from the proposal and keeps the panel that it belongs to. The row stores no tick of its
 * own: a tap goes to the panel's Toggle, and UpdateBtnState paints whatever IsTicked and CanPay
 * answer. OnClick does not repaint, so UpdateBtnState has to be called again before a changed tick
 * shows.
 */
namespace Vexlor.Game.Home;

/// <summary>One proposal of automatic fusion: a monster, its copies, the result and the stones.</summary>
public sealed class AutoFusionItem : Component
{
    public const float Height = 200;

    const float CardWidth = 128;
    const float CopyWidth = 92;

    MonsterTile mainMonster = null!;
    MonsterTile[] resourceMonsters = [];
    MonsterTile resultMonster = null!;
    Image stoneIcon = null!;
    Label stoneCountText = null!;
    Image checkBoxImg = null!;
    Image imgHover = null!;
    AutoFusionPanel autoFusionPanel = null!;
    FusionItem fusionItem1 = null!;

    public static readonly Template<AutoFusionItem> Template = new(row =>
    {
        // There are enough tiles for the largest recipe, so Init can show a proposal of any rank
        // by switching tiles on and off.
        row.resourceMonsters =
        [
            .. Enumerable
                .Range(0, FusionCost.MostResources)
                .Select(_ => Kit.MonsterTile(CopyWidth)),
        ];
        var content = Kit.Row(
                row.mainMonster = Kit.MonsterTile(CardWidth),
                Kit.Icon("control/plus", 36),
                Kit.Row([.. row.resourceMonsters, Kit.Spacer()]).Gap(2).Grow(),
                Kit.Icon("control/right", 36),
                row.resultMonster = Kit.MonsterTile(CardWidth),
                Kit.Column(
                        Kit.Row(
                                row.stoneIcon = Kit.Picture(Theme.SmallIcon),
                                row.stoneCountText = Kit.Label(TextStyle.Value).OneLine()
                            )
                            .Gap(0),
                        new Image(
                            Skins.Card(Tone.Paper),
                            row.checkBoxImg = Kit.Icon("control/check", 64).Offset(4, 8)
                        ).Size(76)
                    )
                    .Gap(Theme.SmallGap)
                    .Width(110)
            )
            .Gap(Theme.SmallGap);
        return Kit.Tappable(
            row.OnClick,
            new Image(Skins.Well, content.Grow()).Padding(Theme.Gap, 0),
            row.imgHover = new Image(Sprite.Rounded(26)).Tinted(Theme.Ink.WithAlpha(0.45f)).Fill()
        );
    });

    public void Init(FusionItem item, AutoFusionPanel panel)
    {
        (fusionItem1, autoFusionPanel) = (item, panel);
        Object.Name = $"Proposal {item.mainMonster.uniqueID}";
        mainMonster.Show(item.mainMonster);
        // The next rank is counted from the monster's present one, so the row has to be filled
        // before the fusion raises it. The price does not shift in this way, as Cost was fixed
        // when the proposal was made.
        resultMonster.Show(item.mainMonster.GetNextRank());
        foreach (var (index, card) in resourceMonsters.Index())
        {
            // With 2 copies and 4 tiles, tiles 0 and 1 are shown and the others switched off.
            // Testing ActiveSelf afterwards keeps the index within the list of copies.
            card.SetActive(index < item.resourceMonster.Count);
            if (card.ActiveSelf)
                card.Show(item.resourceMonster[index]);
        }
        stoneIcon.Sprite = item.Cost.StoneIcon;
        stoneCountText.Text = $"{item.Cost.StoneCount}";
        UpdateBtnState();
    }

    public void OnClick() => autoFusionPanel.Toggle(fusionItem1);

    public void UpdateBtnState()
    {
        bool readyFusion = autoFusionPanel.IsTicked(fusionItem1);
        checkBoxImg.SetActive(readyFusion);
        // The dark cover marks a proposal that is not ticked and cannot be paid for. A ticked one
        // stays uncovered whatever the stones, and CanPay is not even asked about it.
        imgHover.SetActive(!readyFusion && !autoFusionPanel.CanPay(fusionItem1));
    }
}
