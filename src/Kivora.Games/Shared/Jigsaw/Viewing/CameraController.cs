namespace Kivora.Games.Shared.Jigsaw.Viewing;

/// <summary>
/// Pans an orthographic camera with a press that begins on its node and is held, zooms it with the wheel, the up and
/// down keys or a double tap, and keeps it within its limits of where and how large it started.
/// </summary>
public sealed class CameraController : Component, IWheelHandler
{
    /// <summary>Marks the pan's last point as unset.</summary>
    private static readonly Vector3 Unset = new(0, 0, 1);

    /// <summary>Screen units of pinch that a notch of the wheel, or a frame of a zoom key, stands for.</summary>
    private const float PinchPerNotch = 60;

    /// <summary>A press and release that moved further than this, in screen units, is no tap.</summary>
    private const float TapSlop = 30;

    public Camera3D? controlledCamera;
    public float zoomSpeed = 1;

    /// <summary>The largest and the smallest change of the half-height from where it started.</summary>
    public Vector2 zoomLimits = new(3, -3);

    public bool doubleClickZooming = true;
    public bool disableZooming;
    public Vector2 panLimits = new(10, 8);
    public bool disablePanning;
    public float doubleClickMaxDelay = 0.3f;

    public float initialZoom;
    public Vector3 initialPosition;
    public Vector3 deltaPosition;
    public Vector3 oldPointerPosition = Unset;
    public double doubleClickDelay;
    public bool inMovement;

    private bool isPressedHere;
    private Vector2 pressedAt;
    private float pinch;

    public bool IsCameraMoved() => inMovement;

    /// <summary>Takes the camera back to where it started, and with <paramref name="resetZoom"/> to its first size.</summary>
    public void ReturnCamera(bool resetZoom = false)
    {
        if (controlledCamera is not { } camera)
            return;
        camera.Eye = initialPosition;
        if (resetZoom)
            camera.OrthographicSize = initialZoom;
    }

    public bool OnWheel(Vector2 notches)
    {
        pinch -= notches.Y * PinchPerNotch;
        return true;
    }

    protected override void OnStart()
    {
        controlledCamera ??= Node.TryGet<Camera3D>();
        if (controlledCamera is null)
        {
            World.Log.Warning(
                $"There's no camera attached/assigned for CameraController component of {Node.Name}. We'll use first found Main Camera."
            );
            controlledCamera = World.Root.Find<Camera3D>();
        }
        if (controlledCamera is null)
        {
            World.Log.Error("We can't find any camera in scene - please add it");
            return;
        }
        initialZoom = controlledCamera.OrthographicSize ?? 0;
        initialPosition = controlledCamera.Eye;
    }

    protected override void OnLateFrame()
    {
        if (controlledCamera is not { } camera)
            return;

        var input = World.Input;
        if (input.WasPointerPressed)
        {
            isPressedHere = HitTest.At(World.Root, input.PointerPosition) == Node;
            pressedAt = input.PointerPosition;
        }

        if (!disablePanning)
            Pan(camera, input);
        if (!disableZooming && camera.OrthographicSize is { } size)
            Zoom(camera, input, size);

        if (input.WasPointerReleased || !input.IsPointerDown)
            isPressedHere = false;
    }

    private void Pan(Camera3D camera, InputSystem input)
    {
        inMovement = false;
        if (!isPressedHere)
        {
            oldPointerPosition = Unset;
            return;
        }

        if (input.WasPointerPressed || oldPointerPosition == Unset)
            oldPointerPosition = PointUnder(camera, input.PointerPosition);
        if (!input.IsPointerDown || input.WasPointerReleased)
            return;

        inMovement = true;
        deltaPosition = oldPointerPosition - PointUnder(camera, input.PointerPosition);
        if (MathF.Abs(deltaPosition.X) > 0.001f || MathF.Abs(deltaPosition.Y) > 0.001f)
        {
            var eye = camera.Eye;
            camera.Eye = new Vector3(
                Math.Clamp(eye.X + deltaPosition.X, initialPosition.X - panLimits.X, initialPosition.X + panLimits.X),
                Math.Clamp(eye.Y + deltaPosition.Y, initialPosition.Y - panLimits.Y, initialPosition.Y + panLimits.Y),
                eye.Z
            );
            oldPointerPosition = PointUnder(camera, input.PointerPosition);
        }
    }

    private void Zoom(Camera3D camera, InputSystem input, float size)
    {
        if (input.IsKeyDown(Key.Up))
            pinch -= PinchPerNotch / 6;
        if (input.IsKeyDown(Key.Down))
            pinch += PinchPerNotch / 6;
        if (pinch != 0)
        {
            oldPointerPosition = Unset;
            size += pinch * zoomSpeed / 100;
            pinch = 0;
        }

        var tapped =
            isPressedHere
            && input.WasPointerReleased
            && Vector2.Distance(pressedAt, input.PointerPosition) < TapSlop
            && Time.Scale > 0;
        if (doubleClickZooming && tapped)
        {
            if (doubleClickDelay > Time.Now)
            {
                if (size < initialZoom)
                    size = initialZoom;
                else
                {
                    var point = PointUnder(camera, input.PointerPosition);
                    camera.Eye = new Vector3(point.X, point.Y, camera.Eye.Z);
                    size = initialZoom + zoomLimits.Y;
                }
                doubleClickDelay = 0;
            }
            else
                doubleClickDelay = Time.Now + doubleClickMaxDelay;
        }

        camera.OrthographicSize = Math.Clamp(size, initialZoom + zoomLimits.Y, initialZoom + zoomLimits.X);
    }

    private static Vector3 PointUnder(Camera3D camera, Vector2 screen) => camera.ScreenToWorld(screen, 0);
}
