/*
 * Poses the player and the opponent as live models and films each with its own camera into a
 * render texture, which the versus screen shows as a picture. The template builds the cameras and
 * spawners once; Show then clears the stage, brings both bodies and passes each to Pose, and Hide
 * takes them away again. The fields player and enemy hold the bodies now on stage and are null
 * between shows.
 */
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>The two figures of the versus intro, each on a stage of its own.</summary>
public sealed class VersusView : Component
{
    const float PoseDelay = 0.2f;
    const float SpawnerSpacing = 30;
    /// <summary>
    /// Used as a yaw, negative for the player and positive for the enemy, so that the two turn
    /// opposite ways.
    /// </summary>
    const float TurnInwards = 22;

    /// <summary>How much taller than its figure a picture is.</summary>
    const float PersonFraming = 1.55f;
    const float MonsterFraming = 1.8f;

    public SceneObject playerSpawner = null!;
    public SceneObject enemySpawner = null!;
    public BaseController? player;
    public BaseController? enemy;
    Camera playerCamera = null!;
    Camera enemyCamera = null!;

    public static readonly Template<VersusView> Template = new(view =>
    {
        // VersusPanel reads enemyViewRender for the enemy's picture, so camera and panel must keep
        // to the same texture. PersonFraming is only the starting frame: Pose frames the camera
        // again for each body.
        var pictures = AssetsSO.Instance.viewAssetSO;
        view.playerCamera = Stage.Camera(pictures.characterViewRender, PersonFraming);
        view.enemyCamera = Stage.Camera(pictures.enemyViewRender, PersonFraming);
        return new SceneObject(
            "Versus stage",
            view.playerSpawner = new("Player", view.playerCamera),
            view.enemySpawner = new SceneObject("Opponent", view.enemyCamera).At(
                SpawnerSpacing,
                0,
                0
            )
        ).At(Stage.Place(2) - Stage.Place(0));
    });

    /// <param name="enemyLevel">Below 0 the opponent is a trainer, otherwise a monster of that level.</param>
    public void Show(int idplayer, int idEnemy, int enemyLevel)
    {
        // Clearing comes before the check below, so a player without a skin or prefab leaves an
        // empty stage with both cameras off.
        Hide();
        var assets = AssetsSO.Instance;
        if (idplayer == UserDataRuntime.None || assets.GetEquipmentAsset(idplayer).prefab is null)
            return;

        player = Stage.Bring(assets.GetPlayerPrefab(idplayer), playerSpawner);
        Pose(
            player,
            playerCamera,
            -TurnInwards,
            PersonFraming,
            player.playerAnimator.OnBattleCheering
        );

        if (enemyLevel < 0)
        {
            // The id is looked up in a different collection for an arena opponent; VersusPanel
            // makes the same choice for the icon.
            enemy = Stage.Bring(
                Encounter.isPvPBattle
                    ? assets.pvpNPCsAssetSO.GetNPCModel(idEnemy)
                    : assets.GetNPCAsset(idEnemy).character,
                enemySpawner
            );
            Pose(
                enemy,
                enemyCamera,
                TurnInwards,
                PersonFraming,
                enemy.playerAnimator.OnBattleCheering
            );
            return;
        }

        var monster = new MonsterLook(idEnemy, enemyLevel);
        monster.PlayVoice();
        enemy = Stage.Bring(assets.GetMonsterPrefab(idEnemy, monster.Stage), enemySpawner);
        Pose(enemy, enemyCamera, TurnInwards, MonsterFraming, enemy.playerAnimator.OnEvolution);
    }

    public void Hide()
    {
        // Show calls this on an empty stage too, so null bodies reach Dismiss and, through it,
        // Stage.Dismiss.
        StopAllRoutines();
        Dismiss(player, playerCamera);
        Dismiss(enemy, enemyCamera);
        player = enemy = null;
    }

    static void Dismiss(BaseController? body, Camera camera)
    {
        camera.SetActive(false);
        // Undoes the unscaled time that Pose set, before the body is handed back. Inactive
        // children are searched too, as the body may be switched off by now.
        if (body.Exists())
            body.Object.GetInChildren<Animator>(includeInactive: true)?.IsUnscaled = false;
        Stage.Dismiss(body);
    }

    void Pose(BaseController body, Camera camera, float yaw, float framing, Timer.Task pose)
    {
        body.Object.LocalScale = Vector3.One;
        body.Object.Turned(yaw: yaw);
        body.Object.GetInChildren<Animator>()!.IsUnscaled = true;

        // A winged body that hops in its pose reaches higher than its height: its wings stay in the picture.
        var model = body.Object.GetInChildren<ModelRenderer>()!;
        // Scale and turn are set above because both measurements depend on them. A person 2 units
        // high gets 2 * 1.55 = 3.1, unless HeightToFit asks for more, say 3.4, which then wins.
        float height = model.Height * model.Object.LossyScale.Y * framing;
        Stage.Frame(camera, Math.Max(height, Stage.HeightToFit(body.Object, camera)));
        camera.SetActive(true);
        Timer.Schedule(this, PoseDelay, pose, update: true);
    }
}
