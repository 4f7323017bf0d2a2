namespace Vexlor.Game.World;

/// <summary>Where the road leaves for another world, and where the player arrives from it.</summary>
public sealed class RunningAreaController : SpecialArea
{
    public override bool LeadsAway => true;

    public int toCityIndex;
    public Label textCity = null!;

    /// <summary>Its forward axis points along the way out.</summary>
    public SceneObject arrowDirection = null!;

    public static readonly Template<RunningAreaController> Template = new(road => new SceneObject(
        "Road",
        road.arrowDirection = new(
            "Arrow",
            WorldProps.Model("arrow"),
            // Beyond the arrow, where it never covers a player who has just arrived.
            WorldProps
                .Sign(0, Kit.Pill(road.textCity = Kit.Label(TextStyle.Value)))
                .At(0, 0, 1.8f),
            TriggerPoint.Box(4, 0.8f, road.OnInteractedTriggerPoint)
        )
    ));

    public override void Init(SpecialAreaDataConfig specialArea, MapDataRuntime mapDataRuntime)
    {
        base.Init(specialArea, mapDataRuntime);
        toCityIndex = specialArea.value1;
        arrowDirection.LocalEulerAngles = specialArea.value2;
        string world = AssetsSO
            .Instance
            .textAssetsSO
            .worldTextAssetsSO
            .worldTextAssetDatas[toCityIndex]
            .mapName;
        textCity.Text = $"{DataConfigManager.Instance.GetLocalize("Move_to")} {world}";
    }

    public void OnInteractedTriggerPoint()
    {
        if (Hub.IsTravelling)
            return;
        Hub.TargetNextWorldIndex = toCityIndex;
        Home.OnClick_StartRunning();
    }
}
