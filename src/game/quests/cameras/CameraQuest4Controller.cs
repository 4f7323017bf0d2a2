using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Looks away at something for four seconds, and comes back behind a fade.</summary>
public sealed class CameraQuest4Controller : CameraQuestController
{
    protected override IEnumerator<Wait> Play()
    {
        Hub.cameraController.TurnOffCamera();
        Gui.HideGUI();
        OffscreenMarkersCameraScript.Allow(false);
        float usualBlend = BlendSeconds;
        BlendSeconds = 2;
        yield return Wait.Seconds(4);

        SingletonSceneManager.Instance.DoFadeIn(() => ComeBack(usualBlend), 0.75f);
    }

    void ComeBack(float usualBlend)
    {
        Gui.ShowGUI();
        OffscreenMarkersCameraScript.Allow(true);
        Hub.cameraController.SetBasicCamera(0);
        SetActive(false);
        onCompleteCamera?.Invoke();

        // The cut is made at the end of this frame, and must not take the usual blend.
        SingletonSceneManager.Instance.DoFadeOut(() => BlendSeconds = usualBlend);
    }
}
