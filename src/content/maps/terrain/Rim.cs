namespace Vexlor.Content;

/// <summary>How a stretch of ground ends.</summary>
enum Rim
{
    Bank,
    Cliff,
    Snow,
    Ice,
}
