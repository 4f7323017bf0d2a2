namespace Vexlor.Game.Quests;

/// <summary>A short scene played in the world.</summary>
public interface ICameraQuest
{
    void PlayCamera();
}
