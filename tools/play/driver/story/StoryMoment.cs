/*
 * Labels the present moment with the story's position and what holds the player's attention, so
 * that StoryPlayer can tell new moments from old and match them against its restart pattern.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>Names the turns of the story: a stage, and what has the player's attention in it.</summary>
static class StoryMoment
{
    public static string Now()
    {
        var (quest, step, stage) = StoryCheckpoints.Progress;
        return $"{quest:00}.{step}.{stage} {Attention()}";
    }

    /// <summary>
    /// The first match wins: a battle hides a hand or a talk, and "scene" is left for unrest that
    /// nothing above explains.
    /// </summary>
    static string Attention() =>
        Battles.IsOn ? InBattle()
        : Gui.collectionPopup.IsRunning ? "reward"
        : Gui.tutBase.targetButton is { } button ? $"hand on {button.Name}"
        : Meetings.Bark.IsTalking ? "talk"
        : !IsCalm ? "scene"
        : Whereabouts.IsSurfing ? "surfing"
        : MapAddress.OfPlayer is { IsIndoors: true } room ? $"room {room.Building}.{room.Floor}"
        : $"world {Whereabouts.currentWorldID}";

    static string InBattle() => StoryPlayer.IsFightOver ? "result" : "battle";
}
