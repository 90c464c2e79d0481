namespace Kivora.Fitness;

/// <summary>The one light of the 3D world: a soft sun from the upper left and front, and plenty of even light.</summary>
public sealed class GymLight : Component
{
    protected override void OnCreate()
    {
        if (Node.Parent?.TryGet<Stage3D>() is not { } stage)
            return;
        stage.LightDirection = new Vector3(-0.4f, -0.7f, 0.6f);
        stage.LightStrength = 0.55f;
        stage.Ambient = 0.55f;
    }
}
