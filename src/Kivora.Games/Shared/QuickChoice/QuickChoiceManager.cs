namespace Kivora.Games.Shared;

/// <summary>
/// The rules of a quick question game: each question is dealt from the level's own, none again before all have been
/// asked, and announced once the view model holds it.
/// </summary>
public abstract class QuickChoiceManager<TViewModel, TQuestion> : BaseGameManager<TViewModel>, IQuestionSource
    where TViewModel : BaseGameViewModel, new()
{
    private Deck<TQuestion> deck = null!;

    public event Action? NextQuestionCreated;

    /// <summary>Every question that the level can ask.</summary>
    protected abstract IEnumerable<TQuestion> Questions { get; }

    public virtual void CreateQuestion()
    {
        Ask(deck.Draw());
        NextQuestionCreated?.Invoke();
    }

    /// <summary>Puts the dealt question and its answer into the view model.</summary>
    protected abstract void Ask(TQuestion question);

    protected override void Initialize() => deck = new(Questions, Random);
}
