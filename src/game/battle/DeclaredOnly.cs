// TODO: declared only
namespace Vexlor.Game.Battle
{
    /// <summary>
    /// Health is 0, so an unset Stat means health; there is no value for none.
    /// </summary>
    public enum Stat
    {
        health,
        attack,
        speed,
        crit,
        defense,
    }

    /// <summary>
    /// Plain numbers, not flags: Stun is 1 and Berserk is 2, but combining their bits gives 3,
    /// which is SuperCrit. StunAndBerserk is a value of its own, 5, so a test for Stun alone does
    /// not match it.
    /// </summary>
    public enum Status
    {
        None,
        Stun,
        Berserk,
        SuperCrit,
        DebuffStat,
        StunAndBerserk,
    }

    /// <summary>
    /// Used as a key in the damage counters. Any is a key like the others, and counting under it
    /// does not add up the rest.
    /// </summary>
    public enum DamageType
    {
        Any,
        FaintDamage,
        Crit,
        SuperAffective,
        NotAffective,
        X1_5,
        X1_0,
        NormalAtk,
    }

    /// <summary>
    /// A class, so two lists that hold the same entry also share its turnRemain.
    /// </summary>
    public class StatusInfo
    {
        public int turnRemain;
        public SkillBase skillBase = null!;
    }

    public class MonsterCanvas
    {
        public void SetShieldValue(float shield, float maxHealth) { }
    }

    public class BattleSpecialSkill : Component
    {
        public void ShowFx(Vector3 position, MonsterController target, float scale) { }

        public void FireFx(MonsterController attacker) { }
    }

    partial class MonsterController
    {
        /// <summary>
        /// These start at 0, and a ratio still at 0 wipes out whatever it multiplies, so set them
        /// before doing sums with them.
        /// </summary>
        public float attackStat,
            speedStat,
            critStat,
            chealth,
            shieldValue,
            inflictDamage,
            receivedDamage,
            healthRegeneration,
            secondAtkDamageRatio,
            armorPenetration,
            maxDamageCanReceive,
            totalDamageRatio,
            physicDamageRatio,
            healthAfterRevive,
            skill1Pow,
            skill2Pow;
        public int getDamageCount,
            type,
            rank,
            passiveLimit,
            battleRoundCount,
            attackedCount,
            maxStatusCanContain;
        /// <summary>
        /// All start false, stillAlive and canAction among them, so a new monster counts as neither
        /// alive nor able to act until they are set.
        /// </summary>
        public bool stillAlive,
            isBerserk,
            canAction,
            canSwitchIn,
            doubleAtk,
            canSuperCrit,
            rejectAffective,
            canRevive,
            isGhostMode,
            rejectAllStatus,
            hasBanned_skill1,
            hasBanned_skill2,
            freeUseSkill_1,
            freeUseSkill_2;
        public string MonsterName = "";
        /// <summary>
        /// Starts empty, and the indexer throws on a missing key, so look a status up with
        /// TryGetValue unless it was added before.
        /// </summary>
        public Dictionary<Status, bool> statusToRejectDict = [];
        /// <summary>
        /// Three separate dictionaries, all empty at first. Raising a count with ++ reads the old
        /// value, so the key has to exist by then.
        /// </summary>
        public Dictionary<DamageType, int> dodgeDamageCounterDict = [],
            inflictDamageCounterDict = [],
            receivedDamageCounterDict = [];
        public List<DamageType> inflictDamageTypes = [];
        public List<StatusInfo> statusEffectList = [];
        /// <summary>
        /// This and the two fields below are null until assigned, though their types do not say so.
        /// </summary>
        public MonsterCanvas monsterCanvas = null!;
        public SceneObject firePoint = null!;
        public ITemplate<BattleSpecialSkill> specialSkillPrefab = null!;

        /// <summary>
        /// Makes a new list on each call, holding only this monster; adding to it changes nothing
        /// elsewhere.
        /// </summary>
        public List<MonsterController> GetTeammate() => [this];

        /// <summary>
        /// Returns the monster itself, so what a caller does to the ally lands on the caller's own
        /// monster.
        /// </summary>
        public MonsterController GetAlly() => this;

        /// <summary>
        /// Gives null, which CurrentBattle.Bark accepts as its icon.
        /// </summary>
        public Sprite? GetMonsterIcon() => null;

        /// <summary>
        /// The bare name, without a color tag around it.
        /// </summary>
        public string GetMonsterNameColor() => MonsterName;

        /// <summary>
        /// Returns 0 for every stat, as GetCurrentStat does; dividing one by the other gives NaN
        /// and not an exception.
        /// </summary>
        public float GetOriginStat(Stat stat) => 0;

        public float GetCurrentStat(Stat stat) => 0;

        public void AddStatusEffect(
            MonsterController source,
            MonsterController target,
            SkillBase skill
        ) { }

