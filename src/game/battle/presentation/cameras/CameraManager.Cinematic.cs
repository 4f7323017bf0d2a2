using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

public sealed partial class CameraManager
{
    // Along the field, looking back at the caster from its foes' side: from as far as their line for
    // a large one, and nearer a small one, which from there stood small over a floor that filled the
    // lower half of the screen.
    const float FarthestCinematic = 2.6f;
    const float NearestCinematic = 1.1f;
    const float CinematicDistancePerHeight = 2;
    const float CinematicLens = 48;
    const float CinematicEndLens = 85;
    const float BackdropSetBack = 0.45f;

    /// <summary>
    /// How far up the caster it looks: to its middle, since the controls are away while it plays.
    /// Lower down, it left half the screen to an empty floor.
    /// </summary>
    const float CinematicAim = 0.55f;

    /// <summary>The wind-up is drawn out, so that there is time to see it.</summary>
    const float WindUpSpeed = 0.5f;

    /// <summary>The caster alone on a dark stage, until it lets go.</summary>
    IEnumerator<Wait> Cinematic(bool isPlayer, MonsterController caster, float timeBlend)
    {
        var camera = views[BattleView.Cinematic];
        var body = caster.Object;
        var aim = Rounds.targetMonter?.Object ?? body;
        camera.KillTweens();
        camera.FieldOfView = CinematicLens;
        camera.LookAt = body;
        camera.LookAtOffset = Vector3.UnitY * caster.Height * CinematicAim;
        float distance = Math.Clamp(
            caster.Height * CinematicDistancePerHeight,
            NearestCinematic,
            FarthestCinematic
        );
        camera.Object.Position = BattleField.InsideRoom(
            new(
                (body.Position.X + aim.Position.X) / 2,
                body.Position.Y + caster.Height * CinematicAim,
                body.Position.Z + (isPlayer ? distance : -distance)
            ),
            body.Position + camera.LookAtOffset
        );
        Show(BattleView.Cinematic, timeBlend);

        SceneObject[] buttons = [InGame.pauseBtn, InGame.counterButton, InGame.gameSpeedBtn];
        var hidden = Array.FindAll(buttons, button => button.ActiveSelf);
        Array.ForEach(hidden, button => button.SetActive(false));
        if (timeBlend > 0)
            yield return Wait.Seconds(timeBlend);

        Rounds.ShowOrHideAll(false);
        ShowBackdrop(caster);
        caster.playerAnimator.animator.Speed = WindUpSpeed;
        yield return Wait.Seconds(0.5f);
        camera.TweenFieldOfView(CinematicEndLens, 2).WithEase(Ease.InQuad);
        yield return Wait.Until(() => caster.isSpecialAtk || !caster.IsActing);

        camera.KillTweens();
        caster.playerAnimator.animator.Speed = 1;
        Rounds.ShowOrHideAll(true);
        Fx.specialSkillFx?.Destroy();
        Array.ForEach(hidden, button => button.SetActive(true));
        if (caster.IsActing)
            Show(BattleView.Skill, 0);
    }

    static void ShowBackdrop(MonsterController caster)
    {
        Fx.specialSkillFx?.Destroy();
        var backdrop = Fx.monsterSpecialSkillFx[caster.type].Instantiate(Fx).Object;
        backdrop.Position = caster.Object.Position - caster.Object.Forward * BackdropSetBack;
        backdrop.LocalScale /= 2;
        Fx.specialSkillFx = backdrop;
    }
}
