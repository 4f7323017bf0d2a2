/*
 * Gathers the icon, model and EnemyController template of one figure, copied as a value.
 */
namespace Vexlor.Game.Data;

public struct NPCAsset
{
    public Sprite icon;
    public string model;
    public ITemplate<EnemyController> character;
}
