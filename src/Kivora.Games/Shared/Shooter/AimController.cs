namespace Kivora.Games.Shared;

/// <summary>The knob that the child drags to aim and lets go to shoot.</summary>
public sealed class AimController : Component
{
    private const float HighestAim = 0.83f;

    private Vector2 diffarence;

    public event Action? Shoot;

    public required ShootingRange Range { private get; init; }
    public bool isDrag { get; private set; }

    /// <summary>The aim: the knob's place on the screen once the board has slid in.</summary>
    public Vector2 mousePosition
    {
        get => Node.AnchoredPosition + World.ScreenSize / 2;
        set => Node.AnchoredPosition = value - World.ScreenSize / 2;
    }

    public void GoHome() => mousePosition = Range.KnobHome;

    /// <summary>Offers the knob or fades it away. A drag that is under way ends without a shot.</summary>
    public void Offer(bool isOffered)
    {
        isDrag = false;
        Node.Interactable = isOffered;
        this.FadeTo(isOffered ? 1 : 0, 0.2f);
    }

    protected override void OnCreate()
    {
        GoHome();
        this.OnDragging(BeginDrag, Follow, EndDrag);
    }

    private bool BeginDrag(PointerEvent pointer)
    {
        diffarence = pointer.PressPosition - mousePosition;
        return isDrag = true;
    }

    // The pointer may leave the window, but a knob that followed it there could never be picked up again.
    private void Follow(PointerEvent pointer)
    {
        var screen = World.ScreenSize;
        if (isDrag)
        {
            mousePosition = new Vector2(
                Math.Clamp(pointer.Position.X - diffarence.X, 0, screen.X),
                Math.Clamp(pointer.Position.Y, Range.LowestAim * screen.Y, HighestAim * screen.Y) - diffarence.Y
            );
        }
    }

    private void EndDrag(PointerEvent pointer)
    {
        if (isDrag && !pointer.WasCancelled && Node.IsInteractableInTree)
            Shoot?.Invoke();
        isDrag = false;
    }
}
