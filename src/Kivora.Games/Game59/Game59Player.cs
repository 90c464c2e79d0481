using Kivora.Playtest;

namespace Kivora.Games.Game59;

/// <summary>Looks at each loose part's picture and drags it into the gap of the picture that it was cut from.</summary>
public sealed class Game59Player : GamePlayer<Game59SceneController>
{
    protected override void Act()
    {
        var gaps = Game.questionParts.Where(slot => slot.IsAlive && slot.IsEmpty).ToList();
        var loose = Game.optionParts.Where(part => part.IsAlive && part.IsFree).ToList();
        if (!Game.IsPlaying)
            return;
        // A part that belongs elsewhere is one already in the picture, or a missing one over another gap.
        var pairs = loose.SelectMany(option => gaps.Select(gap => (option, gap)));
        var (part, target) = pairs.FirstOrDefault(pair => (pair.gap.Id == pair.option.Cell) == PlaysWell);
        if (part is null)
            return;
        Think(0.8f);
        if (!part.IsFree || !target.IsEmpty)
            return;
        var playsWell = PlaysWell;
        Drag(part, target);
        if (!playsWell)
        {
            // Wrong drops are not counted, so the sheet is told of the shake by hand.
            Erred();
            Driver.Wait(0.25f);
            Shot("wrong");
        }
    }
}
