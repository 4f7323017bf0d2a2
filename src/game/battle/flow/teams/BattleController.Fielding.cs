/*
 * Opens the battle and brings monsters onto the field. StartGame_ie plays the intro, has the enemy
 * throw first, and then leaves the pick to the player, or makes it itself in PvP. Throws from
 * either side run through SendOut, which moves the trainer, then ThrowBall, which claims a spot
 * and flies the ball, then Field, which wakes a recalled body or spawns a new one. An entry is out
 * of its bag before SendOut gets it, and ThrowBall puts it back if no spot is left.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Zel;

// The opening, and throwing monsters onto the field.
public sealed partial class BattleController
{
    const float IntroSeconds = 4;
    const float WindUpSeconds = 1;
    const float TrainerTurnSeconds = 0.5f;
    const float CryDelay = 0.8f;
    const float EmergeSeconds = 0.3f;

    /// <summary>From a trainer's feet to where the ball leaves the hand.</summary>
    static readonly Vector3 Hand = new(0.175f, 0.2f, 0.35f);

    /// <summary>Up and out to the side, so that the ball curls in.</summary>
    static readonly Vector3 ThrowHeading = new(1, 0.5f, 1);

    public void StartGameHandle() => StartRoutine(StartGame_ie());

    /// <summary>Fills an empty slot or, while the player is choosing a swap, queues one.</summary>
    public bool TryNextPlayerMonster(int uniqueId)
    {
        // This check is what lets the result of TakeFromBag below be used without a null test.
        if (!playerIds.Exists(entry => entry.uniqueID == uniqueId))
            return false;

        if (InGame.swapGroup.ActiveSelf)
            QueuePlayerSwap(uniqueId);
        else
            StartRoutine(SendOut(player, player.TakeFromBag(uniqueId)!));
        return true;
    }

    public IEnumerator<Wait> EnemyThrowMonster(int amount, bool isFirstThrow)
    {
        for (int thrown = 0; thrown < amount; thrown++)
        {
            // Tested on each pass, since every throw uses up a spot and an entry: asked for 3 with
            // 2 spots free, it throws 2.
            if (enemy.FreeSpots.Count == 0 || !EnemyHasMonster())
                break;

            var entry = ChooseEnemy(isFirstThrow);
            enemyIds2.Remove(entry);
            yield return Wait.For(SendOut(enemy, entry));
            yield return Wait.Seconds(0.15f);
        }
        InGame.UpdateEnemyCard();
    }

    /// <summary>Starts the dodge cycles of the two current monsters over.</summary>
    public void UpdateDodgeStat()
    {
        // Either may be null, as when the first monster comes on and faces nobody yet.
        currentMonsterPlayer?.SetDodge();
        currentMonsterEnemy?.SetDodge();
    }

    IEnumerator<Wait> StartGame_ie()
    {
        var switcher = SingletonSceneManager.Instance;
        bool isPvP = Hub.battleState.isPvPBattle;
        bool isCovered = false;
        switcher.DoFadeIn(() => isCovered = true, time: 0.5f);
        if (!DeviceChecking.isRamBig)
            AdsController.Instance.ReloadAds();

        yield return Wait.Until(() => isCovered);
        yield return Wait.For(GamePlay.LoadMonsterSkill(() => switcher.DoFadeOut(time: 0.25f)));
        InGame.ChangeBattleSpeed(Flags.GameSpeed);
        Director.InitIntroCamera(0);
        BattleGui.pickupPanel.SetActive(false);

        // In catching mode the wild monster already stands on the field, put there by
        // MeetWildMonster, so nothing is thrown.
        if (!GamePlay.CatchingMode)
        {
            yield return Wait.Seconds(IntroSeconds);
            yield return Wait.For(EnemyThrowMonster(Slots, isFirstThrow: true));
            yield return Wait.Seconds(1);
        }

        BattleGui.ShowIngamePanel(isPvP);
        if (!isPvP)
        {
            yield return Wait.For(Director.SettleOnPick());
            yield break;
        }
        // Reads the head of the bag afresh each time, so it counts on the pick before having taken
        // its entry out. A bag smaller than Slots ends the loop early.
        for (int slot = 0; slot < Slots && PlayerHasMonster(); slot++)
        {
            BattleGui.PvPSelectMonster(playerIds[0].uniqueID);
            yield return Wait.Seconds(1.5f);
        }
    }

    /// <summary>
    /// Needs a bag that is not empty, which EnemyThrowMonster checks first. Outside PvP the foes
    /// come in line-up order; in PvP the AI chooses, and Triple shares the 1vs1 choice.
    /// </summary>
    MonsterConfig ChooseEnemy(bool isFirstThrow)
    {
        if (!Hub.battleState.isPvPBattle)
            return enemyIds2[0];
        if (isFirstThrow)
            return enemyAI.GetFirstMonsterToThrowAI(enemyIds2, playerIds);
        return battleType == BattleType.Double
            ? enemyAI.GetMonsterToThrowAI_2vs2(enemyIds2, player.Fielded)
            : enemyAI.GetMonsterToThrowAI_1vs1(enemyIds2);
    }

    IEnumerator<Wait> SendOut(BattleSide side, MonsterConfig entry, bool turnsToSpot = true)
    {
        var trainer = side.Trainer!;
        if (side.IsPlayer)
            Director.PlayerThrowBallCamera(0);
        else
            Director.EnemyThrowBallCamera(0);
        trainer.playerAnimator.OnBattleThrowing();
        // Looks at the last free spot, the one ThrowBall takes next. The turn lasts half a second
        // and the wind-up a full one, so the trainer faces the spot before the ball leaves.
        if (turnsToSpot && side.FreeSpots is [.., var spot])
            trainer.Object.TweenLookAt(spot, TrainerTurnSeconds, upright: true);

        yield return Wait.Seconds(WindUpSeconds);
        yield return Wait.For(ThrowBall(side, entry));
        trainer.Object.TweenRotation(side.TrainerFacing, TrainerTurnSeconds);
    }

    IEnumerator<Wait> ThrowBall(BattleSide side, MonsterConfig entry)
    {
        // Another throw may have taken the last spot during the wind-up. The entry then goes back
        // to the bag, or it would be lost to the battle.
        if (side.FreeSpots is not [.., var spot])
        {
            side.Bag.Add(entry);
            yield break;
        }
        // Claimed before the ball flies, so that a throw overlapping this one gets a different
        // spot.
        side.FreeSpots.RemoveAt(side.FreeSpots.Count - 1);
        PlaySfx(Sounds.throwBall);

        var thrower = side.Trainer!.Object;
        var from = side.Stand.Position + thrower.TransformDirection(Hand);
        var ball = Ball.Template.Instantiate(from, Quaternion.Identity, Fx);
        ball.Move(thrower.TransformDirection(ThrowHeading), spot + Vector3.UnitY * 0.1f);
        yield return Wait.While(() => ball.IsFlying);

        ball.Object.Destroy();
        var monster = Field(side, entry, spot);
        Fx.SpawnBallExplosionEffect(spot + Vector3.UnitY * monster.Height / 3);
        monster.Emerge(EmergeSeconds);
        if (side.IsPlayer)
            Director.KeepInThrow();
        PlaySfx(Sounds.monsterAppear);
    }

    MonsterController Field(BattleSide side, MonsterConfig entry, Vector3 spot)
    {
        // A recalled monster returns in its old body without LoadData, which is how it keeps its
        // wounds. Removing it from Recalled marks it as out again.
        if (side.Recalled.Remove(entry.uniqueID, out var body))
        {
            body.Object.LocalScale = Vector3.One;
            body.SetActive(true);
            side.Fielded.Add(body);
        }
        else
        {
            int form = Config.GetEvolutionLevel(entry.id, entry.level);
            body = Pool.Spawn(AssetsSO.Instance.GetMonsterPrefab(entry.id, form), side.Line);
            side.Fielded.Add(body);
            body.ResetMonsterData();
            body.LoadData([entry.id, entry.level, entry.uniqueID, entry.rarity]);
        }

        if (side.IsPlayer)
            currentMonsterPlayer = body;
        else
            currentMonsterEnemy = body;
        // Runs after the newcomer is made current, so its cycle and its opponent's start together.
        UpdateDodgeStat();

        (body.originPos, body.originForward) = (spot, side.Line.Forward);
        body.StartBattle(spot, side.Line.Rotation);
        Timer.Schedule(body, CryDelay, body.PlayVoiceSfx);
        return body;
    }
}
