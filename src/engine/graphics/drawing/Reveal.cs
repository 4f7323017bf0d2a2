namespace Vexlor.Engine.Graphics;

/// <summary>
/// A figure that scenery between it and the camera thins out over, so that a tree, a roof or a gate that stands
/// in front never hides it. Only what the figure's body or head would be seen through thins: the ground it
/// stands on, what stands before its legs alone, what stands beside it and all behind it are drawn whole.
/// </summary>
/// <param name="Feet">Where it stands.</param>
/// <param name="Height">From its feet to the top of its head.</param>
/// <param name="Radius">How far round its upright it is seen, with a margin.</param>
/// <param name="Depth">How far in front of its upright its body reaches: what is nearer than that is in front.</param>
public readonly record struct Reveal(Vector3 Feet, float Height, float Radius, float Depth);
