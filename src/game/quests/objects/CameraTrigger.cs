/*
 * Plays its camera's scene when the base trigger calls OnReached, passing CutSceneAction to the
 * fade as its start callback rather than running it directly.
 */
namespace Vexlor.Game.Quests;

/// <summary>Starts a scene behind a fade.</summary>
public abstract class CameraTrigger<TCamera> : QuestTrigger
    where TCamera : CameraQuestController
{
    public TCamera camera = null!;

    public void CutSceneAction()
    {
        camera.SetActive(true);
        camera.PlayCamera();
    }

    protected override void OnReached() =>
        SingletonSceneManager.Instance.DoCustomAsyncOperationFade(null, onStart: CutSceneAction);
}
