namespace Vexlor.Game.World;

/// <summary>A standing crystal. Once the player has touched it, the map screen can send them back here.</summary>
public sealed class TeleportWaypoint : MapObject
{
    const float ChargeSeconds = 1.5f;

    /// <summary>The plinth's foot is wide: whoever walks up stops at its rim, rather than on it by the crystal.</summary>
    const float FootBreadth = 1.5f;

    /// <summary>How far out from the rim the crystal wakes: as far as the front of a bicycle ridden up to it.</summary>
    const float WakingReach = 1.2f;

    /// <summary>About as long as the notice that it has woken stays up, which keeps off the crystal meanwhile.</summary>
    const float NoticeSeconds = 6;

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

    protected override void OnDisable() => ShownWindow.Forget(GatherCrystal);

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
        // The notice speaks of the crystal: over it, only the crystal's tip showed above the words.
        ShownWindow.Also(GatherCrystal);
        Timer.Schedule(this, NoticeSeconds, () => ShownWindow.Forget(GatherCrystal));
        Hub.guiManager.ShowNotifyText(
            AssetsSO.Instance.localizationUnlockTP.GetText(PlayerPrefsManager.Language)
        );
    }

    /// <summary>Where the plinth and its crystal are seen, in pixels.</summary>
    void GatherCrystal(List<Rect> areas)
    {
        if (Camera.Main is not { } camera)
            return;
        var foot = Object.Position;
        float top = teleportModel.Object.Position.Y - foot.Y + teleportModel.Height;
        var (low, high) = (
            camera.WorldToScreen(foot - Vector3.UnitX * FootBreadth / 2),
            camera.WorldToScreen(foot + new Vector3(FootBreadth / 2, top, 0))
        );
        if (low.Z > 0 && high.Z > 0)
            areas.Add(Rect.FromMinMax(low.AsVector2(), high.AsVector2()));
    }
}
