namespace Vexlor.Game.Data;

/// <param name="tmp_iconAsset">The icon as a label shows it inside a line of text.</param>
public record struct CurrencyAsset(
    string name,
    Sprite icon,
    Sprite tmp_iconAsset,
    string model,
    ITemplate<Component> prefab
);
