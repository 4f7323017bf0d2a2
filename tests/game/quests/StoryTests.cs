using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Tests;

public class StoryTests
{
    /// <summary>Building a step looks up each of its places and lines.</summary>
    [Fact]
    public void Every_step_can_be_built_and_has_its_texts() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            for (int id = 0; id < Catalogue.TotalMainQuest; id++)
            {
                var quest = Catalogue.Definition(id);
                foreach (var (index, step) in quest.questStepDataConfigs.Index())
                {
                    Assert.NotEmpty(step.assetReference.Load().Build().progressComponents);
                    Assert.DoesNotContain(
                        "??????",
                        quest.Title
                            + quest.Description
                            + quest.StepTitle(index)
                            + quest.StepDescription(index)
                    );
                }
            }
        });
}
