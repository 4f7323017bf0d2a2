namespace Vexlor.Game.Data;

/// <summary>How a species looks, with one entry for each evolution stage.</summary>
public struct MonsterAsset
{
    public string name;
    public Sprite[] icons;
    public string[] models;
    public Template<MonsterController>[] monsters;
}
