namespace Kivora.Engine;

/// <summary>
/// A mesh with morph targets: for each, how far every corner moves when its weight is full (100). A face's closed eyes,
/// open mouth and smile are such targets.
/// </summary>
public sealed class MorphMesh
{
    private readonly Mesh rest;
    private readonly Vector3[][] targets;

    /// <exception cref="ArgumentException">A target does not move each corner of the mesh.</exception>
    public MorphMesh(Mesh rest, IReadOnlyList<Vector3[]> targets)
    {
        if (targets.FirstOrDefault(target => target.Length != rest.Positions.Length) is { } stray)
            throw new ArgumentException($"A target moves {stray.Length} corners of {rest.Positions.Length}.");
        (this.rest, this.targets) = (rest, [.. targets]);
    }

    public int TargetCount => targets.Length;

    public Mesh Rest => rest;

    /// <summary>
    /// Makes a morph mesh whose targets are worked out from each corner's rest place; a target gives the place that a
    /// corner takes at full weight.
    /// </summary>
    public static MorphMesh Shaped(Mesh rest, params Func<Vector3, Vector3>[] targets) =>
        new(rest, [.. targets.Select(place => rest.Positions.Select(point => place(point) - point).ToArray())]);

    /// <summary>The mesh at these weights, each 0 to 100 and one for each target.</summary>
    public Mesh At(ReadOnlySpan<float> weights)
    {
        var positions = (Vector3[])rest.Positions.Clone();
        for (var t = 0; t < targets.Length && t < weights.Length; t++)
        {
            var share = Math.Clamp(weights[t], 0, 100) / 100;
            if (share == 0)
                continue;
            var moves = targets[t];
            for (var i = 0; i < positions.Length; i++)
                positions[i] += moves[i] * share;
        }

        return new Mesh(rest, positions, rest.Normals);
    }
}

/// <summary>
/// Shows a <see cref="MorphMesh"/> through the <see cref="Mesh3D"/> of its node at weights that can be set and read
/// one by one, 0 to 100. The shown mesh is made anew once a frame at most, when a weight has changed.
/// </summary>
public sealed class Morph3D : Component, IPaced
{
    private float[] weights = [];
    private bool isStale = true;

    public MorphMesh? Morph
    {
        get;
        set
        {
            field = value;
            weights = new float[value?.TargetCount ?? 0];
            isStale = true;
        }
    }

    /// <summary>The weight of a target; 0 for a target that does not exist.</summary>
    public float this[int target]
    {
        get => (uint)target < (uint)weights.Length ? weights[target] : 0;
        set
        {
            if ((uint)target >= (uint)weights.Length)
                return;
            var clamped = Math.Clamp(value, 0, 100);
            if (weights[target] == clamped)
                return;
            weights[target] = clamped;
            isStale = true;
        }
    }

    protected override void OnStart() => Refresh();

    protected override void OnLateFrame() => Refresh();

    /// <summary>Shows the weights set so far at once, rather than at the frame's end.</summary>
    public void Refresh()
    {
        if (!isStale || Morph is not { } morph)
            return;
        Node.GetOrAttach<Mesh3D>().Mesh = morph.At(weights);
        isStale = false;
    }
}
