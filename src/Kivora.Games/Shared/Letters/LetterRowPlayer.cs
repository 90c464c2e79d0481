using Kivora.Playtest;

namespace Kivora.Games.Shared;

/// <summary>The base of the players that keep a row of letters in mind and give it back.</summary>
public abstract class LetterRowPlayer<TScene> : GamePlayer<TScene>
    where TScene : BaseGameSceneController
{
    // The letters read or heard, and not yet given back.
    private readonly Queue<char> remembered = [];
    private bool isListening;

    // The games write the whole row that was due in red after a miss, and ring no piece.
    protected override bool RevealsWithRing => false;

    protected void Memorise(Text row)
    {
        foreach (var letter in row.PlainText.Where(char.IsLetter))
            remembered.Enqueue(letter);
    }

    /// <summary>From now on remembers each letter that is spoken.</summary>
    protected void Listen()
    {
        if (isListening)
            return;
        isListening = true;
        var (alphabet, prefix) = (GameAssets.Text("letters"), $"{GameAssets.Language}_");
        Listen(
            (_, clip) =>
            {
                if (
                    clip.Name.StartsWith(prefix, StringComparison.Ordinal)
                    && int.TryParse(clip.Name[prefix.Length..], out var position)
                )
                    remembered.Enqueue(alphabet[position]);
            }
        );
        Driver.WaitUntil(() => IsOver || remembered.Count > 1, what: "spoken letters");
        Driver.Wait(0.25f);
        Shot("listening");
    }

    /// <summary>The piece with the letter that is due or, when playing badly and there is one, with another.</summary>
    protected T Recall<T>(IReadOnlyList<T> pieces, Func<T, char?> letterOn)
    {
        var due = remembered.Dequeue();
        var piece = pieces.All(piece => letterOn(piece) == due)
            ? pieces[0]
            : Choose(pieces, piece => letterOn(piece) == due);
        if (letterOn(piece) != due)
            remembered.Clear();
        return piece;
    }

    /// <summary>Drags the knob onto the next target, as it shows on the screen, and watches the ball arrive.</summary>
    protected void Shoot(Shooter shooter)
    {
        Think(0.5f);
        var standing = shooter.currentBoard!.targets.FindAll(target => target.currentValue is not null);
        var aim = Recall(standing, target => target.textObj.Value[0]).Disc.Position;

        // The way leads past the cannon, so that it is a drag even if the knob lies on the target already.
        Driver.Press(shooter.aimController.Node.Position);
        Driver.MoveTo(shooter.Gun.Node.Position, 0.15f);
        Driver.MoveTo(aim, 0.25f);
        Shot("aim");
        Driver.Release();
        Driver.WaitUntil(() => IsOver || !shooter.Gun.HasBallInFlight, what: "the ball's arrival");
    }
}
