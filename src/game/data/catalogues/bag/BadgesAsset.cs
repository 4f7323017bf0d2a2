/*
 * Gathers a badge's name, icon, model and template; copies compare by value.
 */
namespace Vexlor.Game.Data;

public record struct BadgesAsset(
    string name,
    Sprite icon,
    string model,
    ITemplate<Component> prefab
);
