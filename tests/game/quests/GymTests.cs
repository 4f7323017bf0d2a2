using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Tests;

public class GymTests
{
    /// <summary>A lost battle sends the player out to be healed; the gym lets them back in to try again.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_who_loses_in_the_ember_gym_comes_back_and_wins_the_badge(int step) =>
        Playthrough.Once(game =>
        {
            game.EnterStory((11, step, 0), level: 3);
            game.FollowStory(() => Battles.IsOn).PlayBattle();
            Assert.False(Hub.battleState.isWin);

            game.LeaveBattle().ReadDialogue();
            foreach (var monster in User.unlockedMonsters)
                monster.level = 60;
            game.FollowStoryTo(12);
        });
}
