namespace Vexlor.API;

/// <summary>The events' quests. A quest's id on the server is its value here plus one.</summary>
public enum MonopolyQuestType
{
    quest_login,
    quest_apple,
    quest_tall_npc,
    quest_mini_game,
    quest_fishing,
    quest_upgrade_monster,
    quest_attack_monster,
    quest_battle_trainer,
    quest_catch_monster,
    quest_pvp,
}
