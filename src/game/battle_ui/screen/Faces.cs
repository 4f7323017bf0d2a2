// TODO: declared only
namespace Zel
{
    public class ZelGuiManager : BaseScreen
    {
        /// <summary>
        /// Ignores the instance it is handed, so building gives a bare layer and sets no field.
        /// </summary>
        public static readonly Template<ZelGuiManager> Template = new(_ => Kit.Layer());
        /// <summary>
        /// Readable everywhere, but only this class can assign it.
        /// </summary>
        public static ZelGuiManager Instance { get; private set; } = null!;
        /// <summary>
        /// The null! only quiets the compiler: the field is null until something assigns it.
        /// </summary>
        public BattleScreen battleScreen = null!;

        public void InitBattle() { }
    }

    public class BattleScreen : Component
    {
        public InGamePanel ingamePanel = null!;
        public PickupPanel pickupPanel = null!;
        public CatchPanel catchPanel = null!;

        public void ShowIngamePanel(bool isPvP) { }

        public void PvPSelectMonster(int uniqueID) { }

        public void ShowSelectionMonsterPanel() { }

        public void ShowAttackPanel() { }

        public void HideAttackPanel(float timeDelay) { }

        public void ShowCatchPanel() { }

        public void ShowMonsterWinPanel(bool caught, float time) { }

        public void ShowWinPanel() { }

        public void ShowDefeatedPanel() { }
    }

    /// <summary>
    /// Adds nothing to Component, but gives the screen's field a type of its own.
    /// </summary>
    public class PickupPanel : Component;

    public class InGamePanel : Component
    {
        /// <summary>
        /// Each name in the list needs its own initializer; one added without it brings back the
        /// nullable warning.
        /// </summary>
        public UiElement swapGroup = null!,
            attackPanel = null!;
        public Button swapBtn = null!,
            pauseBtn = null!,
            counterButton = null!,
            gameSpeedBtn = null!;
        public BattleBarkUI barkUI = null!;
        public DamageBonusPanel damageBonusPanel = null!;

        public void ChangeBattleSpeed(float time) { }

        public void OnClick_BackToAtk() { }

        public void UpdateEnemyCard() { }

        public void InitMonsterCardSelections() { }

        public void SetTurnNumber(int turn) { }

        public void SetLockingStatus(
            bool canUseSkill1,
            bool canUseSkill2,
            int SkillID1,
            int SkillID2
        ) { }

        public void ShowAttackBtns(bool show) { }

        public void ShowSkill1Point(float point) { }

        public void ShowSkill2Point(float point) { }
    }

    public class DamageBonusPanel : Component
    {
        public void OnPauseAndHide() { }
    }

    public class MonsterCardPickup : Component
    {
        /// <summary>
        /// All four start at 0, so a card not yet filled in looks the same as one holding zeros.
        /// </summary>
        public int id,
            level,
            rank,
            uniqueId;
    }
}

namespace Vexlor.Game.BattleUI
{
    public class CatchPanel : Component
    {
        /// <summary>
        /// Nullable, unlike the panels' other fields: having no monster is a valid state, and
        /// readers must check for it.
        /// </summary>
        public MonsterController? monster;
    }

    public class BattleBarkUI : Component
    {
        /// <summary>
        /// The list itself cannot be replaced, but its contents can change, and any holder of the
        /// reference sees that.
        /// </summary>
        public readonly List<SceneObject> notifyQueue = [];

        /// <summary>
        /// The icon may be null. Names may be left out, and then arrive as an empty array, not as
        /// null.
        /// </summary>
        public void Show(string mKey, Sprite? targetMonsterIcon, params string[] mNames) { }
    }

    public class VersusView : Component
    {
        /// <summary>
        /// Makes a plain named object and leaves the instance alone, so both spawners stay null
        /// until assigned elsewhere.
        /// </summary>
        public static readonly Template<VersusView> Template = new(_ => new SceneObject("Versus"));
        public SceneObject playerSpawner = null!,
            enemySpawner = null!;

        public void Show(int idplayer, int idEnemy, int enemyLevel) { }

        public void Hide() { }
    }

    public class AtkAnimationIcon : Component
    {
        /// <summary>
        /// An empty stack; the component it is built for is not touched.
        /// </summary>
        public static readonly Template<AtkAnimationIcon> Template = new(_ => Kit.Stack());

        public void playAnim() { }
    }
}
