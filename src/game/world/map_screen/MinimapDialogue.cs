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

    /// <summary>
    /// Slides sideways, so that the edge of the view does not cut the name, though never so far that it stops
    /// standing over its marker.
    /// </summary>
    public void KeepWithin(Rect view)
    {
        if (!Object.ActiveSelf)
            return;
        plate.AnchoredPosition = new(0, AboveMarker);
        var area = plate.ScreenRect;
        float push = MathF.Max(0, view.Min.X - area.Min.X) - MathF.Max(0, area.Max.X - view.Max.X);
        push = Math.Clamp(push, -area.Width / 2, area.Width / 2);
        if (push != 0)
            plate.AnchoredPosition = new(push / plate.Canvas!.ScaleFactor, AboveMarker);
    }

    public void SetForcus(MinimapInteractable? marker)
    {
        SetActive(marker is not null);
        if (marker is null)
            return;
        this.Element.AnchoredPosition = marker.Element.AnchoredPosition;
        textDialogue.Text = marker.HasActive ? marker.InteractableName : Unknown;
    }
}
