namespace Vexlor.Game.Battle;

/// <summary>Scales a canvas in the world so that it reads the same from every camera.</summary>
sealed class SteadySize : Component
{
    /// <summary>A canvas with no size of its own, whose units are those of the screen.</summary>
    public static Canvas Canvas(params SceneObject[] children)
    {
        var canvas = new Canvas(CanvasSpace.Billboard, children).Size(0);
        canvas.Add<SteadySize>();
        return canvas;
    }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { Object: var eye } camera)
            return;
        float depth = Vector3.Dot(Object.Position - eye.Position, eye.Forward);
        float viewHeight =
            2 * Math.Max(depth, 0) * MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad);
        Object.LocalScale = new(viewHeight / Engine.UI.Canvas.ReferenceSize.Y);
    }
}
