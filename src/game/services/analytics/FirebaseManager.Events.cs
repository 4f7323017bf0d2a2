using static Vexlor.Game.Services.EventParameter;

namespace Vexlor.Game.Services;

public sealed partial class FirebaseManager
{
    public int MinigameUnlockIndex
    {
        get => Preferences.GetInt("c_minigame_unlock");
        set => Preferences.SetInt("c_minigame_unlock", value);
    }

    public void Event_Interact(string eventName, int id) =>
        Report(eventName, new("Opponent", id), Padded("Day", firebaseCached.dayPlay));

    public void Event_StartQuest(int id, int step)
    {
        if (id >= 0 && step >= 0)
            ReportWithAdverts(QuestEvent(id, step));
    }

    public void Event_EndQuest(int id, int step)
    {
        if (id >= 0 && step >= 0)
            Report(QuestEvent(id, step));
    }

    public void Event_EarnVirtualCurrency(string type, int value, string placement) =>
        ReportBalance("placementEarn", type, value, placement);

    public void Event_SpendVirtualCurrency(string type, int value, string placement) =>
        ReportBalance("PlacementSpend", type, value, placement);

    public void Event_EarnItem(string type, int value, string placement) =>
        Event_EarnVirtualCurrency(type, value, placement);

    public void Event_FishingInteract()
    {
        Report("Fishing_Interact", Padded("LevelFishing", firebaseCached.levelFishing++));
        SaveCachedCheckpoint();
    }

    public void Event_ClickChooseMinigame(string name) =>
        Report("Click_Choose_MiniGame", new EventParameter("name_minigame", name));

    public void Event_UnlockMinigame(string name) =>
        Report(
            "Unlock_Minigame",
            new("name_minigame", name),
            Padded("unlock_index", MinigameUnlockIndex++)
        );

    public void Event_MonsterRaceStart(int level) => ReportRace("Race_Start", level);

    public void Event_MonsterRaceWin(int level) => ReportRace("Race_Win", level);

    public void Event_MonsterRaceLose(int level) => ReportRace("Race_Lose", level);

    public void Event_MonsterRaceRevive(int level) => ReportRace("Race_Revive", level);

    public void Event_MonsterRaceXClaim(int level) => ReportRace("Race_Xclaim", level);

    public void Event_MonsterRaceDie(int level) => ReportRace("Race_Die", level);

    public void Event_Monopoly(int dice, int point) =>
        ReportWithAdverts("monopolyDice", new("diceValue", dice), new("pointMonopoly", point));

    public void Event_Gacha(int dice, int point) => Event_Monopoly(dice, point);

    public void Event_MinigameFishing(int level, string eventName)
    {
        Report(eventName, new EventParameter("levelFishing", $"{level:D3}"));
        Log.Warning($"{eventName}{level}");
    }

    public void Event_MinigameDigging(int level, string eventName)
    {
        Report(eventName, Padded("numberMining", level));
        Log.Warning($"{eventName}{level}");
    }

    static string QuestEvent(int id, int step) => $"Quest_Start_{id:D2}_{step:D2}";

    void ReportRace(string name, int level) =>
        Report(name, new EventParameter("levelRace", $"{level:D3}"));

    void ReportBalance(string placementName, string type, int value, string placement) =>
        Send(
            $"Earn_{type}",
            [new(placementName + type, placement), .. Common, Padded("value", value)]
        );

    void ReportWithAdverts(string name, params EventParameter[] details) =>
        Send(
            name,
            [
                Padded("intersCount", firebaseCached.totalInters),
                Padded("rewardCount", firebaseCached.totalRewarded),
                .. Common,
                .. details,
            ]
        );
}
