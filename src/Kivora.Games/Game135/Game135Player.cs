/*
 * Each call of Act makes at most one press: it ranks the buttons by how low their shapes have
 * fallen, has Choose pick one and taps it. nextPress carries the pause between presses over to
 * later calls.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game135;

/// <summary>
/// Watches the shapes in the air and presses the button of the one nearest the shelf; badly, a button whose shape is
/// not falling.
/// </summary>
public sealed class Game135Player : GamePlayer<Game135SceneController>
{
    private double nextPress;

    protected override void Act()
    {
        if (!Game.isInteractable || Driver.Seconds < nextPress)
            return;
        var inAir = Game
            .shapes.Where(shape => shape.IsFalling && shape.Node.Active)
            .OrderBy(shape => shape.Node.AnchoredPosition.Y)
            .ToList();
        bool IsRight(G135Button button) => inAir.Any(shape => shape.Name == button._buttonName);
        // Lowest shape first: keys 1, none and 0 put the third button first and the unmatched one
        // last.
        var options = Game
            .buttons.OrderBy(button =>
                inAir.FindIndex(shape => shape.Name == button._buttonName) is var at and >= 0 ? at : int.MaxValue
            )
            .ToList();
        var playsWell = PlaysWell;
        // With no button to suit the chosen play it waits, except that a Mixed player meaning to
        // miss presses anyway.
        if (!options.Any(button => IsRight(button) == playsWell) && (playsWell || Style != PlayStyle.Mixed))
            return;
        Shot("question");
        var button = Choose(options, IsRight);
        var shown = Game.buttons.Select(other => other._buttonName).ToList();
        Driver.Tap(button);
        // A press can also append a button; Take leaves it out, so only a renamed one counts.
        if (Game.buttons.Take(shown.Count).Select(other => other._buttonName).SequenceEqual(shown) is false)
            Shot("a button changed");
        nextPress = Driver.Seconds + (playsWell ? 0.25f : 1.2f);
        if (!IsRight(button))
        {
            Driver.Wait(0.5f);
            Shot("reveal");
        }
    }
}
