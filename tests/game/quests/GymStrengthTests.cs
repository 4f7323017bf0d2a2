using Vexlor.Content;

namespace Vexlor.Game.Tests;

/// <summary>
/// Each gym fought many times over by a plain player, with the team that the story has given them by
/// then. Trainer battles pay no levels, so a gym that is out of reach stays out of reach.
/// </summary>
public class GymStrengthTests
{
    const int LeaderBattles = 16;
    const int UnfedBattles = 8;
    const int TrainerBattles = 10;

    /// <summary>
    /// The team as the story leaves a player at the gym's door (species, level as seen, rank; the starter
    /// first), with the apples and coins that its last quests paid. Most times the leader falls once they
    /// are spent as the lessons teach, now and then even if they are not; and her trainers fall more easily
    /// than she does.
    /// </summary>
    [Theory]
    [InlineData(8, "2 16 1, 4 12 0, 3 12 0", 411, 933, 8, 1)]
    [InlineData(8, "16 15 1, 3 12 0, 5 12 0", 398, 1110, 8, 0)]
    [InlineData(11, "10 22 1, 3 19 0, 1 19 0, 11 19 0", 363, 3121, 3, 1)]
    [InlineData(11, "16 23 1, 7 20 0, 5 19 0, 3 19 0", 440, 3188, 5, 1)]
    public void A_fed_team_beats_the_leader_most_times_and_her_trainers_more_often(
        int quest,
        string team,
        int apples,
        int coins,
        int fewestWins,
        int fewestUnfedWins
    )
    {
        var trials = new List<Trial>();
        string fedTeam = "";
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                quest: quest,
                prepare: data => Bring(data.UserData, team, badges: quest > 8 ? 1 : 0)
            );
            var cast = quest == 8 ? Petalrise.MeadowGym : Pearlwind.EmberGym;
            var leader = cast.Leader.Who.With(cast.Leader.Team);
            trials.Add(game.Fight(leader, UnfedBattles));

            // What those wins paid is not the story's to spend.
            Pay(StoryWorld.User, apples, coins);
            game.SpendOnTeam();
            fedTeam = string.Join(
                ", ",
                StoryWorld.User.unlockedMonsters.Select(each =>
                    $"{each.Look().Name} {each.level + 1}"
                )
            );
            trials.Add(game.Fight(leader, LeaderBattles));
            foreach (var (who, rivals) in new[] { cast.First, cast.Second })
                trials.Add(game.Fight(who.With(rivals), TrainerBattles));
        });

        string all = $"{string.Join("; ", trials)}; fed, the team was {fedTeam}";
        var (unfed, fed) = (trials[0], trials[1]);
        Assert.True(fed.Wins >= fewestWins, all);
        Assert.True(unfed.Wins >= fewestUnfedWins && unfed.Wins < unfed.Battles, all);
        Assert.True(
            trials[2..].Sum(trainer => trainer.Wins) >= fed.WinRate * 2 * TrainerBattles,
            all
        );
    }

    static void Bring(UserDataRuntime user, string team, int badges)
    {
        user.unlockedMonsters.Clear();
        user.Bag.badges = [.. Enumerable.Range(0, badges)];
        foreach (var member in team.Split(", "))
        {
            int[] figures = [.. member.Split(' ').Select(int.Parse)];
            var (species, level, rank) = (figures[0], figures[1], figures[2]);
            user.CurrentMonsterFollow = user.AddMonster(species, level - 1, rank)!.uniqueID;
        }
        user.FirstMonsterFollow = int.Parse(team.Split(' ')[0]);
    }

    static void Pay(UserDataRuntime user, int apples, int coins)
    {
        user.AddFood(apples - user.Food, "");
        user.AddCoin(coins - user.Coin, "");
    }
}
