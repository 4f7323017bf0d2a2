namespace Vexlor.Game.World;

/// <summary>What the arena's tutorial points at.</summary>
public sealed class BattleArena : Component
{
    public Button pvp_1vs1 = null!;
    public TutBase tut = null!;
}
