namespace Kivora.Games.Shared;

/// <summary>What presents a question: it rises from below the screen over the dimmed board, and drops away again.</summary>
public sealed class QuestionCard : Component
{
    private const float Darkness = 0.8f;
    private const float Seconds = 0.6f;

    private Image darkBacground = null!;
    private Node microphone = null!;

    /// <summary>A card below the screen. Its contents are placed as they are to stand when it is up.</summary>
    public static QuestionCard Create(params IEnumerable<IHasNode> contents)
    {
        var card = Ui.Layer("QuestionCard").Attach<QuestionCard>();
        card.darkBacground = card.Node.Add(Ui.Dim());
        card.darkBacground.TakesHits = false;
        card.microphone = card.Node.Add(Ui.Layer("Presenter").At(ScreenAnimationSide.Down.Offset).Containing(contents));
        return card;
    }

    public Wait Dim(float seconds) => Shade(Darkness, seconds);

    public Wait Brighten() => Shade(0, Seconds);

    public Wait Rise() => microphone.MoveAnchoredTo(Vector2.Zero, Seconds).UntilOver();

    public Wait Drop() => microphone.MoveAnchoredTo(ScreenAnimationSide.Down.Offset, Seconds).UntilOver();

    private Wait Shade(float alpha, float seconds) =>
        darkBacground.AlphaTo(alpha, seconds).Ease(Ease.InBack).UntilOver();
}
