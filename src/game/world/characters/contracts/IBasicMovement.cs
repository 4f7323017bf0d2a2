/*
 * Lets a caller start a body's basic movement, then steer it with input vectors.
 */
namespace Vexlor.Game.World;

public interface IBasicMovement
{
    void StartBasicMovement();
    void UpdateInput(Vector3 input);
}
