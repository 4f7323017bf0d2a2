namespace Vexlor.Engine.UI;

/// <summary>From where an image is uncovered as its fill amount rises.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
