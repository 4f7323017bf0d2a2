namespace Vexlor.Game.World;

/// <summary>The bubble that names the chosen marker.</summary>
public sealed class MinimapDialogue : Component
{
    const string Unknown = "???";
    const float AboveMarker = 64;

    Label textDialogue = null!;
    Image plate = null!;

    public static readonly Template<MinimapDialogue> Template = new(bubble =>
        Kit.Stack(
                bubble.plate = Kit.Badge(
                        Tone.Neutral,
                        bubble.textDialogue = Kit.Label(TextStyle.Value).OneLine()
                    )
                    .Padding(Theme.Margin, Theme.SmallGap)
                    .Pin(Anchor.Bottom, y: AboveMarker)
            )
            .Named("Name bubble")
            .Size(0)
            .Pin(Anchor.BottomLeft)
            .Hidden()
    );

    public Rect ScreenRect => plate.ScreenRect;

    public void SetForcus(MinimapInteractable? marker)
    {
        SetActive(marker is not null);
        if (marker is null)
            return;
        this.Element.AnchoredPosition = marker.Element.AnchoredPosition;
        textDialogue.Text = marker.HasActive ? marker.InteractableName : Unknown;
    }
}
