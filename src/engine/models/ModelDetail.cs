namespace Vexlor.Engine.Models;

/// <summary>How finely a model is meshed, from a distant prop to a portrait.</summary>
public enum ModelDetail
{
    Scenery,
    Map,
    Battle,
    CloseUp,
}
