namespace Vexlor.Desktop;

/// <summary>What a frame sent to the graphics card, outlines and shadows included.</summary>
public readonly record struct DrawStatistics(int Draws, int Triangles);
