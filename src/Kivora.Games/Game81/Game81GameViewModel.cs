using Kivora.Games.Shared;

namespace Kivora.Games.Game81;

/// <summary>The flower book: its levels, which draw from three difficulties of flowers, and the flowers being played.</summary>
public sealed class Game81GameViewModel : BookViewModel
{
    private static readonly BookKind Flowers = new()
    {
        NamesText = "flowerNames",
        LevelsText = "flowerLevel",
        OpenPage = "kitap-iç-1(2)",
        PageTurnSound = "pageTurn",
        HasMusic = true,
    };

    public override BookKind Kind => Flowers;

    protected override IReadOnlyList<BookLevel> Levels => BookLevel.Table(1, 4, 9);
}
