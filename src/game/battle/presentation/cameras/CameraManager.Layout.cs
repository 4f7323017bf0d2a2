using static Vexlor.Game.Battle.BattleField;

namespace Vexlor.Game.Battle;

// The views look a little below what they show: the foot of the screen belongs to the controls.
public sealed partial class CameraManager
{
    const float SingleSkillLens = 38;
    const float DoubleSkillLens = 50;
    const float BallViewDistance = 3.3f;

    public static readonly Template<CameraManager> Template = new(manager => manager.Build());

    SceneObject Build()
    {
        var ball = BattleBall.HoverPoint(EnemyLine, Rotations.Euler(0, 180, 0)).WithY(0.12f);
        views[BattleView.Single] = Views.Orbit(
            Centre + new Vector3(0, 0.45f, -0.1f),
            -30,
            19,
            7.2f
        );
        views[BattleView.Double] = Views.Orbit(Centre + new Vector3(0, 0.3f, -0.1f), -14, 27, 8.6f);
        views[BattleView.Pick] = Views.Orbit(Centre + new Vector3(-0.2f, 0.2f, 0), -14, 19, 8.6f);
        views[BattleView.Skill] = Views.Orbit(Centre + new Vector3(0, 0.55f, -0.1f), -34, 17, 7.4f);
        views[BattleView.PlayerThrow] = Views.Orbit(new(-0.2f, 0.25f, 0.4f), -160, 14, 5.4f, 50);
        views[BattleView.EnemyThrow] = Views.Orbit(new(-0.2f, 0.3f, 4), 12, 14, 5.4f, 50);
        views[BattleView.ReadyToCatch] = Views.Orbit(Centre.WithX(-0.2f), -14, 20, 6.2f);
        views[BattleView.Caught] = Views.Orbit(ball, -14, 18, 1.8f);
        views[BattleView.Catching] = catchMonsterCam = Views.Orbit(ball, -14, 18, BallViewDistance);
        views[BattleView.SingleCloseUp] = Views.Chasing(new(0, 0.25f, -0.3f), -58, 15, 5.4f);
        views[BattleView.DoubleCloseUp] = Views.Chasing(new(0, 0.2f, -0.3f), -42, 24, 6.2f);
        views[BattleView.Swap] = Views.Chasing(new(0, 0.35f, 0), 0, 0, 2.5f, lens: 62);
        views[BattleView.Cinematic] = Views.Orbit(Centre.WithY(0.55f), 0, 0, 1);
        views[BattleView.Intro] = Views.Sweep(
            Centre.WithY(0.3f),
            new(6.5f, 4.6f, -0.5f),
            new(3.4f, 2.9f, -3.8f),
            new(0.6f, 1.8f, -4.2f)
        );
        views[BattleView.WildIntro] = Views.Sweep(
            EnemyLine.WithY(0.2f),
            new(-1.3f, 0.7f, 0.6f),
            new(-0.2f, 0.9f, 0),
            new(1, 1.3f, -0.6f)
        );

        catchingCamOriginPos = catchMonsterCam.Object.Position;
        shake.Bind(
            views[BattleView.Single],
            views[BattleView.Double],
            views[BattleView.Skill],
            views[BattleView.SingleCloseUp],
            views[BattleView.DoubleCloseUp]
        );

        var root = new SceneObject("Battle cameras", darkSky = BuildDarkSky());
        foreach (var (view, camera) in views)
            camera.Object.Name = view.ToString();
        return root.With([.. views.Values.Select(camera => camera.Object)]);
    }

    /// <summary>A veil over the floor and a wall behind the monsters, which turns with the camera.</summary>
    static MeshRenderer BuildDarkSky()
    {
        const float Reach = 40;
        const float Behind = 2;
        const float Lift = 0.02f;
        var night = Color.Hex(0x160c30);
        var mesh = new MeshBuilder()
            .Plane(new(0, Lift, Behind - Reach / 2), new(Reach, Reach), night)
            .Face(
                new(0, Lift + Reach / 2, Behind),
                Vector3.UnitX * Reach / 2,
                Vector3.UnitY * Reach / 2,
                night
            )
            .Build();

        var veil = new SceneObject("Dark sky").At(Centre).Inactive();
        veil.Add(new Billboard { StaysUpright = true });
        return veil.Add(
            new MeshRenderer(mesh, Material.Transparent) { CastsShadow = false, Order = -200 }
        );
    }
}
