/*
 * Builds the scene objects of a battle and wires them together. The template's builder makes the
 * teams first, then the rounds, then the root that carries the play manager and the shell, and
 * hangs everything under that root. It also fills the public fields, which are null until it has
 * run. The turn manager and the play manager are given the same team controller, so both work on
 * the same line-ups.
 */
namespace Vexlor.Game.Battle;

/// <summary>Everything that battles need in the world scene, built once and used for each of them.</summary>
public sealed class BattleComponent : Component
{
    const float TrainerScale = 0.54f;

    public static readonly Template<BattleComponent> Template = new(battle =>
    {
        var teams = battle.battleController = BuildTeams();
        var rounds = new SceneObject("Rounds");
        battle.battleTurnbaseManager = rounds.Add(
            new BattleNS.TurnBasedManager
            {
                battleController = teams,
                currentMonsterIndicator = BattleMarkers.TurnRing(),
                atkIconAnim = AtkAnimationIcon.Template.Build(),
            }
        );
        // A second step, because it takes the ring and the icon from the manager just built. As
        // children of one inactive object, both stay hidden until markRest is switched on.
        battle.battleTurnbaseManager.markRest = new SceneObject(
            "Marks",
            battle.battleTurnbaseManager.currentMonsterIndicator,
            battle.battleTurnbaseManager.atkIconAnim
        ).Inactive();
        rounds.With(battle.battleTurnbaseManager.markRest);

        var root = new SceneObject("Battle");
        root.Add<TmpGameType>();
        battle.battleGamePlayManager = root.Add(
            new Zel.GamePlayManager { battleController = teams }
        );
        battle.shell = root.Add(
            new BattleController { cameraController = BattleCameraController.Template.Build() }
        );
        // The light effect is stored in its field while it is passed as a child. The camera and
        // effect managers get no field here; CurrentBattle reaches them through their Instance.
        return root.With(
            teams,
            rounds,
            battle.shell.cameraController,
            battle.skillLightEffect = SkillLightEffect.Template.Build(),
            CameraManager.Template.Build(),
            EffectManager.Template.Build()
        );
    });

    public Zel.GamePlayManager battleGamePlayManager = null!;
    public BattleNS.TurnBasedManager battleTurnbaseManager = null!;
    public Zel.BattleController battleController = null!;
    public BattleController shell = null!;
    public SkillLightEffect skillLightEffect = null!;

    static Zel.BattleController BuildTeams()
    {
        var field = new SceneObject("Teams");
        // The initializer runs before the outer Add, so EnemyAI joins the object ahead of the
        // controller that refers to it.
        var teams = field.Add(
            new Zel.BattleController
            {
                enemyAI = field.Add<EnemyAI>(),
                objectWidth = 1.2f,
                x1_25DamageColor = Theme.Highlight,
                x1_5DamageColor = Tone.Main.Color,
            }
        );
        // Each place is stored on the teams as it is added. The enemy line is turned half round,
        // so it faces opposite to the player line.
        field.With(
            teams.player.Stand = Stand("Player stand", BattleField.PlayerStand),
            teams.enemy.Stand = Stand("Enemy stand", BattleField.EnemyStand),
            teams.player.Line = new SceneObject("Player line").At(BattleField.PlayerLine),
            teams.enemy.Line = new SceneObject("Enemy line")
                .At(BattleField.EnemyLine)
                .Turned(yaw: 180),
            teams.catchPos = new SceneObject("Catch stand").At(BattleField.CatchStand)
        );
        return teams;

        // Scales all three axes alike, and with them whatever is placed under the stand; the lines
        // and the catch stand keep full size.
        static SceneObject Stand(string name, Vector3 position) =>
            new(name) { LocalPosition = position, LocalScale = new(TrainerScale) };
    }
}
