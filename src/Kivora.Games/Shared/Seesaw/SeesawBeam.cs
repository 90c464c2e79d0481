namespace Kivora.Games.Shared;

/// <summary>
/// A beam that turns about its middle. Two poles hold it level while a question waits; released, it tips towards
/// the heavier end until that end lands on the ground.
/// </summary>
public sealed class SeesawBeam : Component
{
    public Body2D body { get; internal set; } = null!;
    public Node leftPole { get; internal set; } = null!;
    public Node rightPole { get; internal set; } = null!;

    /// <summary>Level, still and held fast, on its poles.</summary>
    public void Hold()
    {
        body.Stop();
        Node.Angle = 0;
        body.Freeze = Freeze.All;
        leftPole.Active = rightPole.Active = true;
    }

    /// <summary>Takes the poles away: the beam stays where it is but may turn.</summary>
    public void Release()
    {
        body.Freeze = Freeze.Position;
        leftPole.Active = rightPole.Active = false;
    }

    /// <summary>Stops its motion where it is, as when the game is left.</summary>
    public void Halt()
    {
        body.Stop();
        body.Freeze = Freeze.All;
    }
}
