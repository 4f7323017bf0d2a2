/*
 * Runs the part of breaking that crates and walls share. The trigger shows the break button and
 * gives it a callback, and a press starts the subclass's Break routine, which waits on Shatter and
 * keeps its own records. A subclass's template must call Assemble, which fills the fields that
 * SetIntact and Shatter use.
 */
namespace Vexlor.Game.World;

/// <summary>Blocks the way until the player stands at it and presses the break button.</summary>
public abstract class Breakable : MapObject
{
    /// <summary>
    /// Added once to the full side, not to each edge: a crate with side 0.9 gets a trigger box of
    /// 1.4.
    /// </summary>
    const float Reach = 0.5f;

    public int id;
    public SceneObject model = null!;
    public ParticleEffect effectBreakWall = null!;
    public BoxCollider colliderWall = null!;
    public TriggerPoint triggerWall = null!;

    public void OnPlayerEnterInteracting()
    {
        Home.breakingBtn.SetActive(true);
        // Replaced on each entry, so the button breaks whichever object was entered last.
        Home.breakingCallback = () => StartRoutine(Break());
    }

    public void OnPlayerExitInteracting() => Home.breakingBtn.SetActive(false);

    protected SceneObject Assemble(string look, float side, Color pieces) =>
        new(
            GetType().Name,
            model = WorldProps.Model(look).Object.Turned(yaw: 180),
            effectBreakWall = ParticleEffect.Create(
                WorldEffects.Shatter(pieces),
                playOnEnable: false
            ),
            colliderWall = WorldProps.Blocker(side, side),
            triggerWall = TriggerPoint.Box(
                side + Reach,
                side + Reach,
                OnPlayerEnterInteracting,
                OnPlayerExitInteracting,
                hearsVehicles: true
            )
        );

    protected abstract IEnumerator<Wait> Break();

    protected void SetIntact(bool isIntact)
    {
        model.SetActive(isIntact);
        colliderWall.SetActive(isIntact);
        triggerWall.SetActive(isIntact);
    }

    /// <summary>The player stands still, with the screen cleared, while the pieces fly.</summary>
    protected IEnumerator<Wait> Shatter(float seconds)
    {
        // Hides the button first, so that a second press cannot start another Break during the
        // wait.
        OnPlayerExitInteracting();
        Hub.player.SetBonusSpeed(0);
        Home.ShowMainPanel(false);
        Hub.guiManager.TempDisableBottomMenu();
        SetIntact(false);
        effectBreakWall.Play();
        AudioManager.Instance.PlaySoundCollide();
        yield return Wait.Seconds(seconds);

        // Speed, panel and menu come back only here, so a subclass must wait for this whole
        // routine before it despawns itself.
        Hub.player.SetBonusSpeed(1);
        Home.ShowMainPanel(true);
        Hub.guiManager.ResumeBottomMenu();
    }
}
