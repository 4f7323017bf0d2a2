/*
 * Turns an id into a RewardLine, then plays a sound, spawns the collect effect at the player's
 * position and shows a pooled card. The public methods differ only in the line they build;
 * ReciveEgg goes through Receive, so an egg is looked up as an item.
 */
namespace Vexlor.Game.Home;

/// <summary>Announces something received without stopping the player: a sound, a sparkle and a small card.</summary>
public sealed class ReceiveItem : Component
{
    public static readonly Template<ReceiveItem> Template = new(_ => Kit.Layer().Named("Received"));

    public void Receive(int id) => Announce(RewardLine.Items(id));

    public void ReciveEquipment(int id) => Announce(RewardLine.Equipment(id));

    public void ReciveEgg(int id) => Receive(id);

    public void ReceiveMonster(int id, int level) => Announce(RewardLine.Monster(id, level));

    void Announce(RewardLine received)
    {
        AudioManager.Instance.PlaySoundSFX(AssetsSO.Instance.audioAssetSO.receiveItem);
        EffectManager.Instance.SpawnCollectEffect(
            GameplaySceneManager.Instance.player.Object.Position
        );
        Pool.Spawn(ReceiveItemPool.Template, this).Show(received);
    }
}
