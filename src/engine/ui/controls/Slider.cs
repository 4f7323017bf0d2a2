/*
 * Turns the pointer's place into a share of the slider's length, then into a value between the
 * limits. Press and drag run through FollowPointer, NormalizedValue and Value, which raises
 * Changed only if the stored value differs; SetWithoutNotify rounds, limits and redraws. From 0 to
 * 10 with WholeNumbers, a press at 0.26 gives 2.6, stored as 3, and the bar ends at 0.3.
 */
namespace Vexlor.Engine.UI;

/// <summary>A value between two limits, shown by a bar and a handle. Not interactable, it is a gauge.</summary>
public class Slider : PointerArea
{
    readonly UiElement? bar;
    readonly UiElement? handle;
    float value;

    /// <param name="track">Lies behind, as the caller lays it out.</param>
    /// <param name="bar">Spans from the start to the value, inside its own margin.</param>
    /// <param name="handle">Is centred on the value.</param>
    public Slider(UiElement? track, UiElement? bar, UiElement? handle = null)
        : base([.. new[] { track, bar, handle }.OfType<SceneObject>()])
    {
        (this.bar, this.handle) = (bar, handle);
        bar?.IgnoresLayout = true;
        handle?.IgnoresLayout = true;
        ShowValue();
    }

    public event Action<float>? Changed;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            // Fits the value to the new limit without raising Changed.
            SetWithoutNotify(Value);
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(Value);
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Runs from bottom to top.</summary>
    public bool IsVertical
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    int Axis => IsVertical ? Vertical : Horizontal;

    public void SetWithoutNotify(float newValue)
    {
        newValue = WholeNumbers ? MathF.Round(newValue) : newValue;
        // MaxNumber passes over NaN, which a slider of zero size can give, so MinValue results;
        // that limit also wins if the two cross.
        value = float.MaxNumber(MinValue, Math.Min(newValue, MaxValue));
        ShowValue();
    }

    /// <summary>
    /// Taken in any direction, so a list around a working slider does not scroll from a drag begun
    /// on it.
    /// </summary>
    protected internal override bool WantsDrag(Vector2 direction) => true;

    protected internal override void OnPress()
    {
        base.OnPress();
        FollowPointer();
    }

    protected internal override void OnDrag(Vector2 pixels) => FollowPointer();

    void FollowPointer() =>
        NormalizedValue = ((ScreenToLocal(Pointer.Position) - Rect.Min) / Size)[Axis];

    void ShowValue()
    {
        var end = Vector2.One;
        var middle = Anchor.Center;
        // Only the sliding axis follows the value; across it the bar keeps its full breadth and
        // the handle its middle.
        end[Axis] = middle[Axis] = NormalizedValue;
        bar?.SetActive(NormalizedValue > 0);
        bar?.AnchorMin = Vector2.Zero;
        bar?.AnchorMax = end;
        handle?.AnchorMin = middle;
        handle?.AnchorMax = middle;
    }
}
