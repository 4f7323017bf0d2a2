namespace Vexlor.Engine.Models;

/// <summary>Something laid on a piece once it is meshed.</summary>
abstract class Finish
{
    public abstract void Apply(Surface surface);
}
