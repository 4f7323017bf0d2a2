/*
 * Drives a CharacterController at a pace that the test sets, with a steady downward speed in place
 * of gravity. At builds the body and puts it in the active scene; from then on each fixed step
 * makes one move.
 */
namespace Vexlor.Engine.Tests;

/// <summary>A body that walks and falls the way the game's characters do.</summary>
sealed class Walker : Component
{
    const float FallSpeed = 5;

    /// <summary>
    /// The centre at half the height puts the feet at the object's own position, so a Position.Y of
    /// 0 means standing on ground at 0.
    /// </summary>
    public CharacterController Controller { get; } =
        new()
        {
            Radius = 0.3f,
            Height = 1.2f,
            Center = new(0, 0.6f, 0),
        };
    public Vector3 Pace { get; set; }

    public static Walker At(Vector3 position)
    {
        var walker = new Walker();
        var body = new SceneObject("Walker") { Position = position };
        body.Add(walker.Controller);
        body.Add(walker);
        Scenes.Active.Add(body);
        return walker;
    }

    /// <summary>
    /// The downward part is there even when standing, which presses the body onto the ground in
    /// every step.
    /// </summary>
    protected override void OnFixedStep() =>
        Controller.Move((Pace - Vector3.UnitY * FallSpeed) * Time.Delta);
}
