using Kivora.Playtest;

namespace Kivora.Games.Game23;

/// <summary>
/// Sees what each item is made of and drags it onto the bin with that material's picture. Playing badly, it still
/// learns in the guided questions, after one mistake in each, so that the clock comes to run.
/// </summary>
public sealed class Game23Player : GamePlayer<Game23SceneController>
{
    private const float DragSeconds = 0.3f;

    private readonly HashSet<G23Waste> erredWith = [];

    protected override void Act()
    {
        var bins = Game._createdTrashList.Where(bin => bin.Node.Scale.X == 1).ToList();
        if (bins.Count == 0 || Game._createdWasteList.FirstOrDefault(item => item.IsAtRest) is not { } item)
            return;
        Think(0.3f);
        var guided = Game._currentTrash is not null;
        var playsWell = PlaysWell || (guided && erredWith.Contains(item));
        var bin = bins.FirstOrDefault(bin => (bin.trashClass == item.Item.Class) == playsWell);
        if (bin is null)
            return;
        if (!playsWell)
            erredWith.Add(item);
        if (AwaitRest(item))
            Driver.Drag(item, bin, DragSeconds);
    }

    private bool AwaitRest(G23Waste item) =>
        Driver.TryWaitUntil(() => IsOver || (item.IsAtRest && Driver.CanTap(item)), Driver.Patience) && !IsOver;
}
