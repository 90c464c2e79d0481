using Kivora.Playtest;

namespace Kivora.Games.Shared.Spelling;

/// <summary>The base of the players that spell the answer from its letter buttons, one letter after another.</summary>
public abstract class SpellingPlayer<TScene, TManager> : GamePlayer<TScene>
    where TScene : SpellingScene<TManager>
    where TManager : BaseGameManager, ISpellingRules, new()
{
    /// <summary>The word to spell, as a child who knows the answer gives it; none while no question is up.</summary>
    protected abstract string? Word { get; }

    /// <summary>Where a misspelt word is answered: the word itself, shown where it is spelt.</summary>
    protected abstract IHasNode Answer { get; }

    protected override void Act()
    {
        if (!Game.isInteractable || Word is not { } answer)
            return;
        var word = Spelling.Letters(answer);
        var typed = Game.upperLetterElements.Count(box => box.ReturnContent() != "");
        var free = Game.lowerLetterElements.Where(letter => letter.IsAlive && !letter.IsUsed).ToList();
        if (typed >= word.Length || free.Count == 0)
            return;
        Think(0.6f);
        if (!Game.isInteractable)
            return;
        var letter = Choose(free, letter => letter.contentString == word[typed]);
        if (!PlaysWell)
            Missed([Answer]);
        Tap(letter);
    }
}
