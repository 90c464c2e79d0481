/*
 * Draws the level's questions once at the start, then judges each tap against the current one and
 * either marks the end or schedules the next question.
 */
namespace Kivora.Games.Game9;

/// <summary>Draws the pictures of the stack, and judges the choice among their look-alikes.</summary>
public sealed class Game9GameManager : BaseGameManager<Game9GameViewModel>
{
    /// <summary>
    /// Runs out before the scene deals the next look-alikes, which is at least 1 + 1.5 = 2.5
    /// seconds after the tap.
    /// </summary>
    private const float BeforeNextCell = 1.9f;

    public bool CheckAnswer(string picture)
    {
        var isRight = RecordAnswer(picture == gvm.CurrentQuestion.ShownPicture);
        if (IsLastQuestion)
            MarkEnd();
        else
            After(BeforeNextCell, BeginQuestion);
        return isRight;
    }

    protected override void Initialize() =>
        gvm.Questions = G9Question.Draw(
            KRAssetBundleManager.instance.ReturnBundleName(),
            gvm.Row.QuestionCount,
            Random
        );
}
