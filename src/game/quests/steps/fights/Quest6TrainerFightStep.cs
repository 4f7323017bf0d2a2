/*
 * Takes its talk and its battle unchanged from the shared trainer step.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest6TrainerFightStep : QuestFightTrainer;
