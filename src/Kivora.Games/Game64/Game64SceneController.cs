using Kivora.Games.Shared;

namespace Kivora.Games.Game64;

/// <summary>
/// People are met one at a time, each face shown with its name on a board. Then the faces come back in a new order
/// without their names, and the child picks each one's name among those of the people of the same sex.
/// </summary>
public sealed class Game64SceneController : StandardGameScene<Game64GameManager>
{
    private const float NarrowScreen = 0.54545456f;
    private const float NarrowScale = 0.85f;
    private const float FadeSeconds = 0.2f;
    private const float FirstFaceExtra = 1;
    private const float NextQuestionDelay = 1.5f;
    private const float EndDelay = 1;

    // The answer's icon grows a little past its size, stands, and shrinks away.
    private const float ResponseScale = 1.3f;
    private const float ResponseGrows = 0.2f;
    private const float ResponseStands = 0.6f;
    private const float ResponseShrinks = 0.2f;

    /// <summary>The frame that shows a face.</summary>
    public Image contentObject { get; internal set; } = null!;

    /// <summary>The name under the face while the people are met; it lies on <see cref="boardText"/>.</summary>
    public Text contentText { get; internal set; } = null!;

    public Node boardText { get; internal set; } = null!;
    public Node buttonHolder { get; internal set; } = null!;

    /// <summary>The tick or the cross that tells an answer, over the face's frame.</summary>
    public Image responseAnim { get; internal set; } = null!;

    /// <summary>The person being met, from 0.</summary>
    public int _questionProgressIndex { get; private set; }

    /// <summary>The question being asked, from 0; -1 before the first.</summary>
    public int _answerProgressIndex { get; private set; } = -1;

    /// <summary>The order in which the people are asked.</summary>
    public List<int> questionOrder { get; } = [];

    /// <summary>Whether a tap on a name counts.</summary>
    public bool isInteractable { get; private set; }

    public NameChoices? Choices { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#1C245EFF",
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            SlideSeconds = 1,
        };

    private Game64GameViewModel gvm => gm.gvm;

    public void ButonClicked(string letter, int buttonIndex)
    {
        if (!isInteractable || Choices is null)
            return;
        isInteractable = false;
        var isRight = gm.CheckAnswer(buttonIndex);
        GameAssets.PlayVerdict(isRight);
        ResponseAnimation(isRight);
        Choices.MarkRightName(isRight);
        if (isRight)
            PuzzleParticleController.BurstOver(contentObject);

        if (gm.IsLastQuestion)
            gm.Finish(EndDelay);
        else
            this.After(NextQuestionDelay, NewImage);
    }

    protected override void OnGameLoaded()
    {
        var screen = World.ScreenSize;
        if (screen.X / screen.Y < NarrowScreen)
            buttonHolder.Scale = new Vector2(NarrowScale);
    }

    protected override void OnCountdownEnded()
    {
        gm.CreateQuestion();
        Show(person: 0);
        SlideBoardIn();
        AllowPause();
        this.After(gvm.Row.Duration + FirstFaceExtra, NewImage);
    }

    /// <summary>Meets the next person, or once all have been met, asks the next question.</summary>
    private void NewImage()
    {
        if (++_questionProgressIndex < gvm.Row.PersonCount)
        {
            var person = _questionProgressIndex;
            FadeOut(contentText.Node);
            FadeOut(contentObject.Node)
                .Then(() =>
                {
                    Show(person);
                    GameAssets.Play("face-in");
                    contentText.Node.FadeTo(1, FadeSeconds);
                    contentObject.Node.FadeTo(1, FadeSeconds).Then(() => this.After(gvm.Row.Duration, NewImage));
                });
            return;
        }
        if (questionOrder.Count == 0)
        {
            questionOrder.AddRange(Enumerable.Range(0, gvm.Row.PersonCount));
            Random.Shuffle(questionOrder);
        }
        AskNext();
    }

    private void AskNext()
    {
        if (_answerProgressIndex + 1 >= questionOrder.Count)
            return;
        FadeOut(contentObject.Node)
            .Then(() =>
            {
                boardText.Active = false;
                buttonHolder.DestroyChildren();
                var person = questionOrder[++_answerProgressIndex];
                gm.BeginQuestion();
                if (_answerProgressIndex == 0)
                    Instruct("instruction2", gap: 1);
                contentObject.Sprite = GameAssets.Sprite(gvm.spriteToAsk[person]);
                Choices = NameChoices.Build(buttonHolder, gm.CreateAnswerButtonNames(person), ButonClicked, Random);
                isInteractable = true;
                contentObject.Node.FadeTo(1, FadeSeconds).Then(Choices.Open);
            });
    }

    private void ResponseAnimation(bool isRight)
    {
        var icon = responseAnim.Node;
        responseAnim.Sprite = Art.FindSprite(isRight ? "theme/tick" : "theme/cross");
        icon.CancelTweens();
        icon.Active = true;
        icon.Scale = Vector2.Zero;
        icon.ScaleTo(ResponseScale, ResponseGrows)
            .Then(() => icon.ScaleTo(0, ResponseShrinks).Delay(ResponseStands).Then(() => icon.Active = false));
    }

    private void Show(int person)
    {
        contentObject.Sprite = GameAssets.Sprite(gvm.spriteToAsk[person]);
        contentText.Value = gvm.namesToAsk[person];
    }

    private static Tween FadeOut(Node node) => node.FadeTo(0, FadeSeconds);
}
