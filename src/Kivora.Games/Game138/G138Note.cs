namespace Kivora.Games.Game138;

/// <summary>A key at the foot of a lane. It lights under the finger and plays when let go.</summary>
public sealed class G138Note : Component
{
    /// <summary>The note that it plays: its lane's, or for a lane of two notes the last of them to reach the zone.</summary>
    public int noteId { get; set; }

    /// <summary>The name of its lane, which names its pictures.</summary>
    public string noteName { get; set; } = "";

    /// <summary>The lane, from the left.</summary>
    public int Lane { get; internal set; }

    /// <summary>Let go on the key.</summary>
    public event Action<G138Note>? Click;

    internal Image face { get; set; } = null!;
    internal Node shineObject { get; set; } = null!;

    /// <summary>Shows the key at rest, as when a finger that pressed it is lifted elsewhere or the game stops.</summary>
    public void Rest()
    {
        shineObject.Active = false;
        face.Node.Alpha = 1;
    }

    internal void Down(PointerEvent _)
    {
        face.Node.Alpha = 0;
        shineObject.Active = true;
    }

    internal void Up(PointerEvent _)
    {
        Rest();
        Click?.Invoke(this);
    }
}
