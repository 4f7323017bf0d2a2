namespace Vexlor.Game.Battle;

/// <summary>How the screen and the monsters move a round on. Between battles nobody listens.</summary>
public static class TurnBaseEvent
{
    public static event Action? ChangeBattleStateEvent;
    public static event Action<bool>? MonsterStartAtkEvent;
    public static event Action? MonsterFinishAtkEvent;

    public static void ChangeBattleStateTriggerEvent() => ChangeBattleStateEvent?.Invoke();

    public static void MonsterStartAtkTrigger(bool isSpecialAtk) =>
        MonsterStartAtkEvent?.Invoke(isSpecialAtk);

    public static void MonsterFinishAtkTrigger() => MonsterFinishAtkEvent?.Invoke();
}
