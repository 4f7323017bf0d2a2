namespace Vexlor.Game.World;

/// <summary>Details of a map whose opacity is a straight line over the zoom: a × nearness + b.</summary>
public sealed class MinimapCanvasGroup(CanvasGroup canvasGroup, float aValue, float bValue)
{
    /// <param name="nearness">0 when zoomed right out, 1 when zoomed right in.</param>
    public void ChangeAlphaGroup(float nearness) =>
        canvasGroup.Alpha = Math.Clamp(aValue * nearness + bValue, 0, 1);
}
