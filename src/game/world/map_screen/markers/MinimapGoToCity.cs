/*
 * Makes a road's marker as a Confirm-toned token: Create keeps the text key, which also names the
 * button, and InteractableName localizes it on each read.
 */
namespace Vexlor.Game.World;

/// <summary>The road to another world.</summary>
public sealed class MinimapGoToCity : MinimapInteractable
{
    string moveToCityLocalizeName = "";

    public override string InteractableName => Localize(moveToCityLocalizeName);

    public static MinimapGoToCity Create(WorldChart.Place place) =>
        new Template<MinimapGoToCity>(marker =>
        {
            marker.moveToCityLocalizeName = place.NameKey;
            return marker.Token(place.NameKey, Tone.Confirm, place.Icon);
        }).Build();
}
