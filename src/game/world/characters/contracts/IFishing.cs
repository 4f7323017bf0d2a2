/*
 * Brackets fishing between a start at a given pose and an end, with updates between.
 */
namespace Vexlor.Game.World;

public interface IFishing
{
    void StartFishingMode(Vector3 position, Quaternion rotation);
    void EndFishingMode();
    void UpdateFishing();
}
