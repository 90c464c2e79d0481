using Kivora.Games.Shared;

namespace Kivora.Games.Game82;

/// <summary>A thrown animal, judged by the first target that it enters.</summary>
public sealed class G82ThrowObject : ThrownPicture
{
    /// <summary>Sends the animal off along a heading in degrees, counter-clockwise from the right.</summary>
    public void SetData(float heading) => FlingStyle.Bow.Throw(Node, heading);
}
