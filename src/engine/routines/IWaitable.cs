namespace Vexlor.Engine;

/// <summary>Something that ends later. A routine waits for it with <see cref="Wait.For(IWaitable)"/>.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
