using Kivora.Games.Shared;

namespace Kivora.Games.Game29;

/// <summary>Deals the pairs of look-alike shapes, picks the one whose shadow is shown, and judges the choice.</summary>
public sealed class Game29GameManager : QuickChoiceManager<Game29GameViewModel, int>
{
    // A quick child can answer more questions in a minute than there are pairs; the deck then deals them all again.
    protected override IEnumerable<int> Questions => Enumerable.Range(1, Game29GameViewModel.totalImageGroup);

    /// <summary>Counts and scores the answer; the gold follows once the shape has settled on its shadow.</summary>
    public bool CheckAnswer(string shape)
    {
        var isRight = shape == gvm.rightAnswer;
        if (isRight)
        {
            AddScore();
            CountRight();
        }
        else
        {
            CountWrong();
        }
        return isRight;
    }

    protected override void Ask(int pair)
    {
        var group = gvm.groupId;
        gvm.firstImgStr = $"Shape{group}-{2 * pair - 1}";
        gvm.secondImgStr = $"Shape{group}-{2 * pair}";
        var shape = Random.Chance(0.5f) ? 2 * pair - 1 : 2 * pair;
        gvm.rightAnswer = $"Shape{group}-{shape}";
        gvm.rightShadow = $"Shadow{group}-{shape}";
    }
}
