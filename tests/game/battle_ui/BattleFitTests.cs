using Vexlor.Content;
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests.BattleUI;

public class BattleFitTests
{
    const int Dribblet = 4;
    const int Turretclaw = 12;
    const int Jalagecko = 25;

    /// <summary>
    /// Two a side in the Ember Gym, Nimbalena came out of the player's ball half beyond the window's right edge,
    /// her tail and fins cut: the throw's view kept only the foes whole. Every view of the field shows each
    /// Vexlor whole, or else out of the picture, and the plates apart: opened to take her in, the view drew the foes
    /// and their plates together.
    /// </summary>
    [Fact]
    public void Two_a_side_every_Vexlor_stands_whole_or_out_of_the_picture_and_the_plates_apart() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((SpeciesIds.WaterStarter, 39), (Dribblet, 5));
            game.StartTrainerBattle(
                [(Jalagecko, 19), (Turretclaw, 18)],
                isDouble: true,
                arena: Arenas.EmberGym
            );
            var cuts = new List<string>();
            var (view, since) = (BattleView.None, 0f);
            void Watch()
            {
                if (Director.Current != view)
                    (view, since) = (Director.Current, Time.Seconds);
                if (
                    Time.Seconds - since < 0.6f
                    || view
                        is not (
                            BattleView.Double
                            or BattleView.Single
                            or BattleView.PlayerThrow
                            or BattleView.EnemyThrow
                        )
                )
                    return;
                var plates = MonsterCanvas.Plates.ToArray();
                foreach (var (one, at) in plates.Select((plate, at) => (plate, at)))
                foreach (var other in plates[(at + 1)..])
                {
                    if (
                        one.Left < other.Right
                        && other.Left < one.Right
                        && one.Foot < other.Top
                        && other.Foot < one.Top
                    )
                        cuts.Add(
                            $"plates in {view} at {Time.Seconds - since:0.0} s, {one.Left:0} to {one.Right:0} up {one.Foot:0} to {one.Top:0} over {other.Left:0} to {other.Right:0} up {other.Foot:0} to {other.Top:0}"
                        );
                }
                foreach (var monster in Teams.GetSelectedMonster())
                {
                    var skin = monster.Object.GetInChildren<ModelRenderer>()!;
                    if (!skin.Object.ActiveInHierarchy)
                        continue;
                    skin.FinishMesh();
                    if (
                        skin.SeenBy(Camera.Main!) is { } seen
                        && (seen.Min.X < 0 != seen.Max.X < 0 || seen.Min.X > 1 != seen.Max.X > 1)
                    )
                        cuts.Add(
                            $"{monster.MonsterName} in {view} at {Time.Seconds - since:0.0} s, {seen.Min.X:0.00} to {seen.Max.X:0.00}"
                        );
                }
            }
            game.FrameEnded += Watch;
            game.FightUntil(() => Battles.IsDecided, usesSkills: false);
            game.FrameEnded -= Watch;
            Assert.True(cuts.Count == 0, $"{cuts.Count}: " + string.Join("\n", cuts.Take(3).Concat(cuts.TakeLast(2))));
        });
}
