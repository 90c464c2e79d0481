using Kivora.Games.Shared;

namespace Kivora.Games.Game58;

/// <summary>Dwarfs with weight labels wait on a seesaw held by poles; the child taps the heavier side, and the seesaw shows it.</summary>
public sealed class Game58SceneController : SeesawScene<Game58GameManager, Game58GameViewModel>
{
    protected override float TimerGrace => 2;

    protected override float WoohooDelay => 0.35f;

    protected override PhysicsMaterial LightMaterial => SeesawGroup.Bouncy;
}