        public void ActiveStatusVfx(ITemplate<Component>? effect) { }

        public void SpawnSkillFx(int id) { }

        public void RefreshHealthBar() { }

        public void HideMonsterCanvas() { }

        public void NormalAttack(MonsterController target) { }

        public void ChangeCurHP(float amount) { }

        public void SetMana(float value) { }

        public void SetShieldValue(float value) { }

        public void SetNewDodge(int steps) { }

        public void SetNewCrit(int steps) { }

        public void SetDodge(float rate) { }

        public void SetCrit() { }

        /// <summary>
        /// The source may be null, so damage need not come from a monster.
        /// </summary>
        public void GetDamage(
            float damage,
            float couterValue,
            bool isCrit,
            MonsterController? sourceMonster
        ) { }

        public void UpdateStat(float health, float attack, float speed, float crit) { }

        public void ResetStat(float health, float attack, float speed, float crit) { }
    }
}

namespace BattleNS
{
    public class TurnBasedManager : Component
    {
        /// <summary>
        /// CurrentBattle.Rounds hands this out unchecked, so it must be set before anything asks
        /// for the rounds.
        /// </summary>
        public static TurnBasedManager Instance = null!;

        public void DestroyObj() { }

        /// <summary>
        /// Any of these may be null, so check before use.
        /// </summary>
        public MonsterController? curMonster,
            targetMonter,
            firstMonsterAttack,
            lastMonsterAttack;
    }
}

namespace Zel
{
    public class GamePlayManager : Component
    {
        /// <summary>
        /// CurrentBattle.Teams reads battleController through this, so both have to be set before
        /// the teams are used.
        /// </summary>
        public static GamePlayManager Instance = null!;
        public BattleController battleController = null!;
    }

    public class BattleController : Component
    {
        /// <summary>
        /// An empty enemy list during catching mode is what CurrentBattle.WildMonsterIsDown takes
        /// for a fainted monster. The list also starts empty, so emptiness alone proves nothing.
        /// </summary>
        public List<MonsterController> allSelectedPlayerMonster = [],
            allSelectedEnemyMonster = [];
    }
}

namespace Vexlor.Game.Battle
{
    partial class MonsterController : IFollow, IView
    {
        public float followDistance = 0.3f,
            minFollowSpeed = 1,
            maxFollowSpeed = 2;

        public void StartFollow() { }

        public void UpdateInput(Vector3 input) => SetInputDirection(input);

        public void SetInstantPosition(Vector3 position) => SetPosition(position);

        public void DoJumpBooster(float height) { }

        /// <summary>
        /// Switches the character controller off before placing the body. It stays off until
        /// EndView, so the two calls belong together.
        /// </summary>
        public void SetView(Vector3 pos) =>
            (characterController.Enabled, Object.Position) = (false, pos);

        /// <summary>
        /// Leaves the body where SetView put it; the earlier position is not restored.
        /// </summary>
        public void EndView() => characterController.Enabled = true;

        /// <summary>
        /// Plays the same animation as an evolution.
        /// </summary>
        public void StartViewAction() => playerAnimator.OnEvolution();

        public void PlayVoiceSfx() { }

        public void ShowWarningSign() { }

        public void HideWarningSign() { }
    }

    partial class EffectManager
    {
        public void SpawnRecallEffect(Vector3 position) { }

        public void SpawnStepEffect(Vector3 position) { }

        public void SpawnSmokeExplosion(Vector3 position) { }

        /// <summary>
        /// A new ball on each call, so the caller has to keep the reference to throw or catch with
        /// it.
        /// </summary>
        public BattleBall SpawnBattleBall() => new();
    }

    public class BattleBall : Component
    {
        public void Throw(Vector3 from, bool isPlayer, int id, int level) { }

        public void Catch(
            Vector3 from,
            Vector3 to,
            MonsterController target,
            bool canCatch,
            Action<bool> callback,
            int skinid
        ) { }
    }

    public class BattleComponent : Component
    {
        public static readonly Template<BattleComponent> Template = new(_ =>
            new SceneObject("Battle").Add<EffectManager>()
        );
        public BattleNS.TurnBasedManager turnBasedManager = new();
    }
}

namespace Vexlor.Game.Data
{
    partial class AssetsSO
    {
        /// <summary>
        /// Makes a new template on each call. The model is looked up inside the lambda, so an id or
        /// stage without one fails when the lambda runs and not in this call.
        /// </summary>
        public Template<MonsterController> GetMonsterPrefab(int id, int stage) =>
            new(body =>
            {
                body.speed = 2;
                return Bodies.Assemble(
                    body,
                    Bodies.Figure(GetMonsterAsset(id).models[stage]),
                    0.35f,
                    0.8f,
                    BodyLayers.Monsters
                );
            });
    }
}
