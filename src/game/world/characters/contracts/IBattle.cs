namespace Vexlor.Game.World;

/// <summary>A body on the battlefield. People only stand there and throw, so the fighting is optional.</summary>
public interface IBattle
{
    void StartBattle(Vector3 pos, Quaternion rot);
    void EndBattle();
    void ThrowBall(bool isPlayer, int id, int level) { }
    void NormalAttack(IBattle target) { }
    void SpecialAttack(IBattle target) { }
    void Mega() { }
    void GetDamage(
        float damage,
        float couterValue,
        bool isCrit,
        MonsterController sourceMonster
    ) { }
    void ResetTurn() { }
    void LoadData<M>(M[] datas) { }
}
