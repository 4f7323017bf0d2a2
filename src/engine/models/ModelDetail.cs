namespace Vexlor.Engine.Models;

/// <summary>How finely a model is meshed, from a distant prop to a portrait.</summary>
public enum ModelDetail
{
    /// <summary>Props seen from afar.</summary>
    Coarse,

    /// <summary>Figures and props at walking distance.</summary>
    Medium,

    /// <summary>A figure drawn smaller because another shares its half of the screen.</summary>
    Fine,

    /// <summary>A figure that fills much of the screen.</summary>
    Finer,

    /// <summary>A portrait, or anything seen closer still.</summary>
    Finest,
}
