using System.Text;

namespace Vexlor.Engine;

/// <summary>A table or a layout as its loader reads it: plain UTF-8, or bytes that the loader inflates.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes { get; } = bytes;
    public string Text => Encoding.UTF8.GetString(Bytes);
}
