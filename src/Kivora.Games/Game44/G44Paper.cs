namespace Kivora.Games.Game44;

/// <summary>A paper with half a word on it, which the child drags onto the paper with the other half.</summary>
public sealed class G44Paper : Component
{
    private const float GrowSeconds = 0.3f;
    private const float JoinSeconds = 0.15f;
    private const float VanishSeconds = 0.25f;

    public Image paper { get; internal set; } = null!;
    public Text label { get; internal set; } = null!;
    public OverlapDrag Drag { get; internal set; } = null!;

    /// <summary>The index of the board's word that the half belongs to.</summary>
    public int index { get; private set; }

    /// <summary>True for a first half.</summary>
    public bool isLeft { get; private set; }

    public string content { get; private set; } = "";

    /// <summary>Whether the paper is still on the board, and not joined.</summary>
    public bool IsFree => Node.IsAlive && !isJoined;

    private bool isJoined;

    /// <summary>Called when the paper is dropped onto another, with that other paper.</summary>
    public Action<G44Paper, G44Paper>? ButonCheck { get; set; }

    public void SetData(int wordIndex, string half, bool isFirstHalf)
    {
        (index, content, isLeft) = (wordIndex, half, isFirstHalf);
        label.Value = GameAssets.Upper(half);
        Node.Scale = new Vector2(0.01f);
        Node.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
    }

    public void Dropped(DropBin bin) => ButonCheck?.Invoke(this, bin.Node.Get<G44Paper>());

    /// <summary>Joins the target: jumps onto it, and both shrink away.</summary>
    public void JoinWith(G44Paper target)
    {
        isJoined = target.isJoined = true;
        Node.MoveTo(target.Node.Position, JoinSeconds).Ease(Ease.OutCubic);
        foreach (var half in new[] { this, target })
            half.Node.ScaleTo(0, VanishSeconds).Delay(JoinSeconds).Ease(Ease.InBack).Then(half.Node.Destroy);
    }

    /// <summary>A join that makes no word: both papers wobble, and the dragged one flies home.</summary>
    public void Refuse(G44Paper target)
    {
        Drag.FlyBack();
        Node.ShakeNo();
        target.Node.ShakeNo();
    }
}
