using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The mark that bobs over the story's next stop. It keeps out of talks and cut-scenes.</summary>
public sealed class QuestBeacon(SceneObject sign) : Component
{
    const float OverPlace = 2.4f;

    /// <summary>Leaves room for a name.</summary>
    const float OverHead = 2.1f;

    public static readonly Template<OffscreenMarker> Marker = new(_ =>
    {
        var icon = Kit.Icon("npc/quest", 84).Bobbing();
        var sign = new Canvas(CanvasSpace.Billboard, icon);
        // Half a mark peeking out from under the tracker reads as a fault; the person under it shows.
        SignClearance.For(sign, icon, givesWayToPlaces: false);
        return new SceneObject("Quest marker", sign).Add(new QuestBeacon(sign)).Object;
    });

    public void HoverOver(SceneObject target) =>
        sign.At(0, target.GetInChildren<ModelRenderer>()?.Height + OverHead ?? OverPlace, 0);

    protected override void OnFrame() =>
        sign.SetActive(
            Hub.canBattle && Gui.HomeScreen is { IsRunning: true } && !Gui.dontClickPanel.ActiveSelf
        );
}
