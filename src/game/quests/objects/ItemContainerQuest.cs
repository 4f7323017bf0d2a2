namespace Vexlor.Game.Quests;

/// <summary>Holds pick-ups or props, so that a stage can switch them together.</summary>
public sealed class ItemContainerQuest : GameObjectQuest;
