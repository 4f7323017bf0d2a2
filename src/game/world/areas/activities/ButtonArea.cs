namespace Vexlor.Game.World;

/// <summary>Shows one of the home screen's buttons while the player stands in it.</summary>
public abstract class ButtonArea : SpecialArea
{
    /// <summary>How far round the middle of its ring it reaches.</summary>
    public const float Radius = 0.9f;

    protected abstract Button Button { get; }

    public virtual void OnInteractedTriggerPoint() => Button.SetActive(true);

    public void OnLeaveTriggerPoint() => Button.SetActive(false);

    protected static Template<T> TemplateOf<T>(string icon)
        where T : ButtonArea, new() =>
        new(area => new SceneObject(
            typeof(T).Name,
            WorldProps.Spot(icon),
            TriggerPoint.Round(Radius, area.OnInteractedTriggerPoint, area.OnLeaveTriggerPoint)
        ));
}
