namespace RoomNine.Game;

/// <summary>The player's legs: walking, sprinting, jumping and falling.</summary>
public sealed class FirstPersonControllerTarn : Component
{
    private const float TerminalVelocity = 53;

    /// <summary>Keeps the feet pressed to the ground, so that they follow it down a step.</summary>
    private const float GroundPull = -2;

    /// <summary>Above this height there is no jumping, which keeps the player from climbing out of town.</summary>
    private const float HighestFooting = 1.5f;

    private const float SpeedTolerance = 0.1f;

    public required CharacterController _Charactercontroller;
    public required MovementInput _input;

    /// <summary>The player's eyes.</summary>
    public required Node CameraTarget;

    public float MoveSpeed = 4;
    public float SprintSpeed = 6;
    public float SpeedChangeRate = 10;
    public float JumpHeight = 1.2f;
    public float Gravity = -15;
    public float JumpTimeout = 0.1f;
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.5f;
    public LayerMask GroundLayers;

    private float _speed;
    private float _jumpTimeoutDelta;

    public bool Grounded { get; private set; } = true;

    public float _verticalVelocity { get; private set; }

    protected override void UpdateMe()
    {
        if (PlayerControllerTarn.Instance.IsOnCounter || !_Charactercontroller.Enabled)
        {
            return;
        }

        JumpAndGravity();
        Grounded = Physics.CheckSphere(Node.Position - (Vector3.Up * GroundedOffset), GroundedRadius, GroundLayers);
        Move();
    }

    private void JumpAndGravity()
    {
        if (Grounded && Node.Position.Y < HighestFooting)
        {
            StandOrJump();
        }
        else
        {
            _jumpTimeoutDelta = JumpTimeout;
            _input.jump = false;
        }

        _verticalVelocity = Math.Max(_verticalVelocity + (Gravity * Time.Delta), -TerminalVelocity);
    }

    private void StandOrJump()
    {
        if (_verticalVelocity < 0)
        {
            _verticalVelocity = GroundPull;
        }

        if (_jumpTimeoutDelta > 0)
        {
            _jumpTimeoutDelta -= Time.Delta;
        }
        else if (_input.jump)
        {
            _input.jump = false;
            _jumpTimeoutDelta = JumpTimeout;
            _verticalVelocity = MathF.Sqrt(JumpHeight * -2 * Gravity);
            SoundsManager.Instance.PlayPlayerSound(SoundType.jump, HapticType.Light);
        }
    }

    private void Move()
    {
        Vector2 move = _input.move;
        float push = _input.analogMovement || move == Vector2.Zero ? move.Length() : 1;
        float target = (_input.sprint ? SprintSpeed : MoveSpeed) * push;

        // Easing from the speed asked for, and not from the speed achieved, keeps a wall from dragging on the player.
        _speed = Math.Abs(_speed - target) > SpeedTolerance
            ? Maths.Lerp(_speed, target, Time.Delta * SpeedChangeRate)
            : target;

        Vector3 direction = ((Node.Right * move.X) + (Node.Forward * move.Y)).Normalized;
        _Charactercontroller.Move(((direction * _speed) + (Vector3.Up * _verticalVelocity)) * Time.Delta);
    }
}
