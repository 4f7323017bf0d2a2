namespace Vexlor.Engine.Animation;

/// <summary>
/// What a creature is doing, whatever its anatomy. Distances are for a body one unit tall and
/// angles are in degrees; the rest run from 0 to 1.
/// </summary>
public struct Gesture
{
    public float Lift;
    public float Lunge;

    /// <summary>Above zero leans forward; below, rears up.</summary>
    public float Pitch;
    public float Yaw;
    public float Roll;

    /// <summary>Above zero stretches; below, squashes.</summary>
    public float Stretch;
    public float Nod;

    /// <summary>Arms, wings and ears thrown up and out; below zero, tucked or drooping.</summary>
    public float Spread;

    /// <summary>Arms and wings swept forward; below zero, drawn back.</summary>
    public float Swipe;
    public float Jaw;

    /// <summary>How hard it is walking, flying or swimming.</summary>
    public float Stride;

    /// <summary>On its toes, ready to spring.</summary>
    public float Alert;

    /// <summary>How far it has keeled over.</summary>
    public float Fallen;
    public Expression Expression;
}
