namespace Kivora.Engine;

/// <summary>Has a world's cameras look last in the frame, when nothing moves any more.</summary>
internal sealed class Cameras
{
    private readonly List<Camera3D> cameras = [];

    public Cameras() =>
        World.Current.AddStep(FramePhase.Present, () => cameras.ForEach(static camera => camera.Look()));

    public void Add(Camera3D camera) => cameras.Add(camera);

    public void Remove(Camera3D camera) => cameras.Remove(camera);
}
