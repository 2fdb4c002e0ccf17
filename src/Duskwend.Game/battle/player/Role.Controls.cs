namespace Duskwend.Game;

public partial class Role
{
    /// <summary>The turn of a fully tilted stick, in look units a second.</summary>
    private const float StickLookRate = 5 * 60;

    private const float MouseDegreesPerCount = 0.1f;

    /// <summary>Degrees per look unit.</summary>
    public float rotateSpeed = 0.02f;

    public float horizontal { get; private set; }

    public float vertical { get; private set; }

    public float lsh { get; private set; }

    public float lsv { get; private set; }

    public float rsh { get; private set; }

    public float rsv { get; private set; }

    public bool isMove { get; private set; }

    public bool isRotate { get; set; }

    /// <summary>
    /// Keys, mouse and sticks count only when the HUD's own stick could be touched: not in a wake-up, a cut-scene or a window.
    /// </summary>
    public bool HasControl =>
        GameUI.IsOnTop && Time.Scale > 0 && !playerDie && !ContainBuff(BuffID.LookUp) && !ContainBuff(BuffID.Knapsack);

    /// <summary>How far one count of the captured mouse turns the view.</summary>
    public float MouseDegrees => MouseDegreesPerCount * mulRotateSpeed;

    /// <summary>Pitches by x and turns by y. The limits may come in either order.</summary>
    public void Rotate(Vector3 delta, float ulimit, float dlimit)
    {
        var degrees = delta * (rotateSpeed * mulRotateSpeed);
        var pitch = Maths.DeltaAngle(0, cameraRoot.LocalEulerAngles.X) + degrees.X;
        cameraRoot.LocalEulerAngles = new Vector3(Util.Clamp(pitch, ulimit, dlimit), 0, 0);
        Transform.LocalEulerAngles = new Vector3(0, Transform.LocalEulerAngles.Y + degrees.Y, 0);
    }

    protected override void Tick()
    {
        JotStickController();

        // Walking carries the gravity; without this a player who lets go in mid-air would hang there.
        if (!isMove && !onLadder && !characterController.IsGrounded && !ContainBuff(BuffID.Hide))
            characterController.Fall(Time.Delta);
    }

    private void JotStickController()
    {
        if (BattleController.Instance.GetCtrl<BattlePlayerCtrl>() is not { canBeControl: true, info: { } node } || !HasControl)
        {
            // A wake-up or a death owns the animation, and must not be cut off by the idle pose.
            StopMoving(toIdle: !playerDie && !body.Exists(static part => part.IsShown));
            return;
        }

        Look(node);
        if (ContainBuff(BuffID.Hide))
            StopMoving(toIdle: false);
        else
            Walk();
    }

    private void Look(GameTaskPlayerInfo node)
    {
        rsh = Input.Axis("RSH");
        rsv = Input.Axis("RSV");

        // A stick gives a rate and the mouse a distance, so only the stick depends on the length of the frame.
        var look = new Vector2(rsh, rsv) * (StickLookRate * Time.Delta) + Input.LookDelta * (MouseDegreesPerCount / rotateSpeed);
        if (look != Vector2.Zero)
            Rotate(new Vector3(-look.Y, look.X, 0), node.Ulimit, node.Dlimit);
    }

    private void Walk()
    {
        horizontal = Input.Axis("Horizontal");
        vertical = Input.Axis("Vertical");
        lsh = Input.Axis("LSH");
        lsv = Input.Axis("LSV");
        var v = lsh != 0 || lsv != 0 ? new Vector3(lsh, lsv, 0) : new Vector3(horizontal, vertical, 0);
        if (v == Vector3.Zero)
        {
            StopMoving(toIdle: true);
            return;
        }

        Movement(v);
        if (!isMove)
        {
            StartMove(v);
            isMove = true;
        }

        // Steps come twice as often with keys and sticks as with the stick on the screen.
        AdvanceSteps();
    }

    private void StopMoving(bool toIdle)
    {
        if (isMove && toIdle)
            StopWalk();

        isMove = false;
    }
}
