namespace Vexlor.Game.Quests;

/// <summary>Goes on by one stage when a scene of its template has had its time.</summary>
public sealed class IntroCutscene3DStep : BaseQuestStep
{
    /// <summary>In real seconds.</summary>
    public float timeIntro = 6;

    Routine? timer;

    public override void StartQuest()
    {
        base.StartQuest();
        timer = Timer.Schedule(this, timeIntro, Advance, update: true);
    }

    public void NextStep()
    {
        StopRoutine(timer);
        Advance();
    }
}
