namespace Vexlor.Game.Battle;

/// <summary>Carries the set-up of the next battle from whoever starts it to the objects that run it.</summary>
public sealed class TmpGameType : Singleton<TmpGameType>
{
    public Zel.BattleController.BattleType battleTypeCache;
    public bool isCatchingModeCache { get; set; }
    public int aiLevel { get; set; }
    public int battleDamageBonusBarID { get; set; }
}
