namespace Vexlor.Engine.Graphics;

/// <summary>How a surface takes the light. Solid kinds are drawn in this order.</summary>
public enum Shading
{
    /// <summary>People and creatures: lit from the camera so that faces never fall into shade.</summary>
    Actor,

    /// <summary>Props and buildings: lit by the sun, and shadowed.</summary>
    Scenery,

    /// <summary>Flat colour, whatever the light.</summary>
    Unlit,

    /// <summary>Grass and paths, painted from a field map and a palette.</summary>
    Ground,

    /// <summary>Ripples, foam along the shore, and falls where the surface is steep.</summary>
    Water,

    /// <summary>A see-through picture lying on an actor and lit like it: eyes, mouths, markings.</summary>
    Decal,

    /// <summary>Unlit, two-sided and blended by alpha: smoke, sprites, fades.</summary>
    Transparent,

    /// <summary>Unlit, two-sided and added to what is behind: sparks, glows, beams.</summary>
    Additive,
}
