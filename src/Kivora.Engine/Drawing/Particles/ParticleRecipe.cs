namespace Kivora.Engine;

/// <summary>How an emitter's particles look and fly. Each draws its own value from every range.</summary>
public sealed record ParticleRecipe
{
    /// <summary>The pictures to choose from; with none, the particles are fluttering confetti.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public (float Min, float Max) Seconds { get; init; } = (0.6f, 1);

    /// <summary>The length of the longer side.</summary>
    public (float Min, float Max) Size { get; init; } = (24, 40);

    /// <summary>A factor on the size at the end of a particle's life.</summary>
    public float EndScale { get; init; } = 1;

    public (float Min, float Max) Speed { get; init; } = (300, 700);

    /// <summary>The middle of the fan in which they leave, in degrees counter-clockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of that fan, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second; at 0 they stay upright.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>The last part of a particle's life, in which it fades.</summary>
    public float FadingPart { get; init; } = 0.3f;
}
