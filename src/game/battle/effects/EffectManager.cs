/*
 * Offers battle effects through one shared instance, which CurrentBattle exposes as Fx.
 */
namespace Vexlor.Game.Battle;

// TODO: declared only
public partial class EffectManager : Singleton<EffectManager>
{
    public void SpawnCollectEffect(Vector3 position) { }
}
