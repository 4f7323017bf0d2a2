namespace Vexlor.Engine.Physics;

/// <summary>Where another shape comes nearest.</summary>
/// <param name="Point">The nearest point of its surface.</param>
/// <param name="Normal">The way out of it.</param>
/// <param name="Gap">The distance to it, negative when the shapes overlap.</param>
readonly record struct Contact(Vector3 Point, Vector3 Normal, float Gap);
