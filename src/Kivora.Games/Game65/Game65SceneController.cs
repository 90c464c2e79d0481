/*
 * Runs the picture book as a chain of pages, each replaced by NewPage. OnCountdownEnded draws the
 * instruments and builds the first page under a blank one; once the board has arrived, OpenBook
 * turns the cover and the blank page away and starts the first sound. An introduction page calls
 * NewPage itself when it is done, while a question page waits for a tap, which ButonClicked judges
 * through the game manager before it schedules NewPage. _questionProgressIndex and
 * _answerProgressIndex decide what the next page shows, and the latter has to stay equal to the
 * manager's tempInt.
 */
namespace Kivora.Games.Game65;

/// <summary>
/// A picture book opens and introduces instruments, one a page, each with its picture, name and sound. Then it asks
/// the name of every instrument once by its picture, and once more by its sound alone.
/// </summary>
public sealed class Game65SceneController : StandardGameScene<Game65GameManager>
{
    private const float NarrowScale = 0.9f;
    private const float OpenDelay = 0.5f;
    private const float CoverTurnSeconds = 0.3f;
    private const float LeftPageOut = -75;
    private const float LeftPageOutSeconds = 0.1f;
    private const float LeftPageBackSeconds = 0.2f;
    private const float PauseOffAfter = 1;
    /// <summary>
    /// Has to stay below the 1.7 seconds after which G65Page opens its name buttons, because
    /// PlaySound does nothing once a name is tapped. It also outlasts the 1.1 seconds in which an
    /// old page leaves before a question: 0.5 waiting and 0.6 turning.
    /// </summary>
    private const float SoundAfter = 1.5f;
    private const float OldPageTurnsAfter = 0.5f;
    private const float NextPageAfterAnswer = 1.5f;
    private const float EndDelay = 1;
    private const float CoverShare = 1 / 22f;

    public Node bookBook { get; internal set; } = null!;
    public Node bookBookCover { get; internal set; } = null!;
    public Node bookLeftPage { get; internal set; } = null!;
    public Image bookMainBookPage { get; internal set; } = null!;
    public Node bookBookSide { get; internal set; } = null!;
    public Node bookContent { get; internal set; } = null!;

    /// <summary>The page in front.</summary>
    public G65Page? firstPage { get; private set; }

    /// <summary>The instrument being met, from 0.</summary>
    public int _questionProgressIndex { get; private set; }

    /// <summary>The question being asked, from 0.</summary>
    public int _answerProgressIndex { get; private set; }

    /// <summary>Whether a tap on a name counts.</summary>
    public bool isInteractable { get; private set; }

    private G65Page? emptyPage;

