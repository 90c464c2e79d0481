namespace Kivora.Games.Game112;

/// <summary>
/// Soap bubbles float over the park, each with a fraction. The child pops them from the smallest value to the
/// largest; a bubble tapped out of turn shakes and stays. When the last one pops, the next set comes a second later,
/// for as long as the 60 seconds last.
/// </summary>
public sealed class Game112SceneController : StandardGameScene<Game112GameManager>
{
    private const float NextSetAfter = 1;
    private const float BadgeSize = 150;

    /// <summary>Where a cross stands on a bubble: on its lower right rim, clear of the fraction.</summary>
    private static readonly Vector2 BadgeOffset = new(175, -130);
    private const float BobHeight = 14;
    private const float RingGivesWay = 0.2f;

    /// <summary>The places for bubbles.</summary>
    public List<G112OptionButton> buttons { get; } = [];

    /// <summary>The burst that cheers a set popped in order.</summary>
    public Node particle { get; internal set; } = null!;

    /// <summary>The place in value order of the bubble to pop next.</summary>
    public int _index { get; private set; }

    /// <summary>The bubbles of the set on show, in value order.</summary>
    public IReadOnlyList<G112OptionButton> InPlay =>
        [.. buttons.Where(button => button.isEnabled).OrderBy(button => button.index)];

    /// <summary>Whether a set is on show and its bubbles take taps.</summary>
    public bool IsChoosing => IsPlaying && InPlay.Count > 0;

    protected override GameSetup Setup =>
        new() { StartPicture = "startscreen", FirstMove = StartMove.TapStored("startscreen-tap") };

    private Game112GameViewModel gvm => gm.gvm;

    // The ring round the bubble due after a wrong tap, which goes, hand and all, when that bubble pops.
    private Node? revealed;

    // The cross of a wrong tap tells of the order as it stood, so it goes with the next pop and never stands on a
    // bubble that has become the one due. The bubbles take taps all the while.
    private Node? cross;

    protected override void OnGameLoaded()
    {
        foreach (var button in buttons)
        {
            button.DisableButton();
            // Each bubble floats up and down at a pace of its own.
            var place = button.Node.AnchoredPosition;
            button
                .Node.MoveAnchoredTo(place + new Vector2(0, BobHeight), Random.Range(1.8f, 2.8f))
                .Ease(Ease.InOutSine)
                .PingPong();
        }
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        StartClock();
        AllowPause();
    }

    /// <summary>Empties every place and fades in a new set, each bubble at a place of its own drawn at random.</summary>
    private void ShowQuestion()
    {
        if (!Node.IsActiveInTree || gm.IsEnded)
            return;
        foreach (var button in buttons)
            button.DisableButton();
        gm.CreateQuestion();
        var places = Random.Draw(buttons, gvm.questions.Count);
        foreach (var (i, (fraction, button)) in gvm.questions.Zip(places).Index())
        {
            button.SetData(i, fraction.Numerator, fraction.Denominator);
            button.OnClickHandler = OnClickHandler;
        }
        _index = 0;
    }

    private void OnClickHandler(G112OptionButton button, int index)
    {
        if (!IsPlaying)
            return;
        GameAssets.Play("click");
        if (index != _index)
        {
            gm.WrongTap();
            GameAssets.PlayVerdict(isRight: false);
            button.SetAsWrong();
            cross = Feedback.Verdict(
                button.cg,
                isRight: false,
                Feedback.ShortestVerdictSeconds,
                BadgeSize,
                BadgeOffset
            );
            // A ring still standing from an earlier wrong tap gives way once the new one is seen, never two at once.
            if (revealed is { IsAlive: true } earlier)
                this.After(
                    Feedback.RevealDelay + RingGivesWay,
                    () =>
                    {
                        if (earlier.IsAlive)
                            earlier.Destroy();
                    }
                );
            revealed = Feedback.Reveal(InPlay[0].cg);
            return;
        }

        if (revealed is { IsAlive: true })
            revealed.Destroy();
        revealed = null;
        if (cross is { IsAlive: true })
            cross.Destroy();
        cross = null;

        _index = index + 1;
        button.SetAsCorrect();
        Feedback.Sparkle(button, radius: 180);
        GameAssets.Play("pop");
        gm.RightTap();
        if (_index < gvm.questions.Count)
            return;
        PuzzleParticleController.BurstOver(particle);
        GameAssets.PlayVerdict(isRight: true);
        this.After(NextSetAfter, ShowQuestion);
    }
}
