using static Vexlor.Game.Battle.CurrentBattle;

namespace Zel;

/// <summary>A monster in the reserve: a tap sends it onto the field.</summary>
public sealed class MonsterCardSelection : MonsterCardBase
{
    public static readonly Template<MonsterCardSelection> Template = new(card =>
        card.Compose(CardParts.SlotWidth, card.OnClick_Event)
    );

    public bool CanPick() => !IsFilled;

    public override void Init(int id, int level, int rank, int uniqueId)
    {
        isPlayerCard = true;
        base.Init(id, level, rank, uniqueId);
    }

    public override void OnClick_Event()
    {
        if (CanPick())
            return;

        // Picked by the player, not by the first battle's lesson: the reserve's hand has done its work.
        if (!Flags.FirstBattle)
            Flags.TutPick = false;
        SelectMonster();
        Clear();
    }

    public void SelectMonster() => BattleGui.SelectMonster(uniqueId);
}
