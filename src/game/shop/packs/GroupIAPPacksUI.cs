/*
 * Builds a shelf of money packs in which an icon's position is also the pack's index in its group:
 * the second icon sells groupPriceConfigs[1]. There must be no more icons than the group has
 * configs.
 */
namespace Vexlor.Game.Shop;

public sealed class GroupIAPPacksUI : GroupPacksUI
{
    /// <param name="icons">One for each pack of the group.</param>
    public static Template<GroupIAPPacksUI> TemplateOf(
        string packKey,
        PackLook look,
        string[] icons
    ) =>
        new(group =>
            group.Shelve(
                look.TitleKey,
                look.Icon,
                icons.Select(
                    (icon, index) => IAPPackUI.Member(new(packKey, index), look.Tone, icon)
                )
            )
        );
}
