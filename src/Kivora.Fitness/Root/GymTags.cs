namespace Kivora.Fitness;

/// <summary>The tags by which the module's screens and its trainer find the root's pieces.</summary>
public static class GymTags
{
    public const string Canvas = Tags.GymCanvas;

    /// <summary>The view through which the 3D world is seen.</summary>
    public const string Camera = "GymCamera";

    /// <summary>The 3D world, under which the trainer stands.</summary>
    public const string World = "GymWorld";
}
