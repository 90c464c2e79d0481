using Kivora.Games.Shared;

namespace Kivora.Games.Game68;

/// <summary>A little walker that carries one candy above its head and paces about its spot once it has arrived.</summary>
public sealed class G68Character : Component
{
    private const float WalkFramesPerSecond = 20;
    private const float PaceFramesPerSecond = 10;
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 1;

    // A share of the screen's width that a walker paces to the left of its spot and back.
    private const float PaceReach = 1f / 12;

    public Walker walker { get; internal set; } = null!;

    /// <summary>The candy it carries, its first child.</summary>
    public Image candy { get; internal set; } = null!;

    /// <summary>The id of the candy it carries.</summary>
    public int selectedAnimal { get; private set; }

    public void SetData(int candyId, IReadOnlyList<Sprite> steps, Sprite? candySprite)
    {
        selectedAnimal = candyId;
        walker.SetFrames(steps, standing: null);
        candy.Sprite = candySprite;
    }

    /// <summary>Walks to the place in the given seconds, then waits there for a tap, pacing a little.</summary>
    public void RunForButtonPosition(Vector2 place, float seconds)
    {
        candy.CancelTweens();
        walker.WalkTo(place, seconds, WalkFramesPerSecond, arrived: WalkAround);
    }

    /// <summary>Walks away to the place, taking no more taps.</summary>
    public void WalkOff(Vector2 place, float seconds)
    {
        candy.CancelTweens();
        walker.WalkTo(place, seconds, WalkFramesPerSecond, arrived: () => walker.Interactable = false);
    }

    private void WalkAround()
    {
        Node.ScaleTo(PulseScale, PulseSeconds).PingPong();
        var random = World.Random;
        var pause = random.Range(2, 8) * 0.1f;
        var seconds = random.Range(3, 6);
        this.After(pause, () => walker.Step(PaceFramesPerSecond));
        var x = Node.AnchoredPosition.X - World.ScreenSize.X * PaceReach;
        Node.MoveAnchoredXTo(x, seconds).PingPong();
    }
}
