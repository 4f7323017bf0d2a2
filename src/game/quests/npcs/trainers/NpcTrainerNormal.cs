namespace Vexlor.Game.Quests;

/// <summary>A trainer who waits for the player to come close.</summary>
public class NpcTrainerNormal : NpcTrainer
{
    const int BikeMinutes = 24 * 60;
    const int GrassEgg = 140;
    const int WaterEgg = 143;
    const int FireEgg = 146;

    public static readonly Template<NpcTrainerNormal> Template = new(_ =>
        Rig("Trainer", new SphereCollider())
    );

    protected override Color GiftColor => Styles.colorNameNpcGift;

    protected override RewardLine? Gift =>
        giftType switch
        {
            GiftType.Bike => RewardLine.Equipment(EquipmentIds.Bicycle, BikeMinutes),
            GiftType.Ticket_Legend_0 => RewardLine.Items(ItemIds.FlamePass, 1),
            GiftType.Ticket_Legend_1 => RewardLine.Items(ItemIds.GhostPass, 1),
            GiftType.Ticket_Legend_2 => RewardLine.Items(ItemIds.IcePass, 1),
            GiftType.Egg_Normal_Grass => RewardLine.Items(GrassEgg, 1),
            GiftType.Egg_Normal_Fire => RewardLine.Items(FireEgg, 1),
            GiftType.Egg_Normal_Water => RewardLine.Items(WaterEgg, 1),
            _ => null,
        };

    public override void Init(NPCDataConfig npcData)
    {
        base.Init(npcData);
        var zone = Part<SphereCollider>();
        (zone.Center, zone.Radius) = (npcData.center, npcData.beginRadius);
    }

    public virtual void ShowGiftDialogue(Action onComplete) =>
        Body.ShowSequenceDialog(onComplete, loseContents, this);

    public override void AfterBattle(bool isWin)
    {
        base.AfterBattle(isWin);

        // The last word is said to the player, who stands where the challenge found them.
        if (player is not null)
            TurnToEachOther(player);
        if (isWin)
        {
            Concede(
                ShowGiftDialogue,
                then: () =>
                {
                    SetBothSpeeds(1);
                    TurnToFront();
                }
            );
            return;
        }
        ShowWinFightDialogue(() =>
        {
            EndTalk();
            OnWinFight();
        });
    }

    /// <summary>
    /// A player who ran has neither won nor lost to them: they are let go at once, with nothing said, and
    /// challenged again by a tap or on coming back, as after a loss.
    /// </summary>
    public override void AfterRunAway()
    {
        EndTalk();
        OnWinFight();
    }

    protected override void Confront()
    {
        if (!CanFight)
        {
            OnTrigger(player!.characterController);
            return;
        }

        StartInteractive();
        StopToTalk();
        ChallengeMusic.Play();
        RaiseAlarm();
        Timer.Schedule(
            this,
            AlertSeconds,
            () =>
            {
                Body.HideWarningSign();
                Challenge();
            }
        );
    }
}
