/*
 * Makes the marker of a charted place: Create stores its text key, which InteractableName
 * localizes on each read, and has Token build the body.
 */
namespace Vexlor.Game.World;

/// <summary>A building or a landmark.</summary>
public sealed class MinimapCustomPoint : MinimapInteractable
{
    string customPointName = "";

    public override string InteractableName => Localize(customPointName);

    public static MinimapCustomPoint Create(WorldChart.Place place) =>
        new Template<MinimapCustomPoint>(marker =>
        {
            marker.customPointName = place.NameKey;
            return marker.Token(place.NameKey, Tone.Paper, place.Icon);
        }).Build();
}
