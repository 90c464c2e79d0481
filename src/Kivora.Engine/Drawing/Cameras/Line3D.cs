namespace Kivora.Engine;

/// <summary>
/// Leads the <see cref="Polyline"/> on its node through points of a camera's space. The line keeps its width in
/// pixels, and is sorted by the mean depth of its points.
/// </summary>
public sealed class Line3D : Component, IProjected
{
    /// <summary>World positions, whatever the node's own pose. Those behind the camera are left out.</summary>
    public List<Vector3> Points { get; } = [];

    float? IProjected.Project(Camera3D camera)
    {
        var line = Node.GetOrAttach<Polyline>();
        var (count, depths) = (0, 0f);
        foreach (var point in Points)
        {
            if (!camera.IsAhead(point))
                continue;

            depths += camera.DepthOf(point);
            Put(line, count++, camera.Node.ToLocal(camera.WorldToScreen(point)));
        }

        if (line.Points.Count > count)
            line.Points = [.. line.Points.Take(count)];
        Node.ShowAt(camera.Node.LocalToScreen);
        return count > 0 ? depths / count : null;
    }

    private static void Put(Polyline line, int index, Vector2 point)
    {
        if (index == line.Points.Count)
            line.AddPoint(point);
        else if (line.Points[index] != point)
            line.SetPoint(index, point);
    }
}
