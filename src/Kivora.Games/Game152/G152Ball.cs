namespace Kivora.Games.Game152;

/// <summary>A ball of one colour code, which rises above its tube, drops back or flies into another tube.</summary>
public sealed class G152Ball : Component
{
    /// <summary>Board units a second, up, across and down alike.</summary>
    public const float Speed = 2600;

    /// <summary>The colour code, which is also the name of its picture.</summary>
    public string Key { get; internal set; } = "";

    public bool IsRaised { get; private set; }

    public bool IsRising { get; private set; }

    public bool IsFlying { get; private set; }

    /// <summary>Lifts the ball above its tube.</summary>
    public void Rise(G152Tube tube)
    {
        if (IsRaised || IsRising)
            return;
        IsRising = true;
        GameAssets.Play("click-1");
        Go(tube.Raised)
            .Then(() =>
            {
                IsRising = false;
                IsRaised = true;
            });
    }

    /// <summary>Lowers the ball into its slot again.</summary>
    public void Drop(G152Tube tube)
    {
        if (!IsRaised && !IsRising)
            return;
        IsRising = IsRaised = false;
        GameAssets.Play("click-3");
        Go(tube.Slot(tube.balls.IndexOf(this)));
    }

    /// <summary>
    /// Flies from wherever it is, by way of the places above both tubes, into a slot of another tube, after a wait
    /// that lets the balls under a raised one follow it.
    /// </summary>
    public void Fly(G152Tube from, G152Tube to, int slot, float wait, Action landed)
    {
        IsFlying = true;
        IsRising = false;
        this.After(wait, () => Go(from.Raised).Then(() => Go(to.Raised).Then(() => Go(to.Slot(slot)).Then(Land))));

        void Land()
        {
            IsFlying = IsRaised = false;
            GameAssets.Play("click-3");
            landed();
        }
    }

    /// <summary>Stands at once in a slot, as an undo puts it.</summary>
    public void Place(G152Tube tube, int slot)
    {
        Node.CancelTweens();
        IsRising = IsRaised = IsFlying = false;
        Node.AnchoredPosition = tube.Slot(slot);
    }

    private Tween Go(Vector2 place)
    {
        Node.CancelTweens();
        var seconds = Vector2.Distance(Node.AnchoredPosition, place) / Speed;
        return Node.MoveAnchoredTo(place, seconds).Ease(Ease.OutQuad);
    }
}
