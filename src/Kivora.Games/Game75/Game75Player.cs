using Kivora.Playtest;

namespace Kivora.Games.Game75;

/// <summary>
/// Reads the target and the boxes' numbers, finds boxes that add up to it and taps them; badly, it taps the largest
/// numbers until the sum passes the target.
/// </summary>
public sealed class Game75Player : GamePlayer<Game75SceneController>
{
    // A lost question lights the boxes of a right sum a second later, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.IsAsking || Game._selectedOptions.Count > 0 || !Game.Boxes.All(box => box._isEnabled))
            return;
        var playsWell = PlaysWell;
        Think();
        var target = int.Parse(Game.bigText.Value);
        var boxes = Game.Boxes;
        var numbers = boxes.Select(box => int.Parse(box.numberText.Value)).ToList();
        var taps = playsWell ? Making(numbers, target, 0, [])! : Overshooting(numbers, target);
        foreach (var i in taps)
        {
            if (!Game.IsAsking)
                break;
            Tap(boxes[i]);
            Driver.Wait(0.3f);
        }
        if (playsWell)
            return;
        if (Game.IsAsking)
            Driver.WaitUntil(() => !Game.IsAsking, what: "the bar's end");
        Driver.Wait(1.3f);
        Shot("reveal");
    }

    /// <summary>The largest numbers first, leaving out any that would make the target exactly.</summary>
    private static List<int> Overshooting(List<int> numbers, int target)
    {
        var (taps, sum) = (new List<int>(), 0);
        foreach (var i in Enumerable.Range(0, numbers.Count).OrderByDescending(i => numbers[i]))
        {
            if (sum + numbers[i] == target)
                continue;
            taps.Add(i);
            sum += numbers[i];
        }
        return taps;
    }

    /// <summary>The places of some numbers, from <paramref name="from"/> on, that add up to what is left.</summary>
    private static List<int>? Making(List<int> numbers, int left, int from, List<int> taken)
    {
        if (left == 0)
            return [.. taken];
        for (var i = from; i < numbers.Count; i++)
        {
            if (numbers[i] > left)
                continue;
            taken.Add(i);
            if (Making(numbers, left - numbers[i], i + 1, taken) is { } found)
                return found;
            taken.RemoveAt(taken.Count - 1);
        }
        return null;
    }
}
