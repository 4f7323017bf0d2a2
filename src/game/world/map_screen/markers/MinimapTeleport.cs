/*
 * Shows one waypoint on the map panel and, when it is chosen, offers the screen's button for
 * travelling there. Create takes the id and name key from the chart, and Init then looks up the
 * saved record in the panel's world. HasActive reads that record, so Init must come before
 * anything that asks for it.
 */
namespace Vexlor.Game.World;

/// <summary>A waypoint. Once it has been found, a player who knows how can travel to it.</summary>
public sealed class MinimapTeleport : MinimapInteractable
{
    const float IconSize = 108;

    int teleportID;
    string teleportLocalizeName = "";
    TeleportWaypointDataRuntime _tpDataRuntime = null!;

    public override string InteractableName => Localize(teleportLocalizeName);

    public override bool HasActive => _tpDataRuntime.isActive;

    public static MinimapTeleport Create(WorldChart.Waypoint waypoint) =>
        new Template<MinimapTeleport>(marker =>
        {
            (marker.teleportID, marker.teleportLocalizeName) = (waypoint.Id, waypoint.NameKey);
            return marker.Body(waypoint.NameKey, Kit.Icon("map/waypoint", IconSize));
        }).Build();

    public override void Init(MapPanel panel)
    {
        // Fetched before base.Init, because HasActive would fail on a null record if it were read
        // in there.
        _tpDataRuntime = DataRuntimeManager
            .Instance.WorldData.GetMapDataRuntime(panel.worldID)
            .GetTeleportWaypointDataRuntime(teleportID);
        base.Init(panel);
    }

    public override void SetSelected(bool playAnim)
    {
        base.SetSelected(playAnim);
        if (DataRuntimeManager.Instance.UserData.CanTeleporting && HasActive)
            _mapPanel.Screen.SetButtonInteract(true, face.Sprite, face.Color, OnTeleportSelected);
    }

    public override void SetUnSelected(bool playAnim)
    {
        base.SetUnSelected(playAnim);
        _mapPanel.Screen.SetButtonInteract(false);
    }

    /// <summary>
    /// Marks the saved record itself as found, so HasActive holds from then on and the next choice
    /// can offer travel.
    /// </summary>
    public void SetTeleportTut() =>
        (face.Color, _tpDataRuntime.isActive) = (colorCanInteract, true);

    public void OnTeleportSelected() =>
        GameplaySceneManager.Instance.TeleportToWorld(_mapPanel.worldID, teleportID);
}
