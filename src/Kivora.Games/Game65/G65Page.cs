using Kivora.Games.Shared;

namespace Kivora.Games.Game65;

/// <summary>
/// A page of the instrument book: one that introduces an instrument by its picture, name and sound, one that asks for
/// the name of an instrument seen, or one that asks for the name of an instrument heard.
/// </summary>
public sealed class G65Page : Component
{
    public const int Introduction = 0;
    public const int SoundQuestion = 1;
    public const int PictureQuestion = 2;

    private const float ForwardAfter = 0.1f;
    private const float NextPageAfterSound = 1;
    private const float ButtonsOpenAfter = 1.7f;
    private const float TurnSeconds = 0.3f;
    private const float CoverScale = 1.1f;

    public Node speaker { get; internal set; } = null!;
    public Node stamp { get; internal set; } = null!;
    public Image stampContentAnswer { get; internal set; } = null!;
    public Image stampContentQuestion { get; internal set; } = null!;
    public Text textQuestion { get; internal set; } = null!;
    public Node buttonHolder { get; internal set; } = null!;
    public Node speakerEffect { get; internal set; } = null!;
    public Node soundLine { get; internal set; } = null!;
    public SlabButton forwardButton { get; internal set; } = null!;
    public Node NotesSignatureAnswer { get; internal set; } = null!;
    public Node stampQuestion { get; internal set; } = null!;
    public Node stampAnswer { get; internal set; } = null!;

    public int pageType { get; private set; }
    public string instrumentName { get; private set; } = "";
    public AudioClip? instrumentAudio { get; private set; }
    public Sprite? sprite { get; private set; }

    /// <summary>The names offered, the right one first.</summary>
    public List<string> answerList { get; } = [];

    /// <summary>The name buttons of a question page.</summary>
    public NameChoices? buttons { get; private set; }

    /// <summary>Whether a name has been tapped on this page.</summary>
    public bool isButtonClick { get; private set; }

    /// <summary>The source that plays this page's instrument, kept so that it can be stopped.</summary>
    public AudioSource? tempAudioSource { get; private set; }

    /// <summary>Asks for the next page; a page asks once.</summary>
    public Action<bool>? G65PageDone { get; set; }

    public Action<string, int>? G65ButonClick { get; set; }

    /// <summary>Allows (true) or forbids (false) pausing.</summary>
    public Action<bool>? pauseKill { get; set; }

    private bool isDone;

    public void SetData(
        int tempPageType,
        Sprite? tempSprite,
        AudioClip? tempInstrumentAudio,
        string tempInstrumentName,
        IReadOnlyList<string> tempAnswerList
    )
    {
        forwardButton.Interactable = false;
        (pageType, sprite, instrumentAudio, instrumentName) = (
            tempPageType,
            tempSprite,
            tempInstrumentAudio,
            tempInstrumentName
        );
        answerList.AddRange(tempAnswerList);
        speaker.Active = pageType != PictureQuestion;
        if (pageType == Introduction)
        {
            soundLine.Active = forwardButton.Node.Active = stampAnswer.Active = true;
            ShowPicture(sprite);
            textQuestion.Value = instrumentName;
            return;
        }
        stampQuestion.Active = true;
        NotesSignatureAnswer.Active = pageType == SoundQuestion;
        ShowPicture(pageType == SoundQuestion ? GameAssets.Sprite("Frame-3") : sprite);
        textQuestion.Value = "";
        BuildButtons();
    }

    /// <summary>The blank page that covers the first one until the book is opened.</summary>
    public void EmptyPage()
    {
        foreach (var part in new[] { speaker, stamp, textQuestion.Node, buttonHolder })
            part.Alpha = 0;
        Node.Scale = new Vector2(CoverScale);
        soundLine.Active = forwardButton.Node.Active = stampQuestion.Active = false;
    }

    /// <summary>Plays the instrument; an introduction page turns on by itself a second after the sound's end.</summary>
    public void PlaySound(bool isQuestion)
    {
        if (isButtonClick)
            return;
        pauseKill?.Invoke(false);
        StopSound();
        tempAudioSource = KRSoundManager.instance.PlayEffectSoundReturnSourceNotOneShot(instrumentAudio);
        speakerEffect.Active = true;
        speakerEffect.ScaleTo(1.15f, 0.3f).From(0.9f).PingPong();
        this.After(ForwardAfter, () => forwardButton.Interactable = true);
        var length = instrumentAudio?.Length ?? 0;
        this.After(length, () => SoundEnded());
        if (!isQuestion && pageType == Introduction)
            this.After(length + NextPageAfterSound, Done);
    }

    /// <summary>The forward button: stops the sound and turns to the next page at once.</summary>
    public void ButtonForward()
    {
        forwardButton.Interactable = false;
        SoundEnded();
        Node.CancelTweens();
        Done();
    }

    public void ButonClicked(string tempString, int tempInt)
    {
        buttons?.Close();
        isButtonClick = true;
        SoundEnded();
        ShowPicture(sprite);
        G65ButonClick?.Invoke(tempString, tempInt);
    }

    /// <summary>Tells the answer on the right name alone, in its right or its wrong look; the tapped name stays plain.</summary>
    public void ShowVerdict(bool isRight) => buttons?.MarkRightName(isRight);

    /// <summary>Turns the page over the spine, and is gone once it lies flat on the other side.</summary>
    public void PageTurn() =>
        Node.RotateYTo(90, TurnSeconds)
            .Then(() =>
            {
                SoundEnded();
                foreach (
                    var part in new[]
                    {
                        soundLine,
                        forwardButton.Node,
                        stampQuestion,
                        NotesSignatureAnswer,
                        stampAnswer,
                    }
                )
                    part.Active = false;
                GameAssets.Play("PageTurn");
                foreach (var part in new[] { speaker, stamp, textQuestion.Node, buttonHolder })
                    part.Alpha = 0;
                Node.RotateYTo(180, TurnSeconds)
                    .Then(() =>
                    {
                        Node.CancelTweens(withChildren: true);
                        Node.Destroy();
                    });
            });

    protected override void OnDestroy() => StopSound();

    private void BuildButtons()
    {
        buttons = NameChoices.Build(buttonHolder, answerList, ButonClicked, World.Random);
        this.After(ButtonsOpenAfter, () => buttons.Open());
    }

    private void ShowPicture(Sprite? picture) => stampContentAnswer.Sprite = stampContentQuestion.Sprite = picture;

    /// <summary>Ends the sound, whether it has run out or is cut short, and lets the game be paused again.</summary>
    private void SoundEnded()
    {
        speakerEffect.CancelTweens();
        speakerEffect.Active = false;
        if (tempAudioSource is null)
            return;
        StopSound();
        tempAudioSource = null;
        pauseKill?.Invoke(true);
    }

    private void StopSound()
    {
        if (tempAudioSource is { IsAlive: true } source && source.Clip == instrumentAudio)
        {
            source.Stop();
            source.Clip = null;
        }
    }

    private void Done()
    {
        if (isDone)
            return;
        isDone = true;
        G65PageDone?.Invoke(true);
    }
}
