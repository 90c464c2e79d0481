/*
 * Plays one drag per call of Act, judging the first ready card by looking its word up in the word
 * file.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game74;

/// <summary>Reads a card's word, knows its class as a schoolchild does, and drags it onto that class's book.</summary>
public sealed class Game74Player : GamePlayer<Game74SceneController>
{
    private G74WordList words = null!;

    protected override void Act()
    {
        // Composed as the game manager does it, because IsOfClass matches card and book texts
        // exactly.
        words ??= GameAssets.Data<G74WordList>(G74WordList.NameFor(GameAssets.Language)).Composed();
        // Cards grow from scale 0 when dealt, so small ones are passed over.
        var cards = Game.boardElements.Where(card => card.IsFree && card.Node.Scale.X > 0.99f).ToList();
        var books = Game.ActiveBooks.Where(book => book.GroupName.Length > 0).ToList();
        if (!Game.isInteractable || !Game.IsPlaying || cards.Count == 0 || books.Count == 0)
            return;
        Think(0.6f);
        var card = cards[0];
        Drag(card, Choose(books, book => IsOfClass(card, book)));
    }

    private bool IsOfClass(G74Paper card, G74Book book)
    {
        // An unlisted name gives -1, which must not reach the indexer.
        var group = Array.IndexOf(words.groups, book.GroupName);
        return group >= 0 && words.words[group].Contains(card.content);
    }
}
