/*
 * Builds a shelf whose cards are made only when the template's builder runs.
 */
namespace Vexlor.Game.Shop;

public sealed class GroupIACPacksUI : GroupPacksUI
{
    public static Template<GroupIACPacksUI> TemplateOf(PackLook look, Func<Component[]> cards) =>
        new(group => group.Shelve(look.TitleKey, look.Icon, cards()));
}
