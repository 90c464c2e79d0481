using Kivora.Playtest;

namespace Kivora.Games.Game44;

/// <summary>Reads the halves on the papers and drags a first half onto the second half that makes a word with it.</summary>
public sealed class Game44Player : GamePlayer<Game44SceneController>
{
    private G44WordList words = null!;

    protected override void Act()
    {
        words ??= G44WordList.Parse(
            G44WordList.NameFor(GameAssets.Language),
            KRAssetBundleManager.instance.GetText(G44WordList.NameFor(GameAssets.Language))
        );
        var papers = Game.boardElements.Where(paper => paper.IsFree && paper.Node.Scale.X > 0.99f).ToList();
        if (!Game.isInteractable || papers.Count == 0 || !Game.IsPlaying)
            return;
        Think(0.6f);
        var firsts = papers.Where(paper => paper.isLeft).ToList();
        var seconds = papers.Where(paper => !paper.isLeft).ToList();
        if (firsts.Count == 0 || seconds.Count == 0)
            return;
        var first = firsts[0];
        if (PlaysWell)
            Drag(first, Choose(seconds, second => MakesAWord(first, second)));
        else
            Drag(first, Choose(papers.Where(paper => paper != first), paper => MakesAWord(first, paper)));
    }

    /// <summary>Whether the two halves, the first before the second, spell a word of the category on the banner.</summary>
    private bool MakesAWord(G44Paper first, G44Paper second)
    {
        if (!first.isLeft || second.isLeft)
            return false;
        var category = Array.IndexOf(words.Groups, Game.categoryCurrent.Value);
        return category >= 0 && words.Words[category].Contains(first.content + second.content);
    }
}
