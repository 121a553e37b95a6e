/*
 * Reads the pointer on each CustomeUpdate and sorts it into taps, which go out as OnClickEvent,
 * and drags, which turn the pivot of the near camera. The dressing room and the start
 * customization switch to the near camera through SetCloseUp, which also moves that pivot and
 * blocks drags low on the screen. Requests to focus are handed to the GameCamera on the far
 * camera's node. Init must run first, since it finds that GameCamera and lets input in.
 */
namespace Controllers;

/// <summary>Switches between the far and the near camera, orbits the near one, and is the source of every tap on the room.</summary>
public sealed class CameraController : BaseController
{
    private const float FocusZoom = 6f;
    private const float PortraitFieldOfView = 45f;
    private const float PortraitAspect = 9f / 16f;
    private const float LargestOrbit = 15f;
    private const float BlockedShareOfScreen = 0.33f;

    private GameCamera gameCamera = null!;
    private CameraType state;
    /// <summary>
    /// Where the pointer was at the press, and during a drag where it was on the last frame.
    /// </summary>
    private Vector2 oldStartPointPosition;
    private bool isDrag;
    /// <summary>
    /// Follows the popups with a delay. It gates taps as well as turning, because CheckInput
    /// handles both.
    /// </summary>
    private bool canRotate;
    /// <summary>
    /// The eased turn in radians per update, which goes on for a while after the finger stops.
    /// </summary>
    private float targetXRotation;
    private bool isBottomBlocked;

    /// <summary>A tap, at a position in screen pixels.</summary>
    public static event Action<Vector3>? OnClickEvent;

    /// <summary>
    /// Raised when a flight begun by FocusHandler completes.
    /// </summary>
    public static event Action? OnCameraAlignedEvent;

    public required Camera farCamera { get; init; }

    public float aligningDuration { get; init; } = 1f;

    public required Camera nearCamera { get; init; }

    public Node? nearCameraCenter { get; init; }

    public required Node mainPositionPoint { get; init; }

    public required Node dressPositionPoint { get; init; }

    public required Node startCustomizationPositionPoint { get; init; }

    /// <summary>Radians of turn per pixel of drag.</summary>
    public float rotationSpeed { get; init; } = 0.0025f;

    public float delayTime { get; init; } = 0.1f;

    public float smooth { get; init; } = 0.05f;

    /// <summary>
    /// None is stored but leaves both cameras and the gesture lock as they were.
    /// </summary>
    public CameraType currentState
    {
        get => state;
        set
        {
            state = value;
            if (value == CameraType.None)
                return;
            farCamera.Node.Active = value == CameraType.Far;
            nearCamera.Node.Active = value == CameraType.Near;

            // Orbiting a close-up must not drag the room away behind the player's back.
            gameCamera.Locked = value == CameraType.Near;
        }
    }

    public override void Init()
    {
        base.Init();
        // Must come before currentState is set, because the setter writes gameCamera.Locked.
        gameCamera = farCamera.Node.Get<GameCamera>()!;
        currentState = Progress.IsSelectCharacterActive ? CameraType.Near : CameraType.Far;
        // Narrower screens get a larger angle: 1080 by 1920 gives 45, 1080 by 2160 gives 50.625.
        // The cast keeps the division from being done in integers.
        nearCamera.FieldOfView = PortraitFieldOfView * PortraitAspect / ((float)Display.Width / Display.Height);
        canRotate = true;
    }

    public override void CustomeUpdate()
    {
        // isOpened is asked as well because canRotate changes only delayTime after a popup does.
        if (!BasePopup.isOpened && canRotate)
            CheckInput(Input.Pointer);
    }

    /// <summary>
    /// No angles are passed, so the rig keeps its turn while it moves and zooms.
    /// </summary>
    public void FocusHandler(Vector3 position) =>
        gameCamera.MoveTo(aligningDuration, position, angles: null, FocusZoom, () => OnCameraAlignedEvent?.Invoke());

