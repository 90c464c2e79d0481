namespace Kivora.Games.Game82;

/// <summary>A thrown animal. It is judged by the first target that it enters, and removed once it leaves the screen.</summary>
public sealed class G82ThrowObject : GamePiece
{
    // How far past the screen's edge a piece that missed every target may fly before it goes.
    private const float OffScreen = 150;

    /// <summary>The class of the animal.</summary>
    public int type { get; set; } = 1;

    public Image image { get; internal set; } = null!;

    /// <summary>Whether a target has judged the piece, so that a second trigger that it touches does not.</summary>
    public bool isJudged { get; private set; }

    /// <summary>Sends the animal off along a heading in degrees, counter-clockwise from the right.</summary>
    public void SetData(float heading) => FlingStyle.Bow.Throw(Node, heading);

    /// <summary>Marks the piece judged; false if it was judged already.</summary>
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
