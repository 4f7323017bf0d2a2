/*
 * Queues swaps and carries them out. QueueSwap notes which monster leaves and the unique id of its
 * replacement, while both stay where they are. OnRoundStart_ie later runs SwapMonster_ie, which
 * serves the player's queue and then the enemy's.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Zel;

// A swap is queued during a monster's turn, and made when the next round starts.
public sealed partial class BattleController
{
    const float BackToAttackSeconds = 2;

    public bool TryNextEnemyMonster(int uniqueId)
    {
        if (!EnemyHasMonster())
            return false;
        QueueSwap(enemy, uniqueId);
        return true;
    }

    public IEnumerator<Wait> SwapMonster_ie()
    {
        if (player.SwapQueue.Count + enemy.SwapQueue.Count == 0)
            yield break;

        yield return Wait.For(MakeSwaps(player));
        yield return Wait.For(MakeSwaps(enemy));
        Director.BattleCam(0);
    }

    void QueuePlayerSwap(int uniqueId)
    {
        QueueSwap(player, uniqueId);
        Rounds.playerSwapRemain--;
        // The entry is still in the bag, because queuing does not take it out, so Find succeeds.
        InGame.ShowSwapTaken(playerIds.Find(entry => entry.uniqueID == uniqueId)!);
        InGame.swapBtn.Interactable = false;
        Timer.Schedule(this, BackToAttackSeconds, InGame.OnClick_BackToAtk);
    }

    static void QueueSwap(BattleSide side, int uniqueId)
    {
        var leaving = Rounds.curMonster!;
        // Keyed by the monster whose turn it is: a second choice for it replaces the first.
        side.SwapQueue[leaving] = uniqueId;
        Bark("playerSwapNoti", leaving.monsterIcon, leaving.GetMonsterNameColor());
    }

    IEnumerator<Wait> MakeSwaps(BattleSide side)
    {
        // Both passes below walk this copy, so changes to the queue cannot disturb them.
        var swaps = side.SwapQueue.ToArray();
        if (swaps.Length == 0)
            yield break;

        side.Trainer!.playerAnimator.OnBattleCheering();
        foreach (var (leaving, _) in swaps)
        {
            Director.ShowSwapCamera(leaving);
            leaving.HideMonsterCanvas();
            yield return Wait.For(Pool.Spawn(Ball.Template, Fx).Swap(leaving));
            yield return Wait.Seconds(0.25f);
        }
        yield return Wait.Seconds(0.25f);

        foreach (var (leaving, replacement) in swaps)
        {
            side.Remove(leaving);
            // Field looks the body up by this id, which the new bag entry also carries, so a later
            // throw brings the same monster back.
            side.Recalled[leaving.uniqueID] = leaving;
            side.Bag.Add(new(leaving.Id, leaving.level, leaving.rank, leaving.uniqueID));
            leaving.EndBattle();
            leaving.SetActive(false);
            // If the replacement is no longer in the bag, nothing is thrown, and
            // CheckAvailableMonster deals with the gap next.
            if (side.TakeFromBag(replacement) is { } entry)
                yield return Wait.For(SendOut(side, entry, turnsToSpot: false));
        }

        if (!side.IsPlayer)
            InGame.UpdateEnemyCard();
        yield return Wait.Seconds(1);
    }
}
