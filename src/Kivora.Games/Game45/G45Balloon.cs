using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game45;

/// <summary>A swaying balloon with a number on it, which pops when it is tapped in turn and flies off otherwise.</summary>
public sealed class G45Balloon : InOrderPiece
{
    private const float GrowSeconds = 0.5f;
    private const float SwaySeconds = 2;
    private const float FrameSeconds = 0.06f;
    private const float FlySeconds = 1;

    /// <summary>The balloon's picture, which plays the pop frames.</summary>
    public G31AnimatedImage picture { get; internal set; } = null!;

    /// <summary>Takes the balloon of one colour: the whole balloon first, then the frames of its pop.</summary>
    public void Wear(IReadOnlyList<Sprite> frames)
    {
        picture.imageList = frames;
        picture.SetFirstSprite();
    }

    protected override void Appear()
    {
        var tilt = 0;
        while (tilt == 0)
            tilt = Random.Range(-5, 5);
        Node.Angle = tilt;
        Node.Scale = Vector2.Zero;
        this.RotateTo(-tilt, SwaySeconds).PingPong();
        this.ScaleTo(FullScale, GrowSeconds).Ease(Ease.OutBack).Then(() => IsActive = true);
    }

    public override void Pop()
    {
        Node.CancelTweens();
        label.Node.Active = false;
        picture.StartAnimation(FrameSeconds * picture.imageList.Count, hide: true);
    }

    public override void Leave()
    {
        var angle = Random.Range(-50, 50);
        Node.CancelTweens();
        var side = angle < 0 ? -1 : 1;
        this.RotateTo(angle, FlySeconds);
        this.MoveBy(new Vector2(side * 1200, 2200), FlySeconds).Ease(Ease.InQuad);
    }
}
