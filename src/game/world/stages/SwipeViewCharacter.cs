namespace Vexlor.Game.World;

/// <summary>Lets a drag turn the models of the creation stage.</summary>
/// <param name="isChoosingOutfit">Whether the creation screen is at the step in which they may be turned.</param>
public sealed class SwipeViewCharacter(Func<bool> isChoosingOutfit) : Component
{
    /// <summary>Degrees a pixel.</summary>
    public float rotationSpeed = 0.2f;

    Vector2 lastTouchPosition;
    bool isTouching;

    protected override void OnFrame()
    {
        if (!isChoosingOutfit())
            return;
        if (isTouching && Pointer.Phase == TouchPhase.Moved)
            GameplaySceneManager.Instance.customizeView.RotateModel(
                0,
                rotationSpeed * (lastTouchPosition.X - Pointer.Position.X),
                0
            );
        isTouching = Pointer.WentDown || isTouching && Pointer.IsDown;
        lastTouchPosition = Pointer.Position;
    }
}
