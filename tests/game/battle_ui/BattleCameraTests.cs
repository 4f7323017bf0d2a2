using Vexlor.Content;
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>What the battle's camera shows of the monsters as blows, throws and faints play.</summary>
public class BattleCameraTests
{
    /// <summary>
    /// At the blow, the struck monster stood with its tail off the screen's edge, or the striker as it
    /// lunged: seen in perspective, a body's depth takes more of the width than its breadth alone.
    /// </summary>
    [Fact]
    public void The_close_up_of_a_blow_shows_striker_and_struck_whole_as_it_plays() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 8));
            game.StartWildBattle(Water, 4).FightUntilPlayersTurn();
            var (_, cuts) = CutsInView(
                game,
                BattleView.SingleCloseUp,
                body => body.X < 0 || body.Max.X > Screen.Size.X
            );
            Assert.Empty(cuts.Distinct().Take(3));
        });

    /// <summary>
    /// Drawn back for the pair, the close-up of a blow two a side took in half of the striker's partner,
    /// its face split by the screen's edge.
    /// </summary>
    [Fact]
    public void In_the_close_up_of_a_double_every_other_monster_is_whole_or_out_of_the_picture() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 60), (Water, 60));
            game.StartTrainerBattle([(Grass, 58), (Fire, 58)], isDouble: true);
            var (closeUps, cuts) = CutsInView(
                game,
                BattleView.DoubleCloseUp,
                body =>
                    body.X < 0 != body.Max.X < 0
                    || body.X > Screen.Size.X != body.Max.X > Screen.Size.X
            );
            Assert.True(closeUps > 0);
            Assert.Empty(cuts.Distinct().Take(3));
        });

    /// <summary>
    /// In the view of the field, the player's Vesperlume, seen from the side, had its near wing and its lantern cut
    /// by the window's left edge. So did the skill's view, and the player's throw a foe's wing.
    /// </summary>
    [Fact]
    public void A_winged_monster_stands_whole_in_every_view_of_the_field() =>
        Playthrough.Once(game =>
        {
            const int Vesperlume = 40;
            game.EnterWorld().BringTeam((Fire, Vesperlume), (Fire, Vesperlume));
            game.StartTrainerBattle([(Fire, Vesperlume), (Fire, Vesperlume)]);
            var cuts = CutsInFieldViews(
                game,
                [BattleView.Single, BattleView.PlayerThrow],
                (monster, view, seen) =>
                    (view != BattleView.PlayerThrow || monster.IsEnemy)
                    && (seen.Min.X < 0 || seen.Max.X > 1)
            );
            Assert.Empty(cuts.Distinct().Take(3));
        });

    /// <summary>
    /// Two a side in the Ember Gym, Nimbalena came out of the player's ball half beyond the window's right edge,
    /// her tail and fins cut: the throw's view kept only the foes whole. Every view of the field shows each
    /// Vexlor whole, or else out of the picture, and the plates apart: opened to take her in, the view drew the
    /// foes and their plates together.
    /// </summary>
    [Fact]
    public void Two_a_side_every_Vexlor_stands_whole_or_out_of_every_view_of_the_field() =>
        Playthrough.Once(game =>
        {
            const int Dribblet = 4;
            const int Turretclaw = 12;
            const int Jalagecko = 25;
            game.EnterWorld().BringTeam((Water, 39), (Dribblet, 5));
            game.StartTrainerBattle(
                [(Jalagecko, 19), (Turretclaw, 18)],
                isDouble: true,
                arena: Arenas.EmberGym
            );
            var cuts = CutsInFieldViews(
                game,
                [BattleView.Double, BattleView.PlayerThrow, BattleView.EnemyThrow],
                (_, _, seen) =>
                    seen.Min.X < 0 != seen.Max.X < 0 || seen.Min.X > 1 != seen.Max.X > 1,
                platesApart: true
            );
            Assert.Empty(cuts.Distinct().Take(3));
        });

    /// <summary>
    /// Fights the battle out, and lists the monsters that <paramref name="isCut"/> finds cut, as each is seen in the
    /// picture, from 0 to 1 across, in the <paramref name="views"/> of the field, once a view has blended in and
    /// while nobody moves from their place; and, with <paramref name="platesApart"/>, any two plates laid over each
    /// other.
    /// </summary>
    static List<string> CutsInFieldViews(
        Driver game,
        BattleView[] views,
        Func<MonsterController, BattleView, Rect, bool> isCut,
        bool platesApart = false
    )
    {
        var cuts = new List<string>();
        var (view, since) = (BattleView.None, 0f);
        void Watch()
        {
            if (Director.Current != view)
                (view, since) = (Director.Current, Time.Seconds);
            if (
                Time.Seconds - since < 0.6f
                || !views.Contains(view)
                || Rounds.curMonster is { IsActing: true }
            )
                return;
            foreach (var monster in Teams.GetSelectedMonster())
            {
                var skin = monster.Object.GetInChildren<ModelRenderer>()!;
                if (!skin.Object.ActiveInHierarchy)
                    continue;
                skin.FinishMesh();
                if (skin.SeenBy(Camera.Main!) is { } seen && isCut(monster, view, seen))
                    cuts.Add($"{monster.MonsterName} {seen} in {view}");
            }
            var plates = MonsterCanvas.Plates.ToArray();
            for (int one = 0; platesApart && one < plates.Length; one++)
            {
                foreach (var other in plates[(one + 1)..])
                {
                    if (
                        plates[one].Left < other.Right
                        && other.Left < plates[one].Right
                        && plates[one].Foot < other.Top
                        && other.Foot < plates[one].Top
                    )
                        cuts.Add($"{plates[one]} over {other} in {view}");
                }
            }
        }
        game.FrameEnded += Watch;
        game.FightUntil(() => Battles.IsDecided, usesSkills: false);
        game.FrameEnded -= Watch;
        return cuts;
    }

    /// <summary>
    /// As the foe sends its next monster in, a long one of the player's stood at the window's edge, only its face
    /// and a fin in the picture: the foe's throw shows each of the player's whole or not at all.
    /// </summary>
    [Fact]
    public void The_foe_s_throw_shows_the_player_s_long_monster_whole_or_not_at_all() =>
        Playthrough.Once(game =>
        {
            const int Pluggle = 15;
            const int Filabee = 6;
            game.EnterWorld().BringTeam((Water, 36));
            game.StartTrainerBattle([(Pluggle, 18), (Filabee, 18)], arena: Arenas.Beach);
            var (throws, cuts) = CutsInView(
                game,
                BattleView.EnemyThrow,
                body =>
                    body.X < 0 != body.Max.X < 0
                    || body.X > Screen.Size.X != body.Max.X > Screen.Size.X
            );
            Assert.True(throws > 0);
            Assert.Empty(cuts.Distinct().Take(3));
        });

    /// <summary>
    /// Fights the battle out, and lists the monsters in play that <paramref name="isCut"/> finds cut by the
    /// picture's edge in <paramref name="view"/>, once it has blended in.
    /// </summary>
    static (int Frames, List<string> Cuts) CutsInView(
        Driver game,
        BattleView view,
        Func<Rect, bool> isCut
    )
    {
        var (closeUps, cuts) = (0, new List<string>());
        float since = float.MaxValue;
        void Watch()
        {
            if (Director.Current != view)
            {
                since = float.MaxValue;
                return;
            }
            since = Math.Min(since, Time.Seconds);
            if (Time.Seconds - since < 0.3f)
                return;
            closeUps++;
            foreach (var monster in Teams.GetSelectedMonster())
            {
                var body = OnScreen(monster, inner: 0.9f);
                if (isCut(body))
                    cuts.Add($"{monster.MonsterName} {body}");
            }
        }
        game.FrameEnded += Watch;
        game.FightUntil(() => Battles.IsDecided, usesSkills: false);
        game.FrameEnded -= Watch;
        return (closeUps, cuts);
    }

    /// <summary>Felled while the camera looked at the foes' side, a monster was gone when the view came back.</summary>
    [Fact]
    public void A_monster_that_faints_out_of_the_picture_is_brought_into_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 30), (Water, 30));
            game.StartTrainerBattle([(Fire, 30), (Fire, 30)], isDouble: true)
                .FightUntilPlayersTurn();
            Director.EnemyThrowBallCamera(0);
            game.Frames(3);
            var unseen = Teams.allSelectedPlayerMonster.Find(monster =>
                !SteadySize.IsInSight(monster.Object.Position + Vector3.UnitY * monster.Height / 2)
            );
            Assert.NotNull(unseen);

            unseen.ChangeCurHP(-unseen.healthStat * 2);
            game.Wait(0.6f);
            Assert.True(
                SteadySize.IsInSight(unseen.Object.Position + Vector3.UnitY * unseen.Height / 2),
                $"{unseen.MonsterName} fell out of the picture, in {Director.Current}"
            );
        });
}
