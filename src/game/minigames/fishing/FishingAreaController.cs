/*
 * Ties a map area to the home screen's fishing button and takes its id and casting direction from
 * the area's config. When the player triggers it, the area hands itself to the fishing state.
 */
namespace Vexlor.Game.Minigames;

/// <summary>A place on the bank from which the player can fish.</summary>
public sealed class FishingAreaController : ButtonArea
{
    public static readonly Template<FishingAreaController> Template =
        TemplateOf<FishingAreaController>("action/fish");

    public int id;
    public Vector3 fishingDirection;

    protected override Button Button => Home.fishingBtn;

    public override void Init(SpecialAreaDataConfig specialArea, MapDataRuntime mapDataRuntime)
    {
        base.Init(specialArea, mapDataRuntime);
        (id, fishingDirection) = (specialArea.value1, specialArea.value2);
    }

    public override void OnInteractedTriggerPoint()
    {
        base.OnInteractedTriggerPoint();
        Hub.fishingState.SetCurrentFishArea(this);
    }

    public Vector3 GetFishingPosition() => Object.Position;

    /// <summary>
    /// Faces along the configured direction, whatever the object's own rotation.
    /// </summary>
    public Quaternion GetFishingRotation() => Rotations.LookAlong(fishingDirection);
}
