/*
 * Moves its own object, the camera's target, and lets the CameraFollower bring the camera after
 * it. Each physics step takes one course: pan by a swipe, handle a tap, or follow the war zone
 * once _waitBfrFallBack has run out. The late update catches taps that no physics step saw, then
 * either steps the follower or, when the camera has arrived, counts the wait down.
 */
namespace com.quillmoor;

/// <summary>Sits on the camera's target and moves it: by the player's swipes, or else after the front.</summary>
public sealed partial class CurrentLevelTouch_Handler : Component
{
    /// <summary>How far short of the field's ends the view stops.</summary>
    private const float _checkDist = 42f;

    private const float SwipeSpeed = 10f;
    private const float FollowSpeed = 7.5f;
    private const float FollowFromGap = 21f;
    private const float MovingSquaredGap = 0.1f;
    private const float ArrivedSquaredGap = 0.01f;

    private float _waitBfrFallBack;
    private float _cameraStepIncr;
    /// <summary>
    /// Set by the physics step that handles a tap and cleared in the late update, so several steps
    /// in one frame, or the late update itself, can't act on the same tap twice.
    /// </summary>
    private bool _isTouchPickedInFrame;
    private bool _isAutoSwipeOn;
    private SceneObject? _cam_Transform;
    private CameraFollower? follower;

    public static CurrentLevelTouch_Handler LvlTouchHandler { get; private set; } = null!;

    public float warZoneXPOS { get; set; }

    /// <summary>
    /// The gaps are squared to spare a root: 0.1 is a distance of about 0.32, and ArrivedSquaredGap
    /// is one of 0.1.
    /// </summary>
    public bool isCameraOnMove => SquaredGap > MovingSquaredGap;

    /// <summary>
    /// Slow motion counts as paused too, as any scale below 1 does.
    /// </summary>
    private static bool IsPaused => Time.Scale < 1f;

    private static bool IsWideScreen => GameTexManager.GATXManager.OrNull() is { isXtraWide: true };

    private static bool IsCanonFiring => PowerManager.PM_Script.OrNull() is { canonFiring: true };

    /// <summary>The view sets off only while it is less than this far ahead of the capital ship.</summary>
    private static float _ship2CamDistThreshold =>
        (GamePShipsManager.GamePS_Manager.isMainShipMoving ? 24f : 21f) + (IsWideScreen ? 3f : 0f);

    /// <summary>
    /// Smaller than FollowFromGap, so the view doesn't start and stop around one point. With the
    /// zone at 100, it sets off from 79 or less and stops at about 90, or 95 on a wide screen.
    /// </summary>
    private static float FollowUntilGap => IsWideScreen ? 5f : 10f;

    private float _maxCamThreshold => 1.5f * _cameraStepIncr;

    /// <summary>
    /// Zero while there is no camera, which reads as arrived.
    /// </summary>
    private float SquaredGap => _cam_Transform.Exists() ? Vector3.DistanceSquared(_cam_Transform.Position, Owner.Position) : 0f;

    public void moveCam2NextZone(float _zoneXPos) => warZoneXPOS = _zoneXPos;

    protected override void OnCreated() => LvlTouchHandler = this;

    protected override void OnStarted()
    {
        _cam_Transform = Selection.gameCamera.Owner;
        follower = _cam_Transform.GetInParents<CameraFollower>();
        _cameraStepIncr = Settings.setting_Instance.game_CapFPS ? 1f / 30f : 1f / 60f;
    }

    protected override void OnDisabled()
    {
        _isAutoSwipeOn = _isTouchPickedInFrame = false;
        warZoneXPOS = _waitBfrFallBack = 0f;
    }

    protected override void OnPhysicsStep()
    {
        if (IsPaused || !Game_Controller.IsPlaying)
        {
            return;
        }

        var gesture = Gestures.Current;
        if (gesture is { Kind: GestureKind.Swipe, Fingers: 1 })
        {
            // A swipe holds off the automatic follow for one second longer than a tap.
            _waitBfrFallBack = SV.waitBeforeAutoPOVChange + 1f;
            _handleSwipeAction(gesture.Direction);
        }
        else if (gesture.Kind == GestureKind.Tap && !_isTouchPickedInFrame)
        {
            _isTouchPickedInFrame = true;
            _handleTouchAction(gesture);
        }
        else if (_waitBfrFallBack <= 0f)
        {
            FollowTheFront();
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsPaused)
        {
            return;
        }

        // Not every frame has a physics step, and a tap lasts for only one frame.
        if (Game_Controller.IsPlaying)
        {
            if (!_isTouchPickedInFrame && Gestures.Current.Kind == GestureKind.Tap)
            {
                _handleTouchAction(Gestures.Current);
            }

            _isTouchPickedInFrame = false;
        }

        if (SquaredGap >= ArrivedSquaredGap)
        {
            // Frames of up to one and a half nominal steps count as one nominal step, which evens
            // out small jitter. At 60 frames a second, 20 ms is taken as 16.7 ms, but 30 ms is
            // used as it is.
            follower?.Step(Time.Delta <= _maxCamThreshold ? _cameraStepIncr : Time.Delta);
        }
        else if (_waitBfrFallBack > 0f)
        {
            // The wait runs only while the camera is at rest on its target, so a long pan doesn't
            // use it up.
            _waitBfrFallBack -= Time.Delta;
        }
    }

    private void _handleSwipeAction(SwipeDirection direction)
    {
        var way = direction == SwipeDirection.Right ? Vector3.UnitX : -Vector3.UnitX;
        // Up and down also get the leftward vector above, so the direction has to be tested before
        // anything moves.
        if (direction is SwipeDirection.Right or SwipeDirection.Left && HasRoom(way))
        {
            Pan(way, SwipeSpeed);
        }
    }

    private void FollowTheFront()
    {
        var gap = warZoneXPOS - Owner.Position.X;
        if (!_isAutoSwipeOn)
        {
            var capitalShip = GamePShipsManager.GamePS_Manager.mainShip_Position;
            // A position of zero is taken as having no capital ship to follow. The step that sets
            // this flag doesn't pan; panning begins with the next one.
            _isAutoSwipeOn = gap >= FollowFromGap && capitalShip != Vector3.Zero
                && Owner.Position.X - capitalShip.X < _ship2CamDistThreshold;
        }
        else if (gap > FollowUntilGap && HasRoom(Vector3.UnitX))
        {
            Pan(Vector3.UnitX, FollowSpeed);
        }
        else
        {
            _isAutoSwipeOn = false;
        }
    }

    /// <summary>
    /// The mask limits the ray to the camera's bounds, so ships in the way don't stop the view.
    /// </summary>
    private bool HasRoom(Vector3 way) => !Physics.Raycast(Owner.Position, way, _checkDist, 1 << SV.cameraBoundLayer);

    // The canon is aimed through the view, so the view holds still while it fires.
    private void Pan(Vector3 way, float speed)
    {
        if (!IsCanonFiring)
        {
            Owner.Position += way * (speed * Time.PhysicsStep);
        }
    }
}
