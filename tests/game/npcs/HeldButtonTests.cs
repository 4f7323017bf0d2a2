using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>A tap already given on a button of the interface is answered before anyone in the world meets the player.</summary>
public class HeldButtonTests
{
    /// <summary>
    /// At Frost Hollow's edge a tap on Map was met by a wild line-up: the creature came on the player while the
    /// finger was down, and took the button away from under it. The creature waits for the tap, and meets the
    /// player once the map is closed.
    /// </summary>
    [Fact]
    public void A_wild_creature_that_comes_on_the_player_while_Map_is_pressed_waits_for_the_map() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            game.StandAt(Post + new Vector3(0, 0, -0.6f)).Wait(1);
            var map = Hub.guiManager.bottomPanel._btnMap.ScreenRect.Center;
            InputQueue.PointerDown(map);
            game.Frames(2);
            var wild = Place(Record(NPCType.MonsterNormal));
            game.Wait(1.5f);
            Assert.Null(wild.player);
            Assert.False(Battles.IsOn, "a battle began under the finger");

            InputQueue.PointerUp(map);
            game.Until("Map_Vale", 3).Wait(0.5f).Tap("Back");
            game.Until(() => Battles.IsOn, 5, "the wild creature to meet the player after the map");
        });

    /// <summary>
    /// On Smugglers' Cove's shore, with a wild Turretclaw a step away, the first tap on Surf was met by its line-up:
    /// nobody meets the player in the jump onto the water that the tap began.
    /// </summary>
    [Fact]
    public void Nobody_meets_the_player_in_the_jump_onto_the_water() =>
        Playthrough.Once(game =>
        {
            game.EnterYard(level: 30);
            Saved.UserData.CanSurfing = true;
            game.StandAt(Shore + Vector3.UnitZ).Wait(1);
            game.Tap("Action_Surf").Frames(10);
            Assert.False(
                Hub.player.characterController.Enabled,
                "the player should be in the jump"
            );
            var record = Record(NPCType.MonsterNormal);
            record.localPosition = Here.WithY(0);
            Place(record);
            game.Wait(1.5f);
            Assert.Equal(GameplaySceneManager.GameState.Surfing, Hub.state);
            Assert.False(Battles.IsOn, "a battle began in the jump");
        });
}
