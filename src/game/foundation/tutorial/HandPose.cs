namespace Vexlor.Game.Foundation;

/// <summary>How the lessons' hand lies: where its fingertip is, how far it is turned, and which way it faces.</summary>
/// <param name="Angle">Degrees; negative turns it clockwise, so that -90 points to the right.</param>
/// <param name="Mirrored">The thumb on the left of the finger rather than the right.</param>
/// <param name="Flipped">Upside down: pointing down from above.</param>
public readonly record struct HandPose(Vector2 Tip, float Angle, bool Mirrored, bool Flipped);
