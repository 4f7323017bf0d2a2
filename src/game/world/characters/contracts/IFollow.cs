namespace Vexlor.Game.World;

/// <summary>A body that something other than the joystick steers.</summary>
public interface IFollow
{
    void StartFollow();
    void UpdateInput(Vector3 input);
    void SetInstantPosition(Vector3 position);
    void DoJumpBooster(float height);
    void SetBonusSpeed(float speed);
}
