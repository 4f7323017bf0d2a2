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

    [Fact]
    public void Mum_is_in_the_yard_or_at_home_never_both() =>
        Playthrough.Once(game =>
        {
            const int Home = 0;
            const int Resident = 100;
            static bool MumIsIn() =>
                GameplaySceneManager
                    .Instance.worldMapController.indoorMapController.GetNpcControllerWithID(
                        Resident
                    )!
                    .VISIBLE;

            game.EnterWorld(quest: 1).EnterBuilding(Home);
            Assert.False(MumIsIn());

            game.FollowStoryTo(quest: 2).EnterBuilding(Home);
            Assert.True(MumIsIn());
        });
}
