using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Tests;

public class StoryTests
{
    const int StrongLevel = 45;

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

    /// <summary>The game is closed in the very frame in which each stage is counted, whatever is still on screen.</summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(3, 6, 0)]
    [InlineData(6, 9, 1)]
    [InlineData(9, 12, 1)]
    public void The_story_goes_on_after_a_restart_in_every_stage(int from, int to, int badges)
    {
        using var player = new Playthrough();
        int quest = from;
        player.Launch(game => Begin(game, from));
        while (quest < to)
        {
            player.Launch(game =>
            {
                game.Until(() => QuestHandler.CurrentStep is { IsRunning: true }, seconds: 60);
                var resumed = StoryCheckpoints.Progress;
                game.FollowStory(() => StoryCheckpoints.Progress != resumed);
                quest = StoryCheckpoints.Progress.Quest;
            });
        }

        player.Launch(game =>
        {
            game.EnterWorld();
            Assert.Equal(badges, User.Bag.BadgesCount);
            Assert.Equal(from == 3 ? 1 : 0, User.Bag.GetItemAmt(ItemIds.Orb));
        });
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(3, 0, 1)]
    [InlineData(4, 1, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(8, 2, 0)]
    [InlineData(10, 0, 0)]
    public void A_lost_story_battle_can_be_fought_again(int quest, int step, int stage) =>
        Playthrough.Once(game =>
        {
            game.EnterStory(
                (quest, step, stage),
                Near(quest),
                level: 0,
                prepare: _ => SendWeakling()
            );
            game.FollowStory(() => Battles.IsOn).PlayBattle(usesSkills: false);
            Assert.False(Hub.battleState.isWin);
            game.LeaveBattle().FollowStory(() => IsCalm).Wait(3);
            Assert.Equal(
                (quest, step),
                (StoryCheckpoints.Progress.Quest, StoryCheckpoints.Progress.Step)
            );

            var lostAt = StoryCheckpoints.Progress;
            game.BringTeam((SpeciesIds.FireStarter, StrongLevel));
            game.FollowStory(() => StoryCheckpoints.Progress != lostAt);
        });

    static Spot Near(int quest) =>
        quest switch
        {
            1 => Vale.Square,
            3 or 4 => Vale.Meadow.Moved(2.5f, -4.5f),
            5 => Vale.FarmBridge.Moved(-4, 0),
            8 => Vale.GymYard,
            _ => Coast.Lighthouse,
        };

    static void SendWeakling()
    {
        const int Spoolet = 0;
        var weakling = User.AddMonster(Spoolet, 0, rank: 0)!;
        User.savedLineUpData = [new() { id = weakling.id, uniqueId = weakling.uniqueID }];
    }

    static void Begin(Driver game, int quest)
    {
        if (quest == 0)
            game.Until(() => game.CanTap("Next panel"), seconds: 60);
        else
            game.EnterStory(
                (quest, 0, 0),
                quest == 9 ? Vale.GymYard.Moved(0, -2.4f) : null,
                StrongLevel
            );
    }
}
