/*
 * Marks the acting monster and its target, and clears the stage around the actor. Two effects held
 * in Fx are moved by position: CreateMarkers makes them, Aim places them, ResetObj parks them
 * offstage and DestroyObj removes them. The indicator and the attack icon are instead parented to
 * the actor by HangTurnMarks, and go back to markRest through TakeBackTurnMarks.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace BattleNS;

// What shows whose turn it is, and whom it is aiming at.
public sealed partial class TurnBasedManager
{
    const float MarkerScale = 0.5f;

    public SceneObject currentMonsterIndicator = null!;
    public AtkAnimationIcon atkIconAnim = null!;

    /// <summary>Where those two wait between turns, so that they never follow a body into the pool.</summary>
    public SceneObject markRest = null!;

    public void ChangeTarget()
    {
        // Steps to the next enemy and wraps round: with two, index 1 leads to 0. A target no
        // longer in the list has index -1, which leads to the first.
        if (IsAwaitingAction)
            Aim(Enemies[(Enemies.IndexOf(targetMonter!) + 1) % Enemies.Count]);
    }

    public void ResetObj()
    {
        Fx.curMonsterTurnObj?.Position = BattleField.Offstage;
        Fx.curMonsterTargetObj?.Position = BattleField.Offstage;
    }

    public void DestroyObj()
    {
        StopAllRoutines();
        TakeBackTurnMarks();
        Fx.specialSkillFx?.Destroy();
        Fx.curMonsterTurnObj?.Destroy();
        Fx.curMonsterTargetObj?.Destroy();
        // Once these are null, later calls to ResetObj, Aim or this method pass over them.
        Fx.specialSkillFx = Fx.curMonsterTurnObj = Fx.curMonsterTargetObj = null;
    }

    /// <summary>Clears the stage of every monster but the actor, or brings them back.</summary>
    public void ShowOrHideAll(bool isShow)
    {
        foreach (var monster in Players.Concat(Enemies))
        {
            bool shows = isShow || monster == curMonster;
            monster.SkinnedMeshShowOrHideHandle(shows);
            monster.ShowShadow(shows);
        }
        // The two characters stay visible even while the other monsters are hidden.
        ShowCharacter(true);
        ResetCharacterAnim(isShow);
        if (isShow)
            return;
        curMonster?.HideMonsterCanvas();
        ResetObj();
    }

    public void ShowCharacter(bool isShow)
    {
        battleController.currentPlayer?.SetActive(isShow);
        battleController.currentEnemy?.SetActive(isShow);
    }

    public void ResetCharacterAnim(bool isShow)
    {
        if (!isShow)
            return;
        battleController.currentPlayer?.playerAnimator.OnBattleIdle();
        battleController.currentEnemy?.playerAnimator.OnBattleIdle();
    }

    void CreateMarkers()
    {
        // With one slot a side there is no target to choose, so the effects stay null and their
        // users must allow for that.
        if (battleController.Slots == 1)
            return;
        Fx.curMonsterTurnObj = Create(Fx.turnEffect);
        Fx.curMonsterTargetObj = Create(Fx.targetEffect);
        ResetObj();

        static SceneObject Create(ITemplate<Component> template)
        {
            var marker = template.Instantiate(Fx).Object;
            marker.LocalScale = new(MarkerScale);
            return marker;
        }
    }

    void Aim(MonsterController target)
    {
        targetMonter = target;
        // Without a turn effect the right-hand side is not evaluated; with one, curMonster must
        // already be set.
        Fx.curMonsterTurnObj?.Position = curMonster!.Object.Position;
        Fx.curMonsterTargetObj?.Position = target.Object.Position;
    }

    void HangTurnMarks(MonsterController actor)
    {
        currentMonsterIndicator.SetParent(actor);
        atkIconAnim.Object.SetParent(actor.monsterCanvas.turnMarkParent);
        atkIconAnim.playAnim();
    }

    /// <summary>
    /// Must run before the actor's body is pooled, or the marks would go with it.
    /// </summary>
    void TakeBackTurnMarks()
    {
        currentMonsterIndicator.SetParent(markRest);
        atkIconAnim.Object.SetParent(markRest);
    }
}
