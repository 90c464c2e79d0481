using Kivora.Games.Shared;

namespace Kivora.Games.Game58;

/// <summary>Deals the seesaw's questions; once half the optimum is right, from the next level's row.</summary>
public sealed class Game58GameManager : SeesawManager<Game58GameViewModel>
{
    protected override bool EarnedStepUp => gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2;
}
