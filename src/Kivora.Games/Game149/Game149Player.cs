using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Game149;

/// <summary>
/// Works out each task as a child does, from the sum or the step on the big planet and the result before, and types it;
/// played badly, it types a number that is off and lets the bar run out.
/// </summary>
public sealed class Game149Player : GamePlayer<Game149SceneController>
{
    private int? worked;
    private int answered = -1;
    private bool wasRight;

    protected override void Act()
    {
        var task = Game.rootQuestionImage;
        if (!Game.interactable || task is null || task.Node.Scale.X < 0.99f)
            return;
        var index = Game.gm.gvm.currentQuestionIndex;
        if (index == answered)
            return;
        if (answered >= 0)
            Shot(wasRight ? "next task" : "next chain");
        Think(0.6f);
        var result = Read(task.userText.Value);
        worked = result;
        answered = index;
        wasRight = PlaysWell;
        if (PlaysWell)
        {
            foreach (var key in Game.pad.KeysFor(result))
                Tap(key);
        }
        else
        {
            // A number that no prefix of the result reads, so that nothing counts until the bar runs out.
            var off = result + 1;
            while (
                $"{result}".StartsWith($"{off}", StringComparison.Ordinal)
                || $"{off}".StartsWith($"{result}", StringComparison.Ordinal)
            )
                off++;
            Missed([Game.pad.Display!]);
            foreach (var key in Game.pad.KeysFor(off))
                Tap(key);
        }
    }

    /// <summary>A first sum reads "3 + 4"; a step reads "x 2" and applies to the last result.</summary>
    private int Read(string shown)
    {
        var parts = shown.Split(' ');
        return parts.Length == 3
            ? Apply(int.Parse(parts[0]), parts[1], int.Parse(parts[2]))
            : Apply(worked ?? 0, parts[0], int.Parse(parts[1]));
    }

    private static int Apply(int left, string operation, int right) =>
        operation switch
        {
            "+" => left + right,
            "-" => left - right,
            "x" => left * right,
            _ => left / right,
        };
}
