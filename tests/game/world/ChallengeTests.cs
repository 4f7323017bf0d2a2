/*
 * Breaks a guarded crate open, leaves its monster unfought and checks, through crates read afresh
 * from the indoor map, that both outlast a trip off the floor and that the crate goes for good
 * once the battle is won.
 */
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

public class ChallengeTests
{
    static IEnumerable<BreakableChest> Crates =>
        Hub.worldMapController.indoorMapController.Placed<BreakableChest>();

    [Fact]
    public void The_monster_in_a_crate_stays_until_it_is_beaten() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().TravelBy(Door);
            Saved.UserData.CanBreaking = true;
            // With battles off, the player can break the crate and walk away before its monster
            // starts a fight.
            Hub.canBattle = false;
            game.StandAt(GuardedCrate - 0.9f * Vector3.UnitZ)
                .Tap("Action_Break")
                .Wait(1.2f)
                .StandAt(Stairs - 2 * Vector3.UnitZ);
            Hub.canBattle = true;
            // Away and back, so the floor is entered again with the monster still unbeaten.
            game.TravelBy(Stairs).TravelBy(Stairs);
            var crate = Crates.Single(crate => crate.id == 2);
            Assert.True(crate.npcBreakableChest!.Body.IsRunning && !crate.model.ActiveSelf);

            Saved.UserData.unlockedMonsters[0].level = 60;
            game.Walk(GuardedCrate.X, GuardedCrate.Z, unless: () => Hub.NoBattle)
                .Until(() => Hub.state == GameState.Battle)
                .WinBattle();
            Assert.DoesNotContain(crate, Crates);
            game.TravelBy(Stairs - 0.1f * Vector3.UnitZ).TravelBy(Stairs);
            Assert.Equal(1, Crates.Single().id);
        });
}
