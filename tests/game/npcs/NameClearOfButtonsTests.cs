using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>Names over people keep clear of the buttons at the side of the screen.</summary>
public class NameClearOfButtonsTests
{
    /// <summary>
    /// On Pearlwind Coast, south of the harbour's bridge, Lifeguard Cleo's name was seen beside the Arena button at
    /// the right edge. From where the player stood then and round it, at both sizes, it reads clear of the buttons.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Lifeguard_Cleos_name_keeps_clear_of_the_Arena_button(int width, int height) =>
        Playthrough.Once(
            game =>
            {
                game.EnterWorld(prepare: Visits.StartOnCoast);
                Hub.canBattle = false;
                var cleo = Map
                    .npcHolder.GetAllInChildren<NpcPerson>(includeInactive: true)
                    .First(npc => npc.DisplayName == "Lifeguard Cleo");
                var at = cleo.GetObjectPosition();
                int besideTheButtons = 0;
                foreach (
                    var (east, north) in (ReadOnlySpan<(float, float)>)
                        [(-3.8f, -0.6f), (-3.2f, -1f), (-4.4f, 0), (-3.6f, 0.4f)]
                )
                {
                    game.StandAt(at + new Vector3(east, 0, north)).Wait(2);
                    for (int frame = 0; frame < 30; frame++, game.Frames())
                    {
                        var name = cleo.Body.namePanel;
                        besideTheButtons +=
                            name.Reads && name.ShownArea.Max.X > 0.6f * width ? 1 : 0;
                        if (name.Reads)
                            Assert.False(
                                SignClearance.LiesUnderInterface(name.ShownArea),
                                $"{east}, {north}: the name at {name.ShownArea} lies under a button"
                            );
                    }
                }
                Assert.True(besideTheButtons > 0, "her name never read beside the buttons");
            },
            new RunOptions { Width = width, Height = height }
        );
}
