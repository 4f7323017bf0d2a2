namespace Vexlor.Game.World;

// TODO: declared only
public partial class CharacterView : Component
{
    public void DoRotate(float vl) { }
}
