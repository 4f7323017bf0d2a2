using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Glides down over the player.</summary>
public sealed class CameraQuestIntroController : CameraQuestController
{
    protected override IEnumerator<Wait> Play()
    {
        Object.Position = PlayerBody.Object.Position;
        Gui.ShowNonScreen();
        onStartCamera?.Invoke();
        yield return Glide();

        Gui.ShowHomeScreen();
        BlendSeconds = 1;
        onCompleteCamera?.Invoke();
        SetActive(false);
    }
}
