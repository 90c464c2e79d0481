namespace Kivora.Games.Game32;

/// <summary>The small plane that circles over the board, in one of its looks.</summary>
public sealed class G32Plane : Component
{
    public List<Node> planes { get; } = [];

    public void SetRandomPlane()
    {
        var shown = World.Random.Range(0, planes.Count);
        for (var i = 0; i < planes.Count; i++)
            planes[i].Active = i == shown;
    }
}
