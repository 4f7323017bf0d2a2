namespace Vexlor.Game.World;

/// <summary>
/// Turns an input vector into walking. Whoever drives a body only writes the input and the speed
/// multipliers.
/// </summary>
public abstract class BaseController : Component
{
    /// <summary>An input no longer than this stops the body dead.</summary>
    protected const float DeadZone = 0.1f;
    const float RestShare = 0.25f;

    public float acceleration;
    public float decceleration;
    public float speed = 4;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 2500;
    public float adjustedSpeed = 1;
    public float Gravity = 20;
    public float GroundedGravity = 5;
    public float MaxFallSpeed = 40;

    /// <summary>In world space; its length, up to 1, is the share of top speed.</summary>
    public Vector3 inputDirection;

    /// <summary>0 freezes the body, though it still falls.</summary>
    public float _bonusSpeed = 1;
    public bool _isUsedGravity = true;
    public float _targetHorizontalSpeed;
    public float _horizontalSpeed;
    public float _verticalSpeed;
    public float _vehicleSpeed = 1.75f;

    public int Id { get; set; }

    public CharacterController characterController
    {
        get => field ??= Object.Get<CharacterController>()!;
        set;
    }

    public PlayerAnimator playerAnimator
    {
        get => field ??= Object.GetInChildren<PlayerAnimator>(includeInactive: true)!;
        set;
    }

    public bool IsGrounded => characterController.IsGrounded;

    /// <summary>
    /// How far it goes in a second of the clock on the wall when pushed all the way, on foot or riding, at the world's
    /// pace and the keys' too.
    /// </summary>
    public float FullPace =>
        speed
        * _vehicleSpeed
        * _bonusSpeed
        * adjustedSpeed
        * GameplaySceneManager.worldSpeed
        * Time.Scale;

    /// <summary>At a standstill, whether let go or pressed against something: barely a quarter of its walking pace.</summary>
    public bool IsAtRest => characterController.Velocity.XZ().Length() < speed * RestShare;

    /// <summary>
    /// Whether the body comes at whoever stands at a place, as its latest step went: it moves, and its way leads
    /// into them, ahead of it and no further off its line than the reach. One standing, or going past or away, does not.
    /// </summary>
    public bool ComesAt(Vector3 place, float reach)
    {
        var way = characterController.Velocity.XZ();
        float pace = way.Length();
        if (pace < speed * RestShare)
            return false;
        var (along, to) = (way / pace, (place - Object.Position).XZ());
        return Vector2.Dot(to, along) > 0 && MathF.Abs(along.X * to.Y - along.Y * to.X) <= reach;
    }

    public void SetInputDirection(Vector3 inputDir) =>
        inputDirection = Object.ActiveSelf ? inputDir : Vector3.Zero;

    public void DoJump(float jumpHeight) => _verticalSpeed = MathF.Sqrt(2 * jumpHeight * Gravity);

    public void SetUseGravity(bool isUsed) => _isUsedGravity = isUsed;

    public void SetBonusSpeed(float bonusSpeed) => _bonusSpeed = bonusSpeed;

    public void SetHorizontalSpeed(float target, float current) =>
        (_targetHorizontalSpeed, _horizontalSpeed) = (target, current);

    public void SetVerticalSpeed(float verticalSpeed) => _verticalSpeed = verticalSpeed;

    public void SetTransform(Vector3 pos, Quaternion rot)
    {
        SetPosition(pos);
        SetRotation(rot);
    }

    /// <summary>Nothing stops or pushes the body on its way there.</summary>
    public void SetPosition(Vector3 pos, float mtime = 0, Action? onComplete = null)
    {
        characterController.Enabled = false;
        if (mtime > 0)
        {
            Object.TweenPosition(pos, mtime).OnComplete(() => Settle(true, onComplete));
            return;
        }
        Object.Position = pos;
        Settle(true, onComplete);
    }

    /// <param name="check">Whether the body can move again afterwards.</param>
    public void SetRotation(
        Quaternion rot,
        float mtime = 0,
        Action? onComplete = null,
        bool check = true
    )
    {
        characterController.Enabled = false;
        if (mtime > 0)
        {
            Object.TweenRotation(rot, mtime).OnComplete(() => Settle(check, onComplete));
            return;
        }
        Object.Rotation = rot;
        Settle(check, onComplete);
    }

    public void SetRotation(Vector3 eulerAngle, float mtime = 0, Action? onComplete = null) =>
        SetRotation(Rotations.Euler(eulerAngle), mtime, onComplete);

    protected override void OnCreate() => playerAnimator.Init(this is PlayerController);

    protected override void OnDisable() => SetInputDirection(Vector3.Zero);

    protected override void OnFrame()
    {
        UpdateVerticalSpeed();
        playerAnimator.UpdateMovement(characterController.Velocity.Length() / speed);
    }

    protected override void OnFixedStep()
    {
        if (!characterController.Enabled)
            return;

        var velocity = Vector3.UnitY * _verticalSpeed;
        if (inputDirection.Length() > DeadZone)
        {
            float pace =
                _bonusSpeed * adjustedSpeed * GameplaySceneManager.worldSpeed * GatheredShare;
            Object.Rotation = Rotations.RotateTowards(
                Object.Rotation,
                Rotations.LookAlong(inputDirection),
                rotateSpeed * pace * Time.Delta
            );
            velocity += inputDirection.Normalized() * _horizontalSpeed * _vehicleSpeed * pace;
        }
        characterController.Move(KeptClear(velocity * Time.Delta));

        // Gathered at each step, not once a frame after them: on a busy machine a frame holds many steps, and a
        // push heard at its start would only turn the body in them, and move it only in the next frame's.
        UpdateHorizontalSpeed(inputDirection);
    }

    /// <summary>What the body covers on the picture, for the room that it keeps from others.</summary>
    public abstract FigureRoom.Silhouette Drawn { get; }

    /// <summary>
    /// How far from this body, along a level direction, one of that radius still stands well inside a zone that
    /// meets them there; none where no zone says.
    /// </summary>
    public virtual float? Reached(Vector3 direction, float radius) => null;

    /// <summary>The share of its pace that the body has gathered since it set off.</summary>
    protected virtual float GatheredShare => 1;

    /// <summary>The step, cut short where it would walk into someone's room.</summary>
    protected virtual Vector3 KeptClear(Vector3 step) => step;

    void UpdateHorizontalSpeed(Vector3 input)
    {
        _targetHorizontalSpeed = Math.Min(input.Length(), 1) * speed;
        float rate = input == Vector3.Zero ? decceleration : acceleration;
        _horizontalSpeed = Maths.MoveTowards(
            _horizontalSpeed,
            _targetHorizontalSpeed,
            rate * Time.Delta
        );
    }

    void UpdateVerticalSpeed() =>
        _verticalSpeed =
            !_isUsedGravity ? 0
            : IsGrounded && _verticalSpeed < 0 ? -GroundedGravity
            : Maths.MoveTowards(_verticalSpeed, -MaxFallSpeed, Gravity * Time.Delta);

    void Settle(bool canMove, Action? onComplete)
    {
        characterController.Enabled = canMove;
        onComplete?.Invoke();
    }
}
