using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The mark that bobs over the story's next stop. It keeps out of talks and cut-scenes.</summary>
public sealed class QuestBeacon(SceneObject sign) : Component
{
    const float Height = 3.7f;

    public static readonly Template<OffscreenMarker> Marker = new(_ =>
    {
        var sign = new Canvas(CanvasSpace.Billboard, Kit.Icon("npc/quest", 84).Bobbing()).At(
            0,
            Height,
            0
        );
        return new SceneObject("Quest marker", sign).Add(new QuestBeacon(sign)).Object;
    });

    protected override void OnFrame() =>
        sign.SetActive(
            Hub.canBattle && Gui.HomeScreen is { IsRunning: true } && !Gui.dontClickPanel.ActiveSelf
        );
}
