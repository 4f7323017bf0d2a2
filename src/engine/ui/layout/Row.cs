namespace Vexlor.Engine.UI;

/// <summary>Children from left to right, centred on one line.</summary>
public class Row(params SceneObject[] children)
    : LinearLayout(nameof(Row), Horizontal, Alignment.Center, Alignment.Center, children);
