/*
 * Listens for the start of fishing, then arms three tutorial hooks on the fishing screen. The
 * hooks lead from the first hint to the fight hint and on to the win, which stops the listening
 * and advances the quest.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A guided first catch. A lost fight leaves the lesson in place for the next cast.</summary>
public sealed class Quest13FishingStep : BaseQuestStep
{
    public SceneObject? fishingPosition;

    /// <summary>
    /// Built on first read and reused; the delegate reads fishingPosition whenever it is called.
    /// </summary>
    public GuideArrow arrowTut => field ??= GuideArrow.Create(() => fishingPosition);

    public void OnStartQuest() => Hub.fishingState.SetBeginFishingCallback(OnBeginFishing);

    void OnBeginFishing()
    {
        var screen = Gui.FishingScreen;
        screen.onStartCatchFish = screen.OnShowTutFishing;
        screen.onShowStat = OnCatchFishing;
        screen.fishingMiniGame.onWinFishTut = OnWinFishingCallback;
    }

    static void OnCatchFishing()
    {
        var screen = Gui.FishingScreen;
        // The three hooks are dropped together, but the begin callback stays, so another cast arms
        // them again.
        screen.OnShowTutFightFishing(() =>
            screen.onStartCatchFish = screen.onShowStat = screen.fishingMiniGame.onWinFishTut = null
        );
    }

    void OnWinFishingCallback()
    {
        Hub.fishingState.SetBeginFishingCallback(null);
        Advance();
    }
}
