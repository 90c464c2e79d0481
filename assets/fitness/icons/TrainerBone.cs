namespace Kivora.Fitness.Trainer
{
    /// <summary>
    /// A bone of the trainer's skeleton as its proportions give it: its joint lies <paramref name="Offset"/> from its
    /// parent's joint. The same shape as the app's bone, so that the packer reads the trainer's very proportions.
    /// </summary>
    sealed record Bone(string Name, string? Parent, Vector3 Offset);
}
