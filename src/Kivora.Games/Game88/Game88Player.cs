using Kivora.Playtest;

namespace Kivora.Games.Game88;

/// <summary>
/// Listens to the instruction and does as it says: flicks toys from the floor straight up into the chest, or taps toys
/// in the chest to take them out, then presses OK; counts the toys that it sees in the chest and picks that number.
/// Played badly, it presses OK without a move, or picks a number that is not the count.
/// </summary>
public sealed class Game88Player : GamePlayer<Game88SceneController>
{
    private const float FlickReach = 160;

    protected override void Act()
    {
        if (!Game.IsAnswering || Game.isSteelReading)
            return;
        Think(0.4f);
        if (Game.FourButton.Any(button => button.Node.Active))
            Count();
        else
            PutOrTake();
    }

    private void Count()
    {
        var seen = Game.toys.Count(SeenInTheChest);
        Shot("count question");
        var options = Game.FourButton.Where(button => button.Node.Active).ToList();
        var right = options.Single(button => button.Value == seen);
        // The game tells a wrong count by turning the right number's button red, not by a ring round it.
        var playsWell = PlaysWell;
        Tap(playsWell ? right : options.First(button => button != right));
        if (!playsWell)
        {
            Driver.Wait(0.3f);
            Shot("count due");
        }
    }

    private void PutOrTake()
    {
        var (text, named) = ReadInstruction();
        if (PlaysWell)
        {
            var putting = text.Contains(GameAssets.Text("instruction1_1"), StringComparison.Ordinal);
            for (var moved = 0; moved < named && !IsOver; moved++)
            {
                if (putting)
                {
                    var toy = Game.toys.First(toy => !SeenInTheChest(toy) && toy.IsAtHome);
                    Driver.Drag(toy.Node.Position, toy.Node.Position + new Vector2(0, FlickReach), 0.2f);
                    Shot("toy flicked");
                }
                else
                {
                    // The toy on top, which no other covers.
                    Tap(Game.toys.Where(SeenInTheChest).MaxBy(toy => toy.Node.SiblingIndex)!);
                    Shot("toy taken out");
                }
                Driver.WaitUntil(
                    () => Game.toys.All(toy => !toy.IsFlying && !toy.IsGoingHome),
                    what: "the toys at rest"
                );
            }
        }
        else
        {
            Missed([Game.chestFrame]);
        }
        Tap(Game.okButton);
    }

    // The instruction as the child hears it: the number is the one word of figures in it.
    private (string Text, int Named) ReadInstruction()
    {
        var text = Game.Hud.instruction.Label.Value;
        var number = text.Split(' ').Select(word => int.TryParse(word, out var value) ? value : 0).Max();
        return (text, number);
    }

    private bool SeenInTheChest(G88Toy toy) => Game.chest.WorldRect.Contains(toy.Node.Position) && !toy.IsGoingHome;
}
