using Kivora.Playtest;

namespace Kivora.Games.Game121;

/// <summary>
/// Reads the asked length against the ruler and taps the stop button as the tube reaches it; badly, when the tube is
/// plainly too low or too high.
/// </summary>
public sealed class Game121Player : GamePlayer<Game121SceneController>
{
    // The stop lands a couple of frames after the press: aim that much early.
    private const float LeadFrames = 2;

    private bool? aimsWell;

    protected override void Act()
    {
        if (!Game.isInteractable)
        {
            aimsWell = null;
            return;
        }
        var row = Game.gm.gvm.Row;
        var asked = Game.gm.gvm.currentQuestion.barValue / row.BarMaxValue;
        var tolerance = row.QuestionScoreRange / row.BarMaxValue;
        aimsWell ??= PlaysWell;
        var fill = Game.FilledShare;
        var lead = LeadFrames / (60f * row.BarFillingTime);
        var isTime = aimsWell.Value
            ? Math.Abs(fill + lead - asked) < tolerance * 0.25f
            : Math.Abs(fill - asked) > tolerance * 2 && Math.Abs(fill - asked) > 0.2f;
        if (!isTime)
            return;
        Shot("question");
        if (!aimsWell.Value)
            Missed([Game.CorrectPlate]);
        Tap(Game.StopButton);
    }
}
