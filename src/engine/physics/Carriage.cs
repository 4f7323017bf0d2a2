namespace Vexlor.Engine.Physics;

/// <summary>
/// What a character carries beyond its capsule, such as a vehicle that it rides: a level capsule along its facing,
/// as broad as <see cref="HalfBreadth"/> to either side, reaching <see cref="Ahead"/> in front of its middle and
/// <see cref="Behind"/> behind it.
/// </summary>
public readonly record struct Carriage(float Ahead, float Behind, float HalfBreadth);
