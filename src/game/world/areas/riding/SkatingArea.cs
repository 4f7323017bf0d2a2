/*
 * Takes the player onto the ice and back, with RidingArea running the zones and jumps.
 */
namespace Vexlor.Game.World;

public sealed class SkatingArea()
    : RidingArea(GameplaySceneManager.GameState.Skating, JUMP_DISTANCE)
{
    public const float JUMP_DISTANCE = 1.5f;

    /// <summary>
    /// The zone ends 0.1 + 0.7 behind the edge, so a 1.5 jump from there lands 0.7 past it.
    /// </summary>
    public static readonly Template<SkatingArea> Template = new(edge =>
        edge.Assemble("action/skate", drop: 0, reach: 0.7f)
    );

    protected override Button Button => Home.skatingInMapBtn;

    public override void OnShowSurfing()
    {
        base.OnShowSurfing();
        // Skating areas share this callback, so the latest to show the button is the one jumped
        // from.
        Home.skatingCallback = Skating;
    }

    public void Skating() => JumpOn();
}
