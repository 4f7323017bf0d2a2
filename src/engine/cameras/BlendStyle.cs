/*
 * Names how CameraBrain changes views: at once, evenly or eased.
 */
namespace Vexlor.Engine.Cameras;

public enum BlendStyle
{
    Cut,
    Linear,
    EaseInOut,
}
