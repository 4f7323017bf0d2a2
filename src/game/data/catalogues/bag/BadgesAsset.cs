namespace Vexlor.Game.Data;

public record struct BadgesAsset(string name, Sprite icon, ITemplate<Component> prefab);
