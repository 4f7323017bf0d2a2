namespace Vexlor.Game.Home;

/// <summary>Smooths a sideways drag into a steering value.</summary>
public sealed class RunningInput(FixedTouchField fixedTouchField) : Component
{
    const float Responsiveness = 5;

    /// <summary>While clear, every running input keeps the value that it has.</summary>
    public static bool canControl = true;

    public float DistanceX { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void UpdateInput()
    {
        if (!canControl || !Object.ActiveInHierarchy)
            return;
        DistanceX = fixedTouchField.IsPressed
            ? float.Lerp(
                DistanceX,
                fixedTouchField.TouchDist.X,
                Math.Min(Responsiveness * Time.Delta, 1)
            )
            : 0;
    }

    protected override void OnEnable() => canControl = true;

    protected override void OnDisable() => DistanceX = 0;
}
