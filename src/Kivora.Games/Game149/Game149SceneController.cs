using Kivora.Games.Shared;

namespace Kivora.Games.Game149;

/// <summary>
/// A sum stands on a big planet and the next step on a small one beside it. The child types the result on the pad;
/// the moment it is right, the small planet flies into the big one's place and its step is applied to that result. A
/// task whose bar runs out is wrong, and a new chain begins.
/// </summary>
public sealed class Game149SceneController : StandardGameScene<Game149GameManager>
{
    private const float GrowSeconds = 0.4f;
    private const float NextGrowSeconds = 0.1f;
    private const float MoveSeconds = 0.3f;
    private const float ResultSeconds = 0.75f;
    private const float NextScale = 0.4f;
    private const float BadgeSize = 150;

    /// <summary>Where a tick or a cross stands on the big planet: at its top right, clear of the task.</summary>
    private static readonly Vector2 BadgePlace = new(190, 170);

    public Node rootQuestionLocation { get; internal set; } = null!;
    public Node nextQuestionLocation { get; internal set; } = null!;

    /// <summary>The task picture that every task is a copy of.</summary>
    public G149QuestionImage questionImageRef { get; internal set; } = null!;

    public NumberPad pad { get; internal set; } = null!;
    public QuestionTimeBar responseTime { get; internal set; } = null!;

    /// <summary>Whether the pad's digits are taken.</summary>
    public bool interactable { get; private set; }

    /// <summary>The big planet, with the task to work out now, and the small one with the step that follows.</summary>
    public G149QuestionImage? rootQuestionImage { get; private set; }

    public G149QuestionImage? nextQuestionImage { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "background-startscreen",
            ColorCode = "#F9EEDCFF",
            FirstMove = StartMove.Tap(Game149Templates.StartTapX, Game149Templates.StartTapY),
        };

    private Game149GameViewModel gvm => gm.gvm;

    protected override void OnHudReady() => pad.Typed += ButonClickedNumber;

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    /// <summary>A new chain: a first sum on the big planet, and its next step on the small one.</summary>
    private void ShowQuestion()
    {
        if (gm.IsLastQuestion)
        {
            gm.Finish();
            return;
        }
        gm.BeginTask();
        responseTime.Stop();
        gm.CreateRootQuestion();
        gm.CreateNextQuestion();
        ShowRootQuestion();
        ShowNextQuestion();
        StartTask();
    }

    /// <summary>The chain goes on: the small planet becomes the big one, and its step the task.</summary>
    private void MoveNext()
    {
        responseTime.Stop();
        if (gm.IsLastQuestion)
        {
            gm.Finish();
            return;
        }
        gm.BeginTask();
        gm.TakeNextStep();
        var (old, moving) = (rootQuestionImage, nextQuestionImage!);
        moving.Node.MoveAnchoredTo(rootQuestionLocation.AnchoredPosition, MoveSeconds).Ease(Ease.OutQuad);
        moving.Node.ScaleTo(1, MoveSeconds).Ease(Ease.OutBack);
        rootQuestionImage = moving;
        nextQuestionImage = null;
        Vanish(old);
        ShowNextQuestion();
        StartTask();
    }

    private void StartTask()
    {
        pad.Open();
        interactable = true;
        responseTime.Run(gvm.Row.QuestionTime, TimeOver);
    }

    /// <summary>The pad's digits: the number typed is judged at once, and a right one ends the task.</summary>
    public void ButonClickedNumber(int entry)
    {
        if (!interactable || !IsPlaying || !gm.CheckAnswer(entry))
            return;
        responseTime.Stop();
        interactable = false;
        pad.Close();
        // The tick goes on the big planet, which makes way for the next task with it; the display, which the next
        // task empties for its own answer, shows the number in the go colour alone.
        pad.Display!.Color = Palette.Go.Face;
        rootQuestionImage!.SetEyes(1);
        Feedback.Verdict(rootQuestionImage, isRight: true, size: BadgeSize, offset: BadgePlace);
        Feedback.Sparkle(rootQuestionImage, radius: 260);
        GameAssets.Play("ding");
        KRSoundManager.instance.PlayCorrectSound();
        this.After(ResultSeconds, MoveNext);
    }

    /// <summary>The bar ran out: the task is wrong, its result is shown, and a new chain follows.</summary>
    private void TimeOver()
    {
        if (!interactable || !IsPlaying)
            return;
        interactable = false;
        pad.Close();
        gm.WrongAnswer();
        rootQuestionImage!.SetEyes(-1);
        Feedback.Verdict(rootQuestionImage, isRight: false, size: BadgeSize, offset: BadgePlace);
        KeyedAnswer.Reveal(pad.Display!, $"{gvm.currentResult}");
        KRSoundManager.instance.PlayWrongSound();
        this.After(
            Feedback.RevealEnds,
            () =>
            {
                Vanish(nextQuestionImage);
                nextQuestionImage = null;
                ShowQuestion();
            }
        );
    }

    private void ShowRootQuestion()
    {
        Vanish(rootQuestionImage);
        rootQuestionImage = Copy(rootQuestionLocation, gvm.rootQuestionText, null);
        rootQuestionImage.Node.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
    }

    /// <summary>The next step on a small planet, unless the task just shown is the last of the game.</summary>
    private void ShowNextQuestion()
    {
        if (gm.IsLastQuestion)
            return;
        nextQuestionImage = Copy(
            nextQuestionLocation,
            gvm.nextQuestionText,
            Random.Range(1, Game149GameViewModel.PlanetCount + 1)
        );
        nextQuestionImage.Node.ScaleTo(NextScale, NextGrowSeconds);
    }

    private G149QuestionImage Copy(Node place, string text, int? planet)
    {
        var copy = gameBoard.Add(questionImageRef.Node.Clone()).Get<G149QuestionImage>();
        copy.Node.Active = true;
        copy.Node.AnchoredPosition = place.AnchoredPosition;
        copy.Node.Scale = Vector2.Zero;
        copy.userText.Value = text;
        copy.SetEyes(0);
        if (planet is { } type)
            copy.SetData(type);
        return copy;
    }

    private static void Vanish(G149QuestionImage? picture)
    {
        if (picture is not { Node.IsAlive: true } node)
            return;
        node.Node.CancelTweens();
        node.Node.ScaleTo(0, GrowSeconds).Then(node.Node.Destroy);
    }
}
