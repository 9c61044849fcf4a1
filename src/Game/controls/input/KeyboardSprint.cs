namespace Game.Common.Input;

/// <summary>
/// Turns a held key into sprint commands. A body takes one command a frame and drops a sprint whenever it strafes or jumps, so
/// the request is repeated, but never over something else that the player asked for.
/// </summary>
public sealed class KeyboardSprint(PlayerControls controls)
{
    private bool _isSprinting;
    private bool _isInterrupted;
    private int _jumpFrame = -1;

    public void Listen()
    {
        controls.Jump.Listen(OnJump);
        controls.Reload.Listen(Interrupt);
        controls.Aim.Listen(Interrupt);
    }

    public void Unlisten()
    {
        controls.Jump.Unlisten(OnJump);
        controls.Reload.Unlisten(Interrupt);
        controls.Aim.Unlisten(Interrupt);
        _isSprinting = false;
    }

    public void Update(Vector2 move, bool isKeyHeld)
    {
        _isInterrupted &= isKeyHeld;
        if (_jumpFrame == Time.Frame)
        {
            return;
        }

        var isWanted = isKeyHeld && !_isInterrupted && move == Vector2.UnitY;
        if (isWanted || _isSprinting)
        {
            controls.Sprint.Fire(isWanted);
        }

        _isSprinting = isWanted;
    }

    private void OnJump() => _jumpFrame = Time.Frame;

    private void Interrupt() => _isInterrupted = true;
}
