namespace Kivora.Engine;

/// <summary>A component through which a camera sees its node.</summary>
internal interface IProjected
{
    bool Enabled { get; }

    /// <summary>Places the node on the screen and gives its depth; null if it lies behind the camera.</summary>
    float? Project(Camera3D camera);
}
