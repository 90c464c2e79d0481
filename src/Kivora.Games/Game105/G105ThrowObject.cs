using Kivora.Games.Shared;

namespace Kivora.Games.Game105;

/// <summary>A thrown picture, judged by the first zone that it enters.</summary>
public sealed class G105ThrowObject : ThrownPicture
{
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

    /// <summary>Sends the picture off along a heading in degrees, counter-clockwise from the right.</summary>
    public void SetData(float heading) => Style.Throw(Node, heading);
}
