namespace Kivora.Games.Shared.Spelling;

/// <summary>
/// A screen where a word is spelled with letter buttons into one box per letter, with buttons to take a letter back,
/// to have the next one typed and to give up. What the word belongs to, and what the screen shows of each letter, is
/// the game's.
/// </summary>
public abstract class SpellingScene<TManager> : StandardGameScene<TManager>
    where TManager : BaseGameManager, ISpellingRules, new()
{
    private const float WrongMarkSize = 110;

    private bool clockStarted;

    // The button whose letter first made the typed beginning wrong, and the box it went into; the cross of a wrong
    // answer stands there, for every later letter checks wrong only because of it.
    private LetterButton? wentWrongAt;
    private int wentWrongBox;
    private Node? letterCross;

    public Node templateContainer { get; internal set; } = null!;
    public Node letterBoxContainer { get; internal set; } = null!;
    public SlabButton leftButtonObject { get; internal set; } = null!;
    public SlabButton helpButtonObject { get; internal set; } = null!;
    public SlabButton cancelButtonObject { get; internal set; } = null!;

    /// <summary>The letter buttons in their order of creation: the word's letters first, then the fillers.</summary>
    public List<LetterButton> lowerLetterElements { get; } = [];

    /// <summary>The answer boxes, left to right.</summary>
    public List<AnswerBox> upperLetterElements { get; } = [];

    /// <summary>The creation indexes of the buttons typed, in order.</summary>
    public List<int> buttonSelectOrder { get; } = [];

    /// <summary>The box to be filled next, from 0.</summary>
    public int charIndex { get; private set; }

    /// <summary>The letters typed by help in the current question.</summary>
    public int helpCount { get; private set; }

    public bool isInteractable { get; protected set; }

    /// <summary>The seconds from a right word to the next question.</summary>
    protected abstract float AfterRightWord { get; }

    /// <summary>The seconds from a wrong word to the next question.</summary>
    protected abstract float AfterWrongWord { get; }

    /// <summary>The seconds from giving up to the next question.</summary>
    protected abstract float AfterGivingUp { get; }

    /// <summary>The seconds that the board takes to clear before the next one is built.</summary>
    protected abstract float ClearingSeconds { get; }

    protected IReadOnlyList<string> Word => gm.Word;

    public void ButonClicked(LetterButton pressed)
    {
        if (!isInteractable || !IsPlaying)
            return;
        pressed.ButonClickValid();
        GameAssets.Play("click");
        buttonSelectOrder.Add(pressed.indexSelf);
        upperLetterElements[charIndex].SetData(pressed.contentString);
        var isRight = gm.CheckAnswer(Typed(charIndex + 1), charIndex);
        if (!isRight && wentWrongAt is null)
            (wentWrongAt, wentWrongBox) = (pressed, charIndex);
        OnLetter(charIndex, isRight, pressed);
        charIndex++;
        if (charIndex < Word.Count)
            return;
        isInteractable = false;
        if (isRight)
        {
            OnWordRight(pressed);
            NextAfter(AfterRightWord);
        }
        else
        {
            ShowCorrect();
            gm.CountWrongWord();
            OnWordWrong(pressed);
            NextAfter(AfterWrongWord);
        }
    }

    public void ButtonBack()
    {
        if (!isInteractable || !IsPlaying || charIndex == 0)
            return;
        GameAssets.Play("click");
        charIndex--;
        if (charIndex <= wentWrongBox)
            wentWrongAt = null;
        OnBack(charIndex);
        var last = buttonSelectOrder[^1];
        buttonSelectOrder.RemoveAt(buttonSelectOrder.Count - 1);
        lowerLetterElements[last].BackButtonPress();
        upperLetterElements[charIndex].BackButtonPress();
    }

    public void ButtonHelp()
    {
        if (!isInteractable || !IsPlaying)
            return;
        GameAssets.Play("click");
        if (!gm.ValidBackButton(Typed(charIndex), charIndex))
            return;
        helpCount++;
        var due = Word[charIndex];
        lowerLetterElements.Take(Word.Count).First(letter => letter.contentString == due).ButtonClick();
    }

    public void ButtonCancel()
    {
        if (!isInteractable || !IsPlaying)
            return;
        isInteractable = false;
        ShowCorrect();
        gm.CountWrongWord();
        GameAssets.Play("wrong");
        if (letterCross is { IsAlive: true })
            letterCross.Destroy();
        Feedback.Verdict(cancelButtonObject, isRight: false, size: WrongMarkSize);
        OnGaveUp();
        NextAfter(AfterGivingUp);
    }

    protected override void OnBoardArrived()
    {
        gm.CreateQuestion();
        AllowPause();
        this.After(1, ShowQuestion);
    }

    /// <summary>
    /// A letter has been typed into box <paramref name="index"/>, and checked with those before it. The letter that
    /// makes the word go wrong is crossed; those after it are not, as they are wrong only because of it.
    /// </summary>
    protected virtual void OnLetter(int index, bool isRight, LetterButton pressed)
    {
        if (!isRight && pressed == wentWrongAt && index == wentWrongBox)
            letterCross = Feedback.Verdict(pressed, isRight: false, size: WrongMarkSize);
    }

    /// <summary>The letter of box <paramref name="index"/> is being taken back.</summary>
    protected virtual void OnBack(int index) { }

    /// <summary>The word is complete and right; the score is the game's to count.</summary>
    protected abstract void OnWordRight(LetterButton lastPressed);

    /// <summary>
    /// The word is complete and wrong; the right one shows, and the wrong answer has been counted. Its one cross
    /// stands on the letter where the word went wrong.
    /// </summary>
    protected virtual void OnWordWrong(LetterButton lastPressed)
    {
        GameAssets.Play("wrong");
        Feedback.Verdict(wentWrongAt ?? lastPressed, isRight: false, size: WrongMarkSize);
    }

    protected virtual void OnGaveUp() { }

    /// <summary>Shows the right word in the boxes.</summary>
    protected virtual void ShowCorrect()
    {
        foreach (var (box, letter) in upperLetterElements.Zip(Word))
            box.SetData(letter);
    }

    /// <summary>Builds the board of the current word: the game's own part first, then the boxes and buttons.</summary>
    protected abstract void CreateBoard();

    /// <summary>Makes the boxes and the letter buttons of the current word, the buttons shuffled out of their order.</summary>
    protected void CreateLetters(int buttonCount, int columns, float buttonSide, Vector2 boxCell)
    {
        charIndex = 0;
        wentWrongAt = null;
        templateContainer.Get<GridLayout>().Columns = columns;
        templateContainer.Get<GridLayout>().CellSize = new Vector2(buttonSide);
        letterBoxContainer.Get<GridLayout>().CellSize = boxCell;
        letterBoxContainer.Get<GridLayout>().Columns = Word.Count;
        foreach (var _ in Word)
        {
            var box = GameAssets.Make<AnswerBox>(BoxTemplate, letterBoxContainer);
            box.SetCell(boxCell);
            upperLetterElements.Add(box);
        }
        var letters = Word.Concat(Spelling.Fillers(GameAssets.Text("chars"), buttonCount - Word.Count, Random));
        foreach (var (index, letter) in letters.Index())
        {
            var button = GameAssets.Make<LetterButton>(LetterTemplate, templateContainer);
            button.SetData(letter, index, buttonSide);
            button.ButtonClicked = ButonClicked;
            lowerLetterElements.Add(button);
        }
        Spelling.ShuffleAway(templateContainer, Random);
        foreach (var button in lowerLetterElements)
            button.Appear();
        foreach (var box in upperLetterElements)
            box.Appear();
        this.After(LetterButton.AppearSeconds, () => isInteractable = IsPlaying);
    }

    /// <summary>The names of the game's templates of a letter button and an answer box.</summary>
    protected abstract string LetterTemplate { get; }

    protected abstract string BoxTemplate { get; }

    /// <summary>Clears the game's own part of the board before the next word.</summary>
    protected virtual void ClearBoard() { }

    private void ShowQuestion()
    {
        if (!clockStarted)
        {
            clockStarted = true;
            StartClock();
        }
        isInteractable = false;
        CreateBoard();
    }

    private List<string> Typed(int count) => [.. upperLetterElements.Take(count).Select(box => box.ReturnContent())];

    private void NextAfter(float seconds) => this.After(seconds, ReadyForCreateNewQuestion);

    private void ReadyForCreateNewQuestion()
    {
        if (gm.IsEnded)
            return;
        isInteractable = false;
        ClearBoard();
        foreach (var button in lowerLetterElements)
            button.Disappear();
        foreach (var box in upperLetterElements)
            box.Disappear();
        this.After(
            ClearingSeconds,
            () =>
            {
                if (gm.IsEnded)
                    return;
                lowerLetterElements.Clear();
                upperLetterElements.Clear();
                buttonSelectOrder.Clear();
                helpCount = 0;
                gm.CreateQuestionNext();
                CreateBoard();
            }
        );
    }
}
