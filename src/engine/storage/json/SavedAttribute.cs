namespace Vexlor.Engine.Storage;

/// <summary>
/// Has <see cref="RecordJson"/> store an auto-property as if it were a field, in its declared place. The
/// key is the property's name with a small first letter, unless one is given.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedAttribute(string? key = null) : Attribute
{
    public string? Key { get; } = key;
}
