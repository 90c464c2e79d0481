namespace Kivora.Games.Game31;

/// <summary>A meteor of the row, in one of its two looks, with its number and the glow of the aim under it.</summary>
public sealed class G31Meteor : Component
{
    public Node meteor0 { get; internal set; } = null!;
    public Node meteor1 { get; internal set; } = null!;

    public void SetRandomMeteor()
    {
        var look = World.Random.Range(0, 2);
        meteor0.Active = look == 0;
        meteor1.Active = look == 1;
    }
}
