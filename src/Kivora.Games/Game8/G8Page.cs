namespace Kivora.Games.Game8;

/// <summary>A page of the bird book: blank, a bird with its name, or a question with names to choose from.</summary>
public sealed class G8Page : Component
{
    private const float HalfTurnSeconds = 0.3f;
    private const float BeforeButtonsWake = 1.7f;
    private const float BetweenReplays = 0.3f;
    private const int Pulses = 3;

    private const float BadgeSize = 110;

    private G8Bird? bird;
    private AudioClip? call;
    private Tween firstCall;
    private Tween replayRest;

    /// <summary>All that is printed on the page.</summary>
    public Node Print { get; internal set; } = null!;

    public Image stampContent { get; internal set; } = null!;
    public Text textQuestion { get; internal set; } = null!;
    public SlabButton speaker { get; internal set; } = null!;
    public Node speakerEffect { get; internal set; } = null!;
    public Node buttonHolder { get; internal set; } = null!;
    public List<SlabButton> buttons { get; } = [];

    public bool IsBlank => bird is null;

    /// <summary>The size at which every one of the names fits a button of a page with this many.</summary>
    public static float NameSizeFor(IEnumerable<string> names, int optionCount) =>
        Game8Templates.FontSizeFor(names, optionCount);

    /// <summary>Whether a tap on a name counts.</summary>
    public bool IsChoosing { get; private set; }

    public void Introduce(G8Bird newcomer)
    {
        Show(newcomer);
        textQuestion.Value = newcomer.Name;
    }

    /// <summary>Asks for a bird, with its names at the size that the game keeps for all of its names.</summary>
    public void Ask(G8Question question, float nameSize, Action<string> chosen)
    {
        Show(question.Bird);
        speaker.Node.Active = question.IsByCall;
        if (question.IsByCall)
        {
            stampContent.Sprite = GameAssets.Sprite("soru-pull");
            speaker.Tone = Palette.Reward;
            speaker.Node.Get<Shape>().TakesHits = true;
        }

        buttons.AddRange(
            Game8Templates.LayOutNames(buttonHolder, question.Names, nameSize, name => Choose(name, chosen))
        );
        this.After(BeforeButtonsWake, WakeButtons);
    }

    /// <summary>Plays the call from its start and returns its length; a missing call counts as none.</summary>
    public float PlaySound()
    {
        StopCall();
        KRSoundManager.instance.PlayVoice(call);
        var seconds = call?.Length ?? 0;
        for (var pulse = 0; pulse < Pulses; pulse++)
            speakerEffect.FadeTo(1, seconds / 7).Delay(seconds * pulse / Pulses).PingPong(1);
        return seconds;
    }

    /// <summary>Plays the call in a while, unless the child has answered or asked for it by then.</summary>
    public void PlaySoundAfter(float seconds) => firstCall = this.After(seconds, () => PlaySound());

    public void VoiceReply()
    {
        if (replayRest.IsAlive)
            return;
        replayRest = this.After(BetweenReplays, null);
        PlaySound();
    }

    /// <summary>
    /// Marks the pressed name with a tick or a cross, and the right one: green if it was the one chosen, and gold at
    /// once if it was missed, without a ring.
    /// </summary>
    public void ShowVerdict(string pressed, bool isRight)
    {
        var right = buttons.Single(button => button.Label!.Value == bird!.Name);
        var chosen = buttons.First(button => button.Label!.Value == pressed);
        right.Tone = isRight ? Palette.Go : Palette.Reward;
        if (isRight)
        {
            Feedback.Sparkle(right);
        }
        else
        {
            right.Punch(1.1f);
        }

        // At the start of the name, clear of the hand that reaches down to the right one's end.
        Feedback.Mark(chosen, isRight, BadgeSize, new Vector2(BadgeSize / 3 - chosen.Node.Width / 2, 0));
    }

    public void PageTurn() =>
        this.RotateYTo(90, HalfTurnSeconds)
            .Then(() =>
            {
                StopCall();
                GameAssets.Play("PageTurn");
                Print.Active = false;
                this.RotateYTo(180, HalfTurnSeconds).Then(Node.Destroy);
            });

    private void Show(G8Bird shown)
    {
        bird = shown;
        call = GameAssets.Sound($"{shown.Number}");
        Print.Active = true;
        RevealBird();
    }

    private void RevealBird() => stampContent.Sprite = GameAssets.Sprite($"{bird!.Number}");

    private void WakeButtons()
    {
        IsChoosing = true;
        buttons.ForEach(button => button.Interactable = true);
    }

    private void Choose(string name, Action<string> chosen)
    {
        if (!IsChoosing)
            return;
        IsChoosing = false;
        StopCall();
        RevealBird();
        chosen(name);
    }

    private void StopCall()
    {
        firstCall.Cancel();
        KRSoundManager.instance.StopVoice(call);
        speakerEffect.CancelTweens();
        speakerEffect.Alpha = 0;
    }
}
