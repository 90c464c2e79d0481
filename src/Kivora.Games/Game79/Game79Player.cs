using Kivora.Playtest;

namespace Kivora.Games.Game79;

/// <summary>
/// Reads a card, counts the coloured parts of each figure, and drags the card onto a figure of the same value; badly,
/// onto another. The last pair of a board has only its own figure left, and even bad play makes it; mixed play then
/// errs on the next board instead.
/// </summary>
public sealed class Game79Player : GamePlayer<Game79SceneController>
{
    protected override void Act()
    {
        if (!Game.canRunUpdate || Game.dragObject is not null)
            return;
        Think(0.6f);
        if (!Game.canRunUpdate || IsOver)
            return;
        var card = Game.createdQuestions.FirstOrDefault(card => card.InPlay);
        var figures = Game.createdShapes.Where(figure => figure.InPlay).ToList();
        if (card is null || figures.Count == 0)
            return;
        var (numerator, denominator) = (int.Parse(card.aboveText.Value), int.Parse(card.belowText.Value));
        bool Shows(G79FigureCreator figure)
        {
            var coloured = figure.createdImages.Count(part => part.Color != G79FigureCreator.colorPassive);
            return numerator * figure.createdImages.Count == coloured * denominator;
        }
        if (figures.All(Shows))
            HadNoWrongChoice();
        var target = figures.All(Shows) ? figures[0] : Choose(figures, Shows);
        Drag(card, target);
        Shot(Shows(target) ? "pair" : "reveal");
    }
}
