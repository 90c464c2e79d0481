namespace Kivora.Games.Game35;

/// <summary>The place beside a clock where its time is dropped, with a lamp that tells how the drop went.</summary>
public sealed class G35DigitalSlot : Component
{
    private const float SnapSeconds = 0.1f;

    public Node OrangeLight { get; internal set; } = null!;
    public Node GreenLight { get; internal set; } = null!;
    public Node RedLight { get; internal set; } = null!;

    /// <summary>The clock that the slot belongs to.</summary>
    public int index { get; private set; }

    /// <summary>The tile placed in the slot.</summary>
    public G35Digital? child { get; private set; }

    public void SetData(int clock)
    {
        index = clock;
        Reset();
    }

    public void Reset()
    {
        child = null;
        Node.CancelTweens();
        (Node.Angle, Node.Scale) = (0, Vector2.One);
        Light(OrangeLight);
    }

    /// <summary>Takes the tile in, unless the slot holds one already.</summary>
    public bool DropAction(G35Digital tile)
    {
        if (child is not null)
            return false;
        child = tile;
        tile.used = true;
        tile.Node.SetParent(Node, keepWorldPose: true);
        tile.Node.MoveLocalTo(Vector2.Zero, SnapSeconds);
        return true;
    }

    /// <summary>The lamp turns green and the slot gives a little hop.</summary>
    public void SuccessAnim()
    {
        Light(GreenLight);
        Node.ScaleTo(1.2f, 0.1f).Then(() => Node.ScaleTo(1, 0.3f).Ease(Ease.OutBack));
    }

    /// <summary>The lamp turns red while the slot shakes its head; then the tile is sent home.</summary>
    public void FailAnim(Action sendHome)
    {
        Light(RedLight);
        Node.Shake(degrees: 7, secondsEach: 0.15f, times: 5)
            .Then(() =>
            {
                Light(OrangeLight);
                sendHome();
                child = null;
            });
    }

    private void Light(Node lamp)
    {
        foreach (var light in new[] { OrangeLight, GreenLight, RedLight })
            light.Active = light == lamp;
    }
}
