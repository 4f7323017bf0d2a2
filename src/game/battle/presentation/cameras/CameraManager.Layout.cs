using static Vexlor.Game.Battle.BattleField;

namespace Vexlor.Game.Battle;

// The views look a little below what they show: the foot of the screen belongs to the controls.
public sealed partial class CameraManager
{
    const float BallViewDistance = 3.3f;

    public static readonly Template<CameraManager> Template = new(manager => manager.Build());

    SceneObject Build()
    {
        var ball = BattleBall.HoverPoint(EnemyLine, Rotations.Euler(0, 180, 0)).WithY(0.12f);
        views[BattleView.Single] = Views.Orbit(
            Centre + new Vector3(0, 0.42f, -0.2f),
            -27,
            19,
            7.3f
        );
        // Two a side, from high enough that a band between the foes' feet and the heads of the player's
        // own holds the player's plates: from lower, each plate lay over the foe behind its monster.
        views[BattleView.Double] = Views.Orbit(
            Centre + new Vector3(-0.08f, 0.3f, -0.05f),
            -9,
            38,
            8.3f
        );
        views[BattleView.Pick] = Views.Orbit(Centre + new Vector3(0, 0.35f, 0), -18, 19, 8);
        views[BattleView.Skill] = Framed(
            BattleView.Skill,
            Views.Orbit(Centre + new Vector3(0, 0.6f, -0.2f), -30, 20, 7.6f),
            Views.Orbit(Centre + new Vector3(0, 0.65f, 0), -12, 28, 8.6f)
        );
        // Two a side, the thrower looks down over the field, so that the foes' plates stand apart
        // and neither foe leaves the screen while the player chooses whom to send next.
        views[BattleView.PlayerThrow] = Framed(
            BattleView.PlayerThrow,
            Views.Orbit(new(-0.35f, 0.4f, 0.9f), 32, 16, 5.2f, 46),
            Views.Orbit(new(-0.3f, 0.4f, 1.6f), 14, 28, 6.4f, 46)
        );
        // Two a side, the foe's throw takes in its whole line, or the monster that lands at its far
        // end came in half off the screen.
        views[BattleView.EnemyThrow] = Framed(
            BattleView.EnemyThrow,
            Views.Orbit(new(-0.4f, 0.5f, 3.9f), -26, 17, 4.3f, 54),
            Views.Orbit(new(-0.2f, 0.5f, 3.8f), -22, 17, 5.6f, 54)
        );
        views[BattleView.ReadyToCatch] = Views.Orbit(
            Centre + new Vector3(-0.32f, 0.3f, 0),
            -14,
            18,
            6
        );
        views[BattleView.Caught] = Views.Orbit(ball, -16, 18, 1.8f);
        // Well round to the side, so that the thrower, who stands a few steps from the ball, is out of the picture
        // rather than cut by its edge.
        views[BattleView.Catching] = catchMonsterCam = Views.Orbit(ball, -45, 18, BallViewDistance);
        views[BattleView.SingleCloseUp] = Views.Chasing(new(0, 0.6f, 0), -60, 13, 6.2f);
        views[BattleView.DoubleCloseUp] = Views.Chasing(new(0, 0.5f, 0), -38, 26, 6.4f);
        views[BattleView.Swap] = Views.Chasing(new(0, 0.55f, 0), 0, 0, 2.5f, lens: 66);
        views[BattleView.Cinematic] = Views.Orbit(Centre.WithY(0.55f), 0, 0, 1);
        views[BattleView.Intro] = Views.Sweep(
            Centre + new Vector3(-0.9f, 0.4f, 0),
            new(6.5f, 4.6f, -0.5f),
            new(2.4f, 2.9f, -4.4f),
            new(-1.7f, 1.7f, -4.4f)
        );
        views[BattleView.WildIntro] = Views.Sweep(
            EnemyLine.WithY(0.2f),
            new(-1.3f, 0.7f, 0.6f),
            new(-0.2f, 0.9f, 0),
            new(1, 1.3f, -0.6f)
        );

        foreach (
            var view in new[]
            {
                BattleView.Pick,
                BattleView.Single,
                BattleView.Double,
                BattleView.Skill,
                BattleView.PlayerThrow,
                BattleView.ReadyToCatch,
            }
        )
            unfitted[view] = (views[view].Object.Position, views[view].FieldOfView);

        catchingCamOriginPos = catchMonsterCam.Object.Position;
        shake.Bind(
            views[BattleView.Single],
            views[BattleView.Double],
            views[BattleView.Skill],
            views[BattleView.SingleCloseUp],
            views[BattleView.DoubleCloseUp]
        );

        var focus = new SceneObject("Close-up focus");
        closeUpFocus = focus.Add<PairFocus>();
        var root = new SceneObject("Battle cameras", darkSky = SkyVeil.Build(), focus);
        foreach (var (view, camera) in views)
            camera.Object.Name = view.ToString();
        return root.With([.. views.Values.Select(camera => camera.Object)]);
    }

    /// <summary>A view that frames one a side and more a side differently: the camera takes the pose that the field asks for as it is shown.</summary>
    VirtualCamera Framed(BattleView view, VirtualCamera single, VirtualCamera several)
    {
        poses[(view, false)] = single.Object;
        poses[(view, true)] = several.Object;
        return Views.Orbit(Vector3.Zero, 0, 0, 1, single.FieldOfView);
    }
}
