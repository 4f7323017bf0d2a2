namespace Vexlor.Content;

enum ContourShape
{
    /// <summary>The northern half is inside.</summary>
    Edge,

    /// <summary>Only the north-east is inside.</summary>
    Corner,

    /// <summary>All but the south-west is inside.</summary>
    Nook,
}
