/*
 * Gives one trainer two bodies, his own and a disguise, with character pointing at whichever is in
 * play; name and look follow it. SetCanInteract swaps them, so the reveal is a swap to his own
 * body followed by a delayed challenge, and the escape hides both before the step is told.
 */
namespace Vexlor.Game.Quests;

/// <summary>A trainer in disguise, who is unmasked in a puff of smoke and leaves in another.</summary>
public sealed class NpcTrainerFollowQuest9 : NPCTrainerFollowQuest
{
    const float RevealSeconds = 1.5f;
    const float VanishSeconds = 0.25f;

    /// <summary>The talk in disguise is over. The player is still held: the step takes it from here.</summary>
    public Action? onCantInteractEvent;
    public Action? onRunawayEvent;
    public int fake_asset_id;
    public string fake_name = "";
    public SceneObject smokeParticle = null!;

    BaseController _mainCharacter = null!;
    BaseController _fakeCharacter = null!;

    public override string DisplayName => character == _fakeCharacter ? fake_name : data.name;

    public override int Look => character == _fakeCharacter ? fake_asset_id : data.asset_id;

    public override void SpawnCharacterController()
    {
        base.SpawnCharacterController();
        // The base leaves his own body in character; it is kept here because SetCanInteract later
        // repoints that field.
        _mainCharacter = character;
        _fakeCharacter = SpawnPerson(fake_asset_id);
        _fakeCharacter.Gravity = 0;
        _fakeCharacter.SetActive(false);
    }

    /// <summary>He fights only as himself.</summary>
    public override void SetCanInteract(bool val)
    {
        base.SetCanInteract(val);
        CanPassNPC = false;
        // Read before the swap, since the other body may have been left elsewhere; the new one
        // then takes over the exact place and facing.
        var (position, rotation) = (character.Object.Position, character.Object.Rotation);
        character = val ? _mainCharacter : _fakeCharacter;
        _mainCharacter.SetActive(val);
        _fakeCharacter.SetActive(!val);
        character.SetTransform(position, rotation);
        SetNameIcon();
    }

    public void DoRevealSequence()
    {
        Puff();
        // He becomes himself at once, under the smoke, while the fight waits 1.5 seconds.
        SetCanInteract(true);
        Hub.guiManager.TempDisableBottomMenu();
        Timer.Schedule(
            this,
            RevealSeconds,
            () => Challenge(canRun: !DataRuntimeManager.Instance.OtherData.TutCatch)
        );
    }

    public void DoRunAwaySequence()
    {
        Puff();
        _mainCharacter.SetActive(false);
        _fakeCharacter.SetActive(false);
        monster?.SetActive(false);
        // With both zones off, neither can start another meeting once he has vanished.
        trigger.Enabled = triggerBox.Enabled = false;
        Timer.Schedule(
            this,
            VanishSeconds,
            () =>
            {
                // The meeting ends before the event, so its listeners run with it already closed.
                EndInteractive();
                onRunawayEvent?.Invoke();
            }
        );
    }

    protected override void TalkInsteadOfFighting() =>
        ShowTalkDialogue(() => onCantInteractEvent?.Invoke());

    void Puff()
    {
        // Switching it off first lets the effect start anew when it is still on from an earlier
        // puff.
        smokeParticle.SetActive(false);
        smokeParticle.Position = character.Object.Position;
        smokeParticle.SetActive(true);
    }
}
