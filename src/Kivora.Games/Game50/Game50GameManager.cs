namespace Kivora.Games.Game50;

/// <summary>Deals a grid of colour cards of which one names a colour other than its own, and judges the tap.</summary>
public sealed class Game50GameManager : BaseGameManager<Game50GameViewModel>
{
    private static int ColorCount => Game50GameViewModel.ColorCodes.Length;

    /// <summary>
    /// Gives every card a colour of its own and its own name, then renames the odd card after a colour on no card. A grid
    /// holds at most 9 of the 11 colours, so such a colour is always left.
    /// </summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        var colours = Random.Draw(Enumerable.Range(0, ColorCount), gvm.CardCount);
        gvm.colorCodes = [.. colours.Select(colour => Game50GameViewModel.ColorCodes[colour])];
        gvm.textColorCodes = [.. colours.Select(colour => Game50GameViewModel.TextColorCodes[colour])];
        gvm.colorNames = [.. colours.Select(colour => gvm.ColorNames[colour])];
        gvm.wrongColorIndex = Random.Range(0, colours.Count);
        var named = Random.Pick([.. Enumerable.Range(0, ColorCount).Except(colours)]);
        gvm.trueColorCode = Game50GameViewModel.ColorCodes[named];
        gvm.trueTextColorCode = Game50GameViewModel.TextColorCodes[named];
        gvm.colorNames[gvm.wrongColorIndex] = gvm.ColorNames[named];
    }

    public bool CheckAnswer(int index)
    {
        var isRight = RecordAnswer(index == gvm.wrongColorIndex);
        if (isRight)
            gvm.UpdateParamsToNextLevel();
        return isRight;
    }
}
