namespace Kivora.Games.Game105;

/// <summary>A thrown picture. The first zone that it enters judges it; it goes once it leaves the screen.</summary>
public sealed class G105ThrowObject : GamePiece
{
    // How far past the screen's edge a picture that missed every zone may fly before it goes.
    private const float OffScreen = 150;

    /// <summary>
    /// The throw: a launch through one fixed step and a steady push after it, in screen heights, on a picture heavy
    /// enough that the eye follows it and light enough that it reaches the farthest zone in about half a second.
    /// </summary>
    public static FlingStyle Style { get; } =
        new()
        {
            Launch = 22,
            LeastPush = 2.05f,
            MostPush = 2.05f,
            Mass = 1.6f,
        };

    /// <summary>The category of the picture.</summary>
    public int type { get; set; } = 1;

    public Image image { get; internal set; } = null!;

    /// <summary>Whether a zone has judged it, so that a second zone that it touches in the same step does not.</summary>
    public bool isJudged { get; private set; }

    /// <summary>Sends the picture off along a heading in degrees, counter-clockwise from the right.</summary>
    public void SetData(float heading) => Style.Throw(Node, heading);

    /// <summary>Marks the picture judged; false if it was judged already.</summary>
    public bool Judge()
    {
        if (isJudged)
            return false;
        isJudged = true;
        return true;
    }

    protected override void OnPlayFixedStep()
    {
        var (position, screen) = (Node.Position, World.ScreenSize);
        if (
            position.X < -OffScreen
            || position.Y < -OffScreen
            || position.X > screen.X + OffScreen
            || position.Y > screen.Y + OffScreen
        )
            Node.Destroy();
    }
}
