namespace Kivora.Games.Shared;

/// <summary>
/// A figure that steps on a frame loop while it moves, stands still where it was sent and takes one tap once it has
/// arrived. Cancelling its node's tweens stops both the stepping and the move.
/// </summary>
public sealed class Walker : Component
{
    public G31AnimatedImage frames { get; internal set; } = null!;
    public Button button { get; internal set; } = null!;

    /// <summary>The picture it stands in; null keeps the frame that it stopped on.</summary>
    public Sprite? Standing { get; set; }

    /// <summary>Raised by a tap that is taken; the walker takes none after it.</summary>
    public Action<Walker>? Clicked { get; set; }

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    private Image Body => Node.Get<Image>();

    /// <summary>Builds a walker on an image node; the picture is set by <see cref="SetFrames"/>.</summary>
    public static Walker On(Image body)
    {
        var walker = body.Node.Attach<Walker>();
        walker.frames = body.Node.Attach<G31AnimatedImage>();
        walker.button = body.Node.GetOrAttach<Button>();
        walker.button.Clicked += walker.ButtonClick;
        walker.Interactable = false;
        return walker;
    }

    public void SetFrames(IReadOnlyList<Sprite> steps, Sprite? standing)
    {
        frames.imageList = steps;
        Standing = standing;
        Body.Sprite = standing ?? steps.FirstOrDefault();
    }

    /// <summary>Steps on the spot, and goes on stepping while whatever else moves it.</summary>
    public void Step(float framesPerSecond) => frames.PlayLoop(framesPerSecond);

    /// <summary>Walks to a place of its parent in the given time and stands there, ready for a tap.</summary>
    public Tween WalkTo(Vector2 place, float seconds, float framesPerSecond, Action? arrived = null)
    {
        Node.CancelTweens();
        Step(framesPerSecond);
        return Node.MoveAnchoredTo(place, seconds)
            .Then(() =>
            {
                Stand();
                Interactable = true;
                arrived?.Invoke();
            });
    }

    /// <summary>Stops where it is, in its standing picture.</summary>
    public void Stand()
    {
        Node.CancelTweens();
        if (Standing is not null)
            Body.Sprite = Standing;
    }

    private void ButtonClick()
    {
        Interactable = false;
        Node.CancelTweens();
        Clicked?.Invoke(this);
    }
}
