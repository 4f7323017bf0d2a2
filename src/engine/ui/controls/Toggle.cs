/*
 * Keeps no flag of its own: whether whenOn is itself active is the state, so hiding that element
 * from elsewhere also turns the toggle off, without Changed.
 */
namespace Vexlor.Engine.UI;

/// <summary>A button that flips between two looks, which may be any elements.</summary>
public class Toggle : Button
{
    readonly SceneObject whenOn;
    readonly SceneObject? whenOff;

    public Toggle(SceneObject whenOn, SceneObject? whenOff = null, params SceneObject[] behind)
        : base(null, behind)
    {
        (this.whenOn, this.whenOff) = (whenOn, whenOff);
        whenOff?.SetParent(this);
        whenOn.SetParent(this);
        SetWithoutNotify(false);
        // Goes through the property, so a click raises Changed, while SetWithoutNotify swaps the
        // looks silently.
        Clicked += () => IsOn = !IsOn;
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => whenOn.ActiveSelf;
        set
        {
            if (value == IsOn)
                return;

            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        whenOn.SetActive(isOn);
        whenOff?.SetActive(!isOn);
    }
}
