namespace Vexlor.Game.World;

/// <summary>What the player's body and a trainer's have in common: the board, the throw and the poses.</summary>
public abstract class HumanController : BaseController, IBattle, IView
{
    public const float CapsuleRadius = 0.3f;
    protected const float CapsuleHeight = 1.3f;

    /// <summary>From the start of the throwing clip until the ball leaves the hand.</summary>
    protected const float WindUpSeconds = 1;

    /// <summary>How much taller a figure looks for leaning back on the map.</summary>
    const float LeanStretch = 1.22f;

    static readonly Vector3 ThrowingHand = new(0.175f, 0.525f, 0.35f);

    public SceneObject? sparelVehicle;

    /// <summary>How high over their feet the top of their head is drawn on the map, leaning back.</summary>
    public float DrawnHeight => figure.Height * LeanStretch;

    /// <summary>How high over their feet the crown of their head is drawn, under spiky hair or a feather.</summary>
    public float CrownHeight => crown * LeanStretch;

    protected Vector3 ThrowOrigin => Object.Position + Object.TransformDirection(ThrowingHand);

    /// <summary>What the figure covers standing up, measured once when the body is made.</summary>
    FigureRoom.Silhouette figure;

    float crown;

    public override FigureRoom.Silhouette Drawn => figure;

    /// <summary>
    /// Takes half the breadth and the height of the body's model, as it is scaled; its bind pose stands for every
    /// pose.
    /// </summary>
    protected void Measure(Figure model)
    {
        var (extent, scale) = (model.Renderer.Model.Extent, model.Renderer.Object.LossyScale);
        figure = new(Math.Max(-extent.Min.X, extent.Max.X) * scale.X, extent.Max.Y * scale.Y);
        crown = model.Renderer.Model.Crown * scale.Y;
    }

    public virtual void StartBattle(Vector3 pos, Quaternion rot)
    {
        playerAnimator.OnBattleMode(true);
        characterController.Enabled = false;
        (Object.Position, Object.Rotation) = (pos, rot);
    }

    public virtual void EndBattle()
    {
        characterController.Enabled = true;
        Object.KillTweens();
        StopAllRoutines();
    }

    public virtual void ThrowBall(bool isPlayer, int id, int level) { }

    public virtual void SetView(Vector3 pos)
    {
        characterController.Enabled = false;
        (Object.Position, Object.LocalRotation, Object.LocalScale) = (
            pos,
            Quaternion.Identity,
            Vector3.One
        );
    }

    public virtual void EndView()
    {
        characterController.Enabled = true;
        Object.LocalScale = Vector3.One;
    }

    public void StartViewAction() => playerAnimator.OnEvolution();

    public void EndSurfing()
    {
        playerAnimator.OnSurfingMode(false);
        sparelVehicle?.Destroy();
        sparelVehicle = null;
    }

    protected void StepOnBoard()
    {
        playerAnimator.OnSurfingMode(true);
        sparelVehicle?.Destroy();
        sparelVehicle = AssetsSO.Instance.sparelVehicle.Instantiate(Object);
    }

    protected void ShowRidingPose(VehicleState vehicle)
    {
        playerAnimator.OnSnowMobileMode(vehicle == VehicleState.SnowMobile);
        playerAnimator.OnScooterMode(vehicle == VehicleState.Scooter);
        playerAnimator.OnBicycleMode(vehicle == VehicleState.Bicycle);
        playerAnimator.OnRunMode(false);
        playerAnimator.OnFishingMode(false);
    }
}
