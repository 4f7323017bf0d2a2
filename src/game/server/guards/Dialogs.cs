namespace Vexlor.Game.Server;

/// <summary>Windows that stand in front of everything, the waiting overlay included.</summary>
public static class Dialogs
{
    const float IconSize = 220;
    const float GlowSize = 340;

    /// <summary>A hidden canvas of its own for a modal window.</summary>
    public static Canvas InFront(string name, SceneObject modal) =>
        new Canvas(modal)
        {
            Name = name,
            OverrideSorting = true,
            SortingOrder = CanvasOrder.Dialog,
        }.Hidden();

    /// <summary>A picture, a message and the one way on.</summary>
    public static Canvas Message(string title, string icon, SceneObject message, Button button) =>
        Message(
            title,
            Kit.Text(title, TextStyle.Title),
            icon,
            message,
            button.MinSize(width: Theme.PopupWidth / 2, height: Theme.ButtonHeight)
        );

    /// <summary>A picture, a message and a row of choices, under a title that may change.</summary>
    public static Canvas Message(
        string name,
        Label title,
        string icon,
        SceneObject message,
        params SceneObject[] buttons
    ) =>
        InFront(
            name,
            Kit.Modal(
                title,
                onClose: null,
                Kit.Stack(Kit.Glow(GlowSize, Theme.Highlight), Kit.Icon(icon, IconSize).Bobbing())
                    .Height(IconSize + Theme.Gap),
                message,
                Kit.Row(buttons)
            )
        );
}
