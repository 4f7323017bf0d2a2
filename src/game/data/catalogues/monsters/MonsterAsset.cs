namespace Vexlor.Game.Data;

/// <summary>How a species looks, with one entry for each evolution stage.</summary>
public struct MonsterAsset
{
    /// <summary>Every species has this many, and the dex a card for each.</summary>
    public const int Forms = 3;

    public string name;
    public Sprite[] icons;
    public string[] models;
    public Template<MonsterController>[] monsters;
}
