namespace Kivora.App.Game;

/// <summary>Shows the hint hand once the child has left the screen alone for a while, and hides it at a touch.</summary>
public sealed class IdleHint : GamePiece
{
    private HintHand hand = null!;
    private Action? show;
    private float patience;
    private float idleSeconds;

    /// <summary>Tells whether the child is at work, where not every touch shows that the move is understood.</summary>
    public Func<bool>? IsAtWork { get; set; }

    /// <summary>A hint that waits to be told what to show; add it above the board.</summary>
    public static IdleHint Create(float afterSeconds = 3)
    {
        var hint = Ui.Layer("IdleHint").Attach<IdleHint>();
        hint.patience = afterSeconds;
        hint.hand = hint.Node.Add(HintHand.Create());
        return hint;
    }

    public void SuggestTap(IHasNode target) => Arm(() => hand.ShowTap(target.Node.Position));

    public void SuggestDrag(IHasNode from, IHasNode to, float seconds = 1.4f) =>
        Arm(() => hand.ShowDrag(from.Node.Position, to.Node.Position, seconds));

    /// <summary>Hides the hand until the next suggestion.</summary>
    public void Stop() => Arm(null);

    protected override void OnPlayFrame()
    {
        if (IsAtWork?.Invoke() ?? World.Input.IsPointerDown)
            Arm(show);
        else if (!hand.Node.Active && (idleSeconds += Time.Delta) > patience)
            show?.Invoke();
    }

    private void Arm(Action? suggestion)
    {
        show = suggestion;
        idleSeconds = 0;
        hand.Hide();
    }
}
