/*
 * Checks the player's own records without a running game: how players are classed, how the story
 * moves on, and what the bag does with stacks and rented gear. The story and bag tests build up
 * state call by call, so their steps can't be reordered.
 */
namespace Vexlor.Game.Tests;

public class PlayerRecordTests
{
    /// <summary>
    /// Money decides first: 4.99 gives UserIAP1 and 5 gives UserIAP2 whatever the adverts. Without
    /// it either count can lift the class, so 5 in a day or 16 in all is enough to leave UserFree.
    /// </summary>
    [Theory]
    [InlineData(4, 15, 0, UserType.UserFree)]
    [InlineData(3, 16, 0, UserType.UserReward1)]
    [InlineData(5, 5, 0, UserType.UserReward1)]
    [InlineData(9, 30, 0, UserType.UserReward2)]
    [InlineData(10, 10, 0, UserType.UserReward2)]
    [InlineData(12, 40, 4.99f, UserType.UserIAP1)]
    [InlineData(0, 0, 5, UserType.UserIAP2)]
    public void Players_are_classed_by_money_and_then_by_adverts(
        int daily,
        int total,
        float spent,
        UserType expected
    ) =>
        Assert.Equal(
            expected,
            new UserOffer
            {
                dailyRewardCount = daily,
                totalRewardCount = total,
                moneySpent = spent,
            }.UserClassify()
        );

    [Fact]
    public void The_story_steps_through_its_last_quest_and_ends()
    {
        var story = new UserQuestDataRuntime();
        var quest = story.GetCurrentMainQuest(2)!;
        quest.questStep.questStepDigits = [true];

        // False means the quest still has a step to go; the finished step also drops its digits.
        Assert.False(story.CompleteCurrentMainQuestStep(2));
        Assert.Empty(quest.questStep.questStepDigits);
        Assert.True(story.CompleteCurrentMainQuestStep(2));
        Assert.True(story.CompleteCurrentMainQuest(2));
        Assert.Equal(1, story.GetCurrentMainQuest(2)!.questId);
        Assert.False(story.CompleteCurrentMainQuest(2));

        Assert.Null(story.GetCurrentMainQuest(2));
        Assert.Equal(
            [true, true],
            story.listMainQuestDataCompleteRuntime.Select(begun => begun.isCompleted)
        );
    }

    [Fact]
    public void A_stack_never_goes_below_nothing()
    {
        var bag = new UserBagDataRuntime();
        bag.AddItem(70, 3);
        bag.AddItem(71, 2);
        bag.AddItem(70, -5);
        bag.AddItem(71, -1);
        bag.AddItem(72, -5);

        // 3 - 5 removes stack 70 rather than leaving 0 or -2, 2 - 1 leaves 71 with 1, and taking
        // from the absent 72 adds no entry.
        Assert.Equal([(71, 1)], bag.itemDatas.Select(stack => (stack.Id, stack.Count)));
    }

    [Fact]
    public void Rentals_add_up_and_a_permanent_piece_stays_permanent()
    {
        var bag = new UserBagDataRuntime();
        bag.AddEquipment(20, true, TimeSpan.FromMinutes(60));
        var firstExpiry = bag.GetEquipment(20)!.GetExpiredDate();
        bag.AddEquipment(20, true, TimeSpan.FromMinutes(30));
        Assert.Equal(
            firstExpiry.AddMinutes(30),
            Assert.Single(bag.exipredEquipmentDatas).GetExpiredDate()
        );
        Assert.False(bag.IsOwnEquipment(20));

        // Getting the piece for good ends its rental, and the rental added afterwards leaves no
        // entry.
        bag.AddEquipment(20);
        bag.AddEquipment(20, true, TimeSpan.FromMinutes(30));
        Assert.True(bag.IsOwnEquipment(20));
        Assert.Empty(bag.exipredEquipmentDatas);
    }
}