    /// <summary>
    /// The first move lands on the piano's name in the start picture: Game65Art draws that button
    /// 350 by 130 around (350, 1560), so (496, 1604) lies in its lower right end. If the button
    /// moves there, this point has to follow.
    /// </summary>
    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#1C245EFF",
            StartPicture = $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.Tap(496, 1604),
            SlideSeconds = 1,
        };

    private Game65GameViewModel gvm => gm.gvm;
    private int InstrumentCount => gvm.Row.InstrumentCount;

    /// <summary>
    /// True allows pausing, despite the name. A page sends false when its sound starts and true
    /// when the sound ends.
    /// </summary>
    public void PauseKill(bool pauseButton)
    {
        if (pauseButton)
            AllowPause();
        else
            ForbidPause();
    }

    /// <summary>A name tapped on a question page.</summary>
    public void ButonClicked(string letter, int ballIndex)
    {
        if (!isInteractable || firstPage is not { } page)
            return;
        // Cleared first, so that a second tap on the page cannot count; NewPage sets it again with
        // the next question.
        isInteractable = false;
        // Keeps step with tempInt, which CheckAnswer raises. NewPage picks the picture and the
        // sound by this index, but AnswerNames picks the right name by tempInt, so a gap between
        // them would pair a picture with another instrument's names.
        _answerProgressIndex++;
        var isRight = gm.CheckAnswer(letter);
        GameAssets.PlayVerdict(isRight);
        page.ShowVerdict(isRight);
        if (isRight)
            Feedback.Sparkle(page.stamp, radius: 260);

        if (gm.IsLastQuestion)
            gm.Finish(EndDelay);
        else
            this.After(NextPageAfterAnswer, () => NewPage(true));
    }

    protected override void OnGameLoaded()
    {
        var screen = World.ScreenSize;
        // The whole-number division gives 0 just when the screen is narrower than it is high: 1080
        // / 1920 is 0 and shrinks the book, 1920 / 1080 is 1 and leaves it alone.
        if ((int)screen.X / (int)screen.Y == 0)
            bookBook.Scale = new Vector2(NarrowScale);
    }

    protected override void OnCountdownEnded()
    {
        // Has to come before OnGameStarted, which reads the first drawn instrument and its sound.
        // The question order from CreateAnswerOptions is not read until the introductions are
        // over.
        gm.CreateQuestion();
        OnGameStarted();
        GameAssets.Play("LevelSlideIn");
        SlideBoardIn();
        gm.CreateAnswerOptions();
        AllowPause();
    }

    protected override void OnBoardArrived() => this.After(OpenDelay, OpenBook);

    // The sounds that a pause cut off are not taken up again: the page goes on without them.
    protected override void OnPaused() => KRSoundManager.instance.GameSoundKillerMain();

    protected override void OnResumed() => KRSoundManager.instance.GameSoundKillerMain();

    /// <summary>The first instrument's page, and the blank page that covers it until the book opens.</summary>
    private void OnGameStarted()
    {
        firstPage = MakePage();
        firstPage.SetData(G65Page.Introduction, Picture(0), gvm.questionSounds[0], gm.ReturnInstrumentName(0), []);
        emptyPage = MakePage();
        // Shifts the blank page left by a 22nd of the screen's width, about 49 on a width of 1080.
        emptyPage.Node.Position -= new Vector2(World.ScreenSize.X * CoverShare, 0);
        emptyPage.EmptyPage();
    }

    private void OpenBook()
    {
        bookBookCover
            .RotateYTo(90, CoverTurnSeconds)
            .Then(() =>
            {
                // At 90 degrees the cover stands edge-on, so hiding it does not show. The book's
                // main picture is then changed while the left page is swung out.
                bookBookCover.Active = false;
                bookLeftPage
                    .RotateYTo(LeftPageOut, LeftPageOutSeconds)
                    .Then(() =>
                    {
                        bookMainBookPage.Sprite = GameAssets.Sprite("yeni-kitap-iç-1");
                        bookBookSide.Active = false;
                        bookLeftPage.RotateYTo(0, LeftPageBackSeconds);
                    });
                emptyPage?.PageTurn();
                var page = firstPage!;
                // Pausing is forbidden half a second before the sound begins, since OnPaused would
                // cut the sound off for good; the page allows it again when the sound ends.
                this.After(PauseOffAfter, ForbidPause);
                this.After(SoundAfter, () => page.PlaySound(false));
            });
    }

    /// <summary>Puts the next page behind the one in front, and turns that one away.</summary>
    public void NewPage(bool isOk)
    {
        var oldPage = firstPage!;
        var page = MakePage();
        page.Node.SendToBack();
        firstPage = page;
        // Stops at InstrumentCount, which means that the introductions are over. With 2
        // instruments, the first call gives 1 and introduces the second; the next gives 2 and goes
        // on to question 0, and later calls leave it at 2.
        if (_questionProgressIndex < InstrumentCount)
            _questionProgressIndex++;

        if (_questionProgressIndex < InstrumentCount)
        {
            var index = _questionProgressIndex;
            page.SetData(
                G65Page.Introduction,
                Picture(index),
                gvm.questionSounds[index],
                gm.ReturnInstrumentName(index),
                []
            );
            oldPage.PageTurn();
            this.After(PauseOffAfter, ForbidPause);
            this.After(SoundAfter, () => page.PlaySound(false));
            return;
        }
        // The question order holds two entries for each instrument, so another question would read
        // past its end. The new page is dropped and the old one stays in front.
        if (_answerProgressIndex >= 2 * InstrumentCount)
        {
            page.Node.Destroy();
            firstPage = oldPage;
            return;
        }

        var isPicture = gm.IsPictureQuestion(_answerProgressIndex);
        var asked = gm.ReturnAnswerOptions(_answerProgressIndex);
        if (_answerProgressIndex == 0)
            Instruct("instruction2", gap: 1);
        else if (_answerProgressIndex == InstrumentCount)
            Instruct("instruction3", gap: 1);
        if (!isPicture)
            ForbidPause();

        // AnswerNames adds the right name itself, hence one fewer than OptionCount. A sound
        // question gets its picture too, but the page keeps it hidden until a name is tapped.
        page.SetData(
            isPicture ? G65Page.PictureQuestion : G65Page.SoundQuestion,
            Picture(asked),
            gvm.questionSounds[asked],
            gm.ReturnInstrumentName(asked),
            gm.AnswerNames(gvm.Row.OptionCount - 1)
        );
        page.G65ButonClick = ButonClicked;
        if (isPicture)
            AllowPause();
        gm.BeginQuestion();
        isInteractable = true;
        this.After(OldPageTurnsAfter, oldPage.PageTurn);
        if (!isPicture)
        {
            this.After(PauseOffAfter, ForbidPause);
            this.After(SoundAfter, () => page.PlaySound(true));
        }
    }

    private G65Page MakePage()
    {
        var page = GameAssets.Make<G65Page>("G65Page", bookContent);
        page.G65PageDone = NewPage;
        page.pauseKill = PauseKill;
        return page;
    }

    /// <summary>
    /// Takes a place in this game's list, from 0, and not an instrument's number: with 5 and 2
    /// drawn, place 1 gives the picture "2".
    /// </summary>
    private Sprite? Picture(int index) => GameAssets.Sprite(gm.ReturnInstrumentIndex(index));
}
