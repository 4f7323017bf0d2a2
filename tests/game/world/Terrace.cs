using Vexlor.Content;

namespace Vexlor.Game.Tests;

/// <summary>The coast's Terrace, where Dr Volt stops the player on the way to the lighthouse.</summary>
static class Terrace
{
    const int DrVolt = 8;

    /// <summary>Walks up to Dr Volt from his west, wins his battle and hears him out.</summary>
    /// <returns>Dr Volt, standing where he left the player.</returns>
    public static NpcController BeatDrVolt(Driver game, int vehicle = UserDataRuntime.None)
    {
        game.EnterStory(
                (10, 0, 0),
                near: new Spot(Coast.Map, "terrace"),
                level: 50,
                prepare: saved => saved.UserData.CurrentVehicleID = vehicle
            )
            .Wait(0.5f);
        var volt = game.Npc(DrVolt);
        game.Approach(volt, from: new(-2.6f, 0));
        game.Until(
                () =>
                {
                    if (Battles.IsOn)
                        game.WinBattle();
                    else if (game.CanTap("Dialogue_Next"))
                        game.Tap("Dialogue_Next");
                    else if (game.CanTap("Box_open"))
                        game.OpenGiftBox();
                    return StoryWorld.IsCalm && !Battles.IsOn;
                },
                120,
                "Dr Volt's battle and talk"
            )
            .Wait(1);
        return volt;
    }
}
