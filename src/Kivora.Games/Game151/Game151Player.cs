using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game151;

/// <summary>Sorts the liquids as a child does, reading each glass's layers by their pictures.</summary>
public sealed class Game151Player : SortPlayer<Game151SceneController, Game151GameViewModel, G151Glass>
{
    private bool sawPour;

    protected override IReadOnlyList<string> Shows(G151Glass glass) =>
        [.. glass.slots.Where(slot => slot.Node.Active).Select(slot => G151Level.ColourOf(slot.Sprite!.Name))];

    protected override bool IsLifted(G151Glass glass) => glass.IsRaised;

    /// <summary>Once, a look at the liquid running from one glass into the other.</summary>
    protected override void Moving()
    {
        if (sawPour)
            return;
        sawPour = true;
        Driver.Wait(0.6f);
        Shot("pouring");
    }
}
