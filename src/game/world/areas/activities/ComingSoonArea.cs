namespace Vexlor.Game.World;

/// <summary>A barrier where the road has not been built yet.</summary>
public sealed class ComingSoonArea : SpecialArea
{
    public static readonly Template<ComingSoonArea> Template = new(_ => new SceneObject(
        "Coming soon",
        WorldProps.Model("barrier"),
        WorldProps.Blocker(2.4f, 0.3f),
        WorldProps.Sign(1.9f, Kit.Pill(Kit.Text("Road_works", TextStyle.Value)))
    ));
}
