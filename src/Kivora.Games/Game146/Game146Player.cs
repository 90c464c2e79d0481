using Kivora.Playtest;

namespace Kivora.Games.Game146;

/// <summary>
/// Reads the numbers on the picture: picks the colour of a part still unpainted and taps every part of that number;
/// badly, it taps a part of another number than the picked colour's.
/// </summary>
public sealed class Game146Player : GamePlayer<Game146SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        var open = Game.parts.Where(part => part._interactable && part.Color > 0).ToList();
        if (open.Count == 0)
            return;
        var picked = Game._currentColor;
        Think(0.25f);
        if (Game.parts.Any(part => part.Color == G146Pictures.White && !part._interactable))
            Shot("painted white");
        if (PlaysWell)
        {
            if (open.FirstOrDefault(part => part.Color == picked) is { } right)
                Tap(right.image);
            else
                Tap(Game.paintColors[open[0].Color - 1]);
            return;
        }
        if (open.FirstOrDefault(part => part.Color != picked) is not { } wrong)
        {
            Tap(Game.paintColors[picked % Game.paintColors.Count]);
            return;
        }
        Missed([Game.paintColors[wrong.Color - 1]]);
        Tap(wrong.image);
    }
}
