namespace Vexlor.Game.World;

/// <summary>A standing crystal. Once the player has touched it, the map screen can send them back here.</summary>
public sealed class TeleportWaypoint : MapObject
{
    const float ChargeSeconds = 1.5f;

    /// <summary>The plinth's foot is wide: whoever walks up stops at its rim, rather than on it by the crystal.</summary>
    const float FootBreadth = 1.5f;

    /// <summary>How far out from the rim the crystal wakes: as far as the front of a bicycle ridden up to it.</summary>
    const float WakingReach = 1.2f;

    /// <summary>Drains the colour from a crystal that still sleeps.</summary>
    static readonly Palette disableMaterial = Palette.Of(
        "crystal",
        Color.Hex(0x8880a0),
        Color.Hex(0xc4bcd4)
    );
    static readonly Palette normalMaterial = Palette.None;

    public int id;
    public TriggerPoint activeTrigger = null!;

    /// <summary>Where a teleported player lands.</summary>
    public SceneObject teleportPosition = null!;
    public ParticleEffect effectCharge = null!;
    public ParticleEffect effectActive = null!;
    public ModelRenderer teleportModel = null!;
    public SceneObject activeVfx = null!;

    TeleportWaypointDataRuntime? _runtimeData;

    public static readonly Template<TeleportWaypoint> Template = new(waypoint => new SceneObject(
        "Waypoint",
        WorldProps.Model("plinth"),
        (waypoint.teleportModel = WorldProps.Model("crystal")).Object.At(0, 0.65f, 0).Floating(),
        WorldProps.Blocker(FootBreadth / 2),
        waypoint.activeTrigger = TriggerPoint.Box(
            FootBreadth + 2 * WakingReach,
            FootBreadth + 2 * WakingReach,
            waypoint.Unlock
        ),
        waypoint.teleportPosition = new SceneObject("Landing").At(0, 0, -1.2f),
        waypoint.effectCharge = ParticleEffect.Create(Effects.Teleport, playOnEnable: false),
        (
            waypoint.effectActive = ParticleEffect.Create(Effects.Collect, playOnEnable: false)
        ).Object.At(0, 1.2f, 0),
        waypoint.activeVfx = ParticleEffect.Create(WorldEffects.Beacon)
    ));

    public void InitInMap(TeleportWaypointDataConfig config, MapDataRuntime map)
    {
        id = config.id;
        _runtimeData = map.GetTeleportWaypointDataRuntime(id);
        Object.LocalPosition = config.localPosition;
        ShowState();
    }

    /// <summary>The map screen's tutorial unlocks a waypoint from afar, and culling may cut the waking short.</summary>
    protected override void OnEnable() => ShowState();

    void ShowState()
    {
        bool isActive = _runtimeData is { isActive: true };
        activeTrigger.SetActive(!isActive);
        activeVfx.SetActive(isActive);
        teleportModel.Palette = isActive ? normalMaterial : disableMaterial;
    }

    void Unlock()
    {
        _runtimeData!.isActive = true;
        activeTrigger.SetActive(false);
        teleportModel.Palette = normalMaterial;
        effectCharge.Play();
        Timer.Schedule(
            this,
            ChargeSeconds,
            () =>
            {
                effectActive.Play();
                activeVfx.SetActive(true);
            }
        );
        Hub.guiManager.ShowNotifyText(
            AssetsSO.Instance.localizationUnlockTP.GetText(PlayerPrefsManager.Language)
        );
    }
}
