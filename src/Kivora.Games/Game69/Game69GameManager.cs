using Kivora.Games.Shared;

namespace Kivora.Games.Game69;

/// <summary>Deals the seesaw's questions; once the score has reached 50, with the next level's counts and weights.</summary>
public sealed class Game69GameManager : SeesawManager<Game69GameViewModel>
{
    private const float StepUpScore = 50;

    protected override bool EarnedStepUp => gvm.Score >= StepUpScore;
}
