namespace Vexlor.Game.World;

/// <summary>Lies over one model in the picture of the creation stage, and reports a tap on it.</summary>
public sealed class GenderView : PointerArea
{
    public GenderView(Action eMouseDown) => Pressed += eMouseDown;
}
