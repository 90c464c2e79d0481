using Kivora.Games.Shared;

namespace Kivora.Games.Game83;

/// <summary>
/// The animal book: its levels, which draw from two difficulties of animals, and the animals being played. It is
/// silent, and takes only the animals that its bundle marks.
/// </summary>
public sealed class Game83GameViewModel : BookViewModel
{
    private static readonly BookKind Animals = new()
    {
        NamesText = "animalNames",
        LevelsText = "animalLevel",
        MarkedByNumber = true,
        OpenPage = "kitap-iç-1",
        PageTurnSound = "PageTurn",
    };

    public override BookKind Kind => Animals;

    protected override IReadOnlyList<BookLevel> Levels => BookLevel.Table(1, 9);
}
