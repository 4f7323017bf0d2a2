namespace Vexlor.Game.Shop;

/// <summary>The pieces that the shops' views share.</summary>
static partial class ShopKit
{
    /// <summary>A titled run of goods.</summary>
    public static Image Shelf(string titleKey, string icon, SceneObject goods) =>
        Kit.Tray(
                Kit.Row(Kit.Icon(icon, 68), Kit.Text(titleKey, TextStyle.Button).OneLine())
                    .Gap(Theme.SmallGap),
                goods
            )
            .Padding(Theme.Gap);
}
