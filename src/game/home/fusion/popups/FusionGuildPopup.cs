namespace Vexlor.Game.Home;

/// <summary>The guide to what each rank takes.</summary>
public sealed class FusionGuildPopup : BasePopup
{
    /// <summary>
    /// Six whole ranks: at seven the popup's ribbon stood just under the page's, which showed cut above it.
    /// </summary>
    const float ListHeight = 984;

    public static readonly Template<FusionGuildPopup> Template = new(popup =>
        Kit.Popup(
            popup,
            "Fusion_guide",
            popup.OnClick_Close,
            Kit.Row(
                Kit.Badge(
                    FusionGuildRank.SameIdTone,
                    Kit.Text("Fusion_same_species", TextStyle.Value)
                ),
                Kit.Badge(
                    FusionGuildRank.SameTypeTone,
                    Kit.Text("Fusion_same_type", TextStyle.Value)
                )
            ),
            Kit.Scroll(
                    Kit.Column([
                            .. Enumerable
                                .Range(0, GetItemCount())
                                .Select(rank => new FusionGuildRank(rank)),
                        ])
                        .Gap(Theme.SmallGap)
                )
                .Height(ListHeight)
        )
    );

    /// <summary>Every rank but the last can be raised.</summary>
    public static int GetItemCount() =>
        DataConfigManager.Instance.MonsterRarityDataConfigs.Length - 1;

    public void OnClick_Close() => SetActive(false);
}
