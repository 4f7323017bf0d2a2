namespace Vexlor.Engine.Models;

/// <summary>How finely a model is meshed, from a distant prop to a portrait.</summary>
public enum ModelDetail
{
    Scenery,
    Map,

    /// <summary>A battle's monster where two share each side, so that each is drawn smaller.</summary>
    BattlePair,
    Battle,
    CloseUp,
}
