namespace Vexlor.Engine.UI;

/// <summary>Children from top to bottom, as wide as the column unless they have a width.</summary>
public class Column(params SceneObject[] children)
    : LinearLayout(nameof(Column), Vertical, Alignment.Start, Alignment.Stretch, children);
