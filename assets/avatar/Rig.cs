namespace Kivora.Packer.Generators.Avatar;

/// <summary>The avatar's joints and layers, as data/rig.json gives them.</summary>
sealed record Rig(int Width, int Height, Rig.Joint[] Joints, Dictionary<string, string[]> Pieces)
{
    const string Left = "left";
    const string Right = "right";

    /// <summary>The left, top, width and height of a layer, on whichever side it is.</summary>
    public double[] BoxOf(string layer) =>
        Joints
            .SelectMany(joint => joint.Joints?.Prepend(joint) ?? [joint])
            .SelectMany(joint => joint.Layers)
            .First(entry => Names(layer, entry.Key, Left) || Names(layer, entry.Key, Right))
            .Value;

    /// <summary>The figure at rest, showing only the given designs.</summary>
    public Sketch Pose(params Design[] designs)
    {
        var worn = designs.SelectMany(design => Pieces[design.Kind.ToString()].Zip(design.Pieces)).ToList();
        return pen =>
        {
            foreach (var joint in Joints)
            {
                pen.Draw(Limb(joint, Right));
                if (joint.Paired)
                    pen.Mirrored(Limb(joint, Left));
            }
        };

        Sketch Limb(Joint joint, string side) =>
            pen =>
                pen.Turned(
                    joint.Angle,
                    joint.X,
                    joint.Y,
                    limb =>
                    {
                        foreach (var layer in joint.Layers.Keys)
                            limb.Draw(worn.LastOrDefault(piece => Names(piece.First, layer, side)).Second);
                        foreach (var next in joint.Joints ?? [])
                            limb.Draw(Limb(next, side));
                    }
                );
    }

    static bool Names(string name, string layer, string side) =>
        name == layer || name.Equals(side + layer, StringComparison.OrdinalIgnoreCase);

    /// <summary>A point about which some layers, and the joints below it, turn.</summary>
    public sealed record Joint(
        string Name,
        double X,
        double Y,
        Dictionary<string, double[]> Layers,
        double Angle = 0,
        bool Paired = false,
        Joint[]? Joints = null
    );
}