    protected override void Subscribe()
    {
        BasePopup.PopupActive += PopupActiveHandler;
        DressingRoomController.ChangeCameraEvent += OnDressingRoomActiveHandler;
        StartCustomizationController.ChangeCameraEvent += OnStartCustomizationActiveHandler;
        StaticUpgradeSetup.NeedToFocusEvent += FocusHandler;
    }

    protected override void UnSubscribe()
    {
        BasePopup.PopupActive -= PopupActiveHandler;
        DressingRoomController.ChangeCameraEvent -= OnDressingRoomActiveHandler;
        StartCustomizationController.ChangeCameraEvent -= OnStartCustomizationActiveHandler;
        StaticUpgradeSetup.NeedToFocusEvent -= FocusHandler;
    }

    // The loading screen swallows clicks.
    protected override void OnDestroyCustom()
    {
        // Stopped first, or a waiting FollowPopup could set canRotate back to true.
        StopAllRoutines();
        canRotate = false;
    }

    private void PopupActiveHandler(PopupType type, bool isShown, bool wantsShade) => StartRoutine(FollowPopup(isShown));

    private IEnumerator<Wait> FollowPopup(bool isShown)
    {
        // Input returns only after this wait, so it stays off for a moment once a popup has
        // closed.
        yield return Wait.Seconds(delayTime);
        canRotate = !isShown;
    }

    private void OnDressingRoomActiveHandler(bool active) => SetCloseUp(active, dressPositionPoint);

    private void OnStartCustomizationActiveHandler(bool active) => SetCloseUp(active, startCustomizationPositionPoint);

    private void SetCloseUp(bool active, Node spot)
    {
        currentState = active ? CameraType.Near : CameraType.Far;
        nearCameraCenter?.Position = (active ? spot : mainPositionPoint).Position;
        isBottomBlocked = active;
    }

    private void CheckInput(PointerState pointer)
    {
        if (pointer.Pressed)
        {
            oldStartPointPosition = pointer.Position;
        }
        else if (pointer.Held)
        {
            // Any movement since the press makes it a drag, and the flag then holds even if the
            // finger comes to rest.
            isDrag |= pointer.Position != oldStartPointPosition;
        }
        else if (pointer.Released && !isDrag && !UIController.instance.isPopupBlocked)
        {
            OnClickEvent?.Invoke(new Vector3(pointer.Position, 0f));
            PlayerData.StatisticWrapper.AddClickCount(1);
        }

        // Not only at the release, which a popup may have hidden from us.
        isDrag &= pointer.Held && !pointer.Pressed;

        var delta = Vector2.Zero;
        if (isDrag)
        {
            // Moving the reference point each frame makes delta the movement of one frame, not of
            // the whole drag.
            delta = pointer.Position - oldStartPointPosition;
            oldStartPointPosition = pointer.Position;
        }
        // Runs with a zero delta too, which lets the turn die away. On a screen 1000 pixels high,
        // a close-up ignores a pointer with Y below 330.
        if (nearCameraCenter is not null && !(isBottomBlocked && pointer.Position.Y < BlockedShareOfScreen * Display.Height))
            RotateTransform(nearCameraCenter, delta);
    }

    private void RotateTransform(Node pivot, Vector2 delta)
    {
        // With the defaults, 100 pixels in one frame aim at 0.25 radians, and the first step from
        // rest takes 0.05 of that, 0.0125.
        targetXRotation = Maths.Lerp(targetXRotation, delta.X * rotationSpeed, smooth);
        // The signed angle is needed for the clamp: 350 degrees must count as -10, or it would be
        // cut to 15.
        var yaw = Maths.DeltaAngle(0f, pivot.LocalAngles.Y) + targetXRotation * Maths.ToDegrees;
        pivot.LocalAngles = new Vector3(0f, Math.Clamp(yaw, -LargestOrbit, LargestOrbit), 0f);
    }
}
