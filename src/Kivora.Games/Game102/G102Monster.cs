namespace Kivora.Games.Game102;

/// <summary>A monster in its cell, tilting gently to and fro; the asked ones swell, then burst in a puff.</summary>
public sealed class G102Monster : Component
{
    private const int MaxTilt = 5;
    private const float SwaySeconds = 2;
    private const float GrowSeconds = 0.45f;
    private const float GrowAfter = 0.55f;
    private const float SwellScale = 1.7f;
    private const float BurstSeconds = 0.6f;
    private const float VanishSeconds = 0.1f;
    private const float DriftSeconds = 7.05f;

    private int startRotation;
    private Tween sway;

    /// <summary>The monster's picture.</summary>
    public Image content { get; internal set; } = null!;

    /// <summary>The puff that plays as it bursts.</summary>
    public G31AnimatedImage explode { get; internal set; } = null!;

    /// <summary>The kind on show, 0 while the cell is empty.</summary>
    public int Kind { get; private set; }

    public void SetData(int monsterID, float cellSize)
    {
        ClearTweens();
        Kind = monsterID;
        content.Sprite = GameAssets.Sprite($"monster-{monsterID}");
        content.Node.Size = new Vector2(cellSize);
        explode.Node.Size = new Vector2(cellSize * 1.4f);
        content.Node.Scale = Vector2.Zero;
        content.ScaleTo(1, GrowSeconds).Delay(GrowAfter).Ease(Ease.OutBack);
        sway = content.RotateTo(-startRotation, SwaySeconds).PingPong();
    }

    /// <summary>Tilts the picture by a new small angle, never none, and stops what it was doing.</summary>
    public void ClearTweens()
    {
        var random = Node.World.Random;
        do startRotation = random.Range(-MaxTilt, MaxTilt);
        while (startRotation == 0);
        content.Node.CancelTweens();
        sway.Cancel();
        content.Node.Angle = startRotation;
    }

    public void BlowUpMonster(float blowTime) => content.ScaleTo(SwellScale, blowTime);

    public void ExplodeMonster()
    {
        explode.StartAnimation(BurstSeconds, hide: true);
        this.After(BurstSeconds, Disappear);
    }

    /// <summary>Shrinks away and drifts slowly round, as an empty cell waiting for its next monster.</summary>
    public void Disappear()
    {
        if (!Node.IsActiveInTree)
            return;
        ClearTweens();
        Kind = 0;
        content.ScaleTo(0, VanishSeconds);
        var turn = Node.World.Random.Range(10, 30);
        content.Node.Angle = turn / 2;
        sway = content.RotateTo(turn / 2 - turn, DriftSeconds).PingPong().Ease(Ease.InBack);
    }

    /// <summary>A new monster in the emptied cell, growing in while the tilt goes on.</summary>
    public void ChangeImage(int monsterID)
    {
        Kind = monsterID;
        content.Sprite = GameAssets.Sprite($"monster-{monsterID}");
        content.ScaleTo(1, GrowSeconds).Delay(GrowAfter).Ease(Ease.OutBack);
    }
}
