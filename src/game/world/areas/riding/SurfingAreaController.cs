namespace Vexlor.Game.World;

public sealed class SurfingAreaController()
    : RidingArea(GameplaySceneManager.GameState.Surfing, JUMP_DISTANCE)
{
    public const float JUMP_DISTANCE = 2.75f;

    /// <summary>How far round its ring the player is offered the jump, where it lands on the water from where they stand.</summary>
    const float NearRing = 2.4f;

    public static readonly Template<SurfingAreaController> Template = new(shore =>
        shore.Assemble("action/surf", drop: 0.3f, reach: 1.4f, nearRing: NearRing)
    );

    protected override Button Button => Home.surfingBtn;

    public override void OnShowSurfing()
    {
        base.OnShowSurfing();
        Home.surfingCallback = Surfing;
    }

    public void Surfing() => JumpOn();
}
