namespace Vexlor.Content;

public enum Ground
{
    Grass,

    /// <summary>Trodden earth or sand.</summary>
    Path,
    Water,
    Snow,
    Ice,

    /// <summary>Can be stood on, but shows only the scenery that is grown on it.</summary>
    Floor,

    /// <summary>Nothing at all, as around a room.</summary>
    Void,
}
