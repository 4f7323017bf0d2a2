namespace Vexlor.Standins;

/// <summary>The ways in which the advert stand-ins can be told to go wrong.</summary>
public enum AdvertFault
{
    None,
    NoFill,
    CannotDisplay,
    Throws,
}
