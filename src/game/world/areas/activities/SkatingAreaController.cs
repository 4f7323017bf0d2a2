namespace Vexlor.Game.World;

/// <summary>The entrance to the ice puzzle.</summary>
public sealed class SkatingAreaController : ButtonArea
{
    public static readonly Template<SkatingAreaController> Template =
        TemplateOf<SkatingAreaController>("action/skate");

    protected override Button Button => Home.skatingBtn;

    /// <summary>The button never outlives its area, though the screen may go first as the scene ends.</summary>
    protected override void OnDisable() =>
        GameplaySceneManager.InstanceOrNone?.guiManager.HomeScreen?.skatingBtn.SetActive(false);
}
