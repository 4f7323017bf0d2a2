namespace Vexlor.Game.Data;

/// <summary>What the preview stages draw into, for the screens to show.</summary>
public class ViewAssetSO
{
    public RenderTarget characterViewRender = null!;
    public RenderTarget enemyViewRender = null!;
}
