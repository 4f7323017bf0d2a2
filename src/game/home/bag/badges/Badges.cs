namespace Vexlor.Game.Home;

/// <summary>A badge's model, as the preview stage shows it.</summary>
public sealed class Badges : Component, IView
{
    public void SetView(Vector3 pos) =>
        (Object.Position, Object.Rotation, Object.LocalScale) = (
            pos,
            Quaternion.Identity,
            Vector3.One
        );

    public void EndView() { }

    public void StartViewAction() { }
}
