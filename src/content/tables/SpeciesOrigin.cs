namespace Vexlor.Content;

/// <summary>How a player comes by a species.</summary>
public enum SpeciesOrigin
{
    Wild,
    Starter,
    Legend,
    Prize,
}
