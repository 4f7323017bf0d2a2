namespace Vexlor.API;

/// <summary>Wraps a reply, so that a bare array or number reads as a record.</summary>
public class CoverList<T>
{
    public T? data;
}
