using Kivora.Playtest;

namespace Kivora.Games.Game111;

/// <summary>
/// Finds the shortest turn after which the wheel's colours repeat, reads the grey slice's colour from the slice one
/// turn on, and taps that colour's button; badly, another.
/// </summary>
public sealed class Game111Player : GamePlayer<Game111SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable || Game.CircleParts.Count == 0)
            return;
        Think();
        if (!Game.isInteractable)
            return;
        var colors = Game.CircleParts.Select(slice => slice.colorCode).ToList();
        var hidden = Game.CircleParts.FindIndex(slice => slice.IsHidden);
        var turn = Enumerable.Range(1, colors.Count).First(length => Repeats(colors, length));
        var right = colors[(hidden + turn) % colors.Count];
        Tap(Choose(Game.Buttons, button => button.colorCode == right).Button);
    }

    private static bool Repeats(List<string> colors, int length)
    {
        if (colors.Count % length != 0)
            return false;
        for (var i = 0; i < colors.Count; i++)
        {
            var (here, there) = (colors[i], colors[(i + length) % colors.Count]);
            if (here != there && here != Game111GameViewModel.GrayColor && there != Game111GameViewModel.GrayColor)
                return false;
        }
        return true;
    }
}
