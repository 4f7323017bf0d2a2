namespace Vexlor.Game.Home;

/// <summary>Spins the monster or character on the preview stage as a finger drags across it.</summary>
public sealed class RotatePanel(FixedTouchField inputField) : Component
{
    /// <summary>An unseen area that covers its parent.</summary>
    public static PointerArea Area()
    {
        var area = new PointerArea().Named("Rotate").Fill();
        area.Add(new RotatePanel(FixedTouchField.On(area)));
        return area;
    }

    protected override void OnFrame() =>
        GameplaySceneManager.Instance.characterView.DoRotate(-inputField.TouchDist.X);
}
