using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The player can only watch as a legend is put in chains.</summary>
public sealed class Quest15DrStepCatchMonsterLegend : BaseQuestStep
{
    /// <summary>In real seconds.</summary>
    public float timeIntro = 4;
    public SceneObject chainObject = null!;

    public void PlayCatchMonsterSequence()
    {
        HoldPlayer(true);
        chainObject.SetActive(true);
        Timer.Schedule(
            this,
            timeIntro,
            () =>
            {
                HoldPlayer(false);
                Advance();
            },
            update: true
        );
    }
}
