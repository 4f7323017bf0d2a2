namespace Vexlor.Engine.UI;

/// <summary>Gives each active child a slot, in sibling order.</summary>
public abstract class LayoutGroup(string name, SceneObject[] children) : UiElement(name, children)
{
    /// <summary>Switched off, the children keep their slots whatever comes or goes.</summary>
    public bool LayoutEnabled
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The gap between columns and between rows.</summary>
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather along a line when room is left over.</summary>
    public Alignment MainAlignment
    {
        get;
        set => Change(ref field, value);
    }

    protected abstract void ArrangeSlots();

    protected sealed override void ArrangeChildren()
    {
        if (LayoutEnabled)
            ArrangeSlots();

        foreach (var child in Elements)
        {
            if (child.ActiveSelf && child.IgnoresLayout)
                PlaceByAnchors(child);
        }
    }
}
