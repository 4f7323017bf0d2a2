/*
 * Shows the main map, starts the world music and plays a cutscene, whose end advances the quest.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A first look at the home town.</summary>
public sealed class IntroCityCutSceneQuestStep : BaseQuestStep
{
    public TimelinePlayer playableDirector = null!;
    public Timeline timeline = null!;

    public override void StartQuest()
    {
        base.StartQuest();
        Hub.worldMapController.ShowMainMap();
        PlayWorldMusic();
        // A finished step still sets up the map and music, but does not replay the scene.
        if (!IsComplete)
            playableDirector.Play(timeline);
    }

    public void OnEvent_CompleteCutscene() => Advance();
}
